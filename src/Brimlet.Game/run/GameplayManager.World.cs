/*
 * Registers the run's objects and puts the level, its monsters and the hunter into the world.
 * SpawnEnvironment must come before SpawnPlayer, because the hunter is placed at the spawn
 * position that the environment holds. SpawnHunter then sets HunterBase, which the rest of the run
 * reads, and tells the callbacks that were waiting for it. SpawnPlayer adds the skills and rank
 * buffs of the team only after that.
 */
namespace Brimlet.Game.Run;

// The tables through which the world's objects find one another, each keyed by an object's id.
public partial class GameplayManager
{
    /// <summary>
    /// Callbacks stay subscribed after they have run, so a later SpawnHunter calls them again until
    /// they are removed.
    /// </summary>
    private Action<HunterBase>? _onLocalPlayerCharacterSpawned;

    public Dictionary<int, HunterBase> CharacterList { get; } = [];
    public Dictionary<int, EnemyBase> EnemyList { get; } = [];
    public Dictionary<int, InteractableBase> InteractableList { get; } = [];
    public Dictionary<int, CollectableBase> CollectableList { get; } = [];
    public Dictionary<int, TrapBase> TrapList { get; } = [];
    /// <summary>
    /// Filled together with EnemyList. Its keys also tell ResetAllData which entries of
    /// AbleDamageList belong to monsters, including those no longer in EnemyList.
    /// </summary>
    public Dictionary<int, Vector3> EnemyOriginPos { get; } = [];
    public Dictionary<int, IDamage> AbleDamageList { get; } = [];
    public Dictionary<int, IBubbleTrap> AbleBubbleTrapList { get; } = [];
    public List<IObjectNotFound> ObjectNotFound { get; } = [];

    /// <summary>The ids found under each tag: the account's, and what this run adds.</summary>
    public Dictionary<string, List<int>> PlayerObjectFound { get; private set; } = [];

    public HunterBase? HunterBase { get; private set; }
    public EnvironmentBase? EnvironmentController { get; protected set; }

    public LayerMask PlayerLayerMask { get; } = LayerMask.Of(Layers.Hunter);
    public LayerMask ObstacleLayerMask { get; } = LayerMask.Of(Layers.Obstacle);

    private static D_TeamList Team => PlayerDataManager.Instance.GetTeamListWithTeamSlot(GameManager.Instance.SelectedTeamSlot);

    public static HunterData? GetHunterData(HunterId id) => GameManager.Instance.Hunter.GetHunterData(id);

    /// <summary>Calls back with the hunter: at once if it exists, otherwise when it spawns.</summary>
    public void AddOnPlayerSpawnedCallback(Action<HunterBase> callback)
    {
        // A hunter that is missing or no longer alive counts as not spawned. A callback that is
        // served at once is not stored, and so hears nothing of a later spawn.
        if (HunterBase is { IsAlive: true } hunter) callback(hunter);
        else _onLocalPlayerCharacterSpawned += callback;
    }

    public void RemoveOnPlayerSpawnedCallback(Action<HunterBase> callback) => _onLocalPlayerCharacterSpawned -= callback;

    public void AddObjectNotFound(IObjectNotFound thing) => ObjectNotFound.Add(thing);

    /// <summary>
    /// Replaces the whole table, so it has to run before the run adds ids of its own. An account
    /// without any starts with an empty one.
    /// </summary>
    public void InitializePlayerObjectFound() => PlayerObjectFound = PlayerDataManager.Instance.ObjectFound ?? [];

    /// <summary>
    /// Asks the environment on every call, because a tutorial's checkpoints move the position
    /// during play.
    /// </summary>
    public Vector3 GetRespawnPosition() => EnvironmentController?.PlayerSpawnPosition ?? Vector3.Zero;

    /// <summary>How far a box can go in a direction before it meets an obstacle, up to a distance.</summary>
    public float FreeDistance(BoxCollider box, Vector3 direction, float distance)
    {
        // The cast takes half extents, hence the division: a box 2 wide is passed as 1. With a
        // distance of 5, an obstacle met after 3 gives 3, and no hit gives the full 5.
        var hit = Probe.BoxCast(
            box.Transform.Position, box.Size / 2, box.Transform.Rotation, direction, distance, ObstacleLayerMask);
        return hit?.Distance ?? distance;
    }

    public EnemyBase? SpawnEnemy(EnemyId enemyId, Vector3 position)
    {
        // An id without data spawns nothing, and callers must expect the null.
        if (GameManager.Instance.Enemy.GetEnemyData(enemyId) is not { } data) return null;
        var enemy = data.EnemyTemplate.Spawn(position);
        enemy.InitializeEnemyData(data.EnemyName, data.RespawnOnDeath, data, position);
        (EnemyList[enemy.Object.Id], EnemyOriginPos[enemy.Object.Id]) = (enemy, position);
        return enemy;
    }

    /// <summary>Removes every monster, and the entries of those that died before.</summary>
    public void ResetAllData()
    {
        foreach (var enemy in EnemyList.Values) enemy.Object.Destroy();
        // Entries under other ids stay in AbleDamageList. This must happen before EnemyOriginPos
        // is cleared, or there would be no ids left to remove.
        foreach (var id in EnemyOriginPos.Keys) AbleDamageList.Remove(id);
        EnemyList.Clear();
        EnemyOriginPos.Clear();
        AbleBubbleTrapList.Clear();
    }

    protected virtual void SpawnEnvironment()
    {
        if (LevelData is null) return;
        if (GameManager.Instance.Environment.GetEnvironmentData(LevelData.EnvironmentId) is not { } data) return;
        // Assigned before it is initialized, so that whatever InitializeEnvironment sets off can
        // already find it here.
        EnvironmentController = Scene.Spawn(new EnvironmentController(data.Layout.Read()));
        EnvironmentController.InitializeEnvironment();
    }

    /// <summary>
    /// Only the main hunter gets a body; the two others lend it their support skill and rank buff.
    /// Without data for the main hunter nobody is spawned.
    /// </summary>
    protected virtual void SpawnPlayer()
    {
        var team = Team;
        if (PlayerDataManager.Instance.GetHunterData(team.MainHunter) is not { } main) return;
        if (SpawnHunter(main.HunterId, main.Level) is not { } hunter) return;
        AddSkillAndRankBonus(hunter, team.MainHunter, asMain: true);
        AddSkillAndRankBonus(hunter, team.SubHunter1, asMain: false);
        AddSkillAndRankBonus(hunter, team.SubHunter2, asMain: false);
    }

    protected HunterBase? SpawnHunter(HunterId id, int level)
    {
        if (GetHunterData(id) is not { } definition) return null;
        var hunter = HunterBase = definition.HunterTemplate.Spawn(GetRespawnPosition());
        hunter.InitializeHunterData(definition, level);
        CharacterList[hunter.Object.Id] = hunter;
        // Comes last, so that callbacks receive a hunter which has its level and is in
        // CharacterList. The team's bonuses are not yet on it.
        _onLocalPlayerCharacterSpawned?.Invoke(hunter);
        return hunter;
    }

    private static void AddSkillAndRankBonus(HunterBase hunter, HunterId member, bool asMain)
    {
        // The skill level decides over both bonuses: a member at skill level 0 gives no rank buff
        // either, whatever its rank.
        if (PlayerDataManager.Instance.GetHunterData(member) is not { SkillLevel: > 0 } owned) return;
        if (GetHunterData(member) is not { } definition) return;

        var skill = definition.GetSkillAttribute(asMain).HunterSkillTemplate?.Spawn(hunter.Transform.Position);
        if (asMain) skill?.InitializeHunterData(hunter, owned.SkillLevel);
        else skill?.InitializeHunterSupportData(hunter, owned.SkillLevel);

        var rank = asMain ? definition.GetRankAttribute(owned.Rank) : definition.GetSupportRankAttribute(owned.Rank);
        rank?.BuffBase?.Spawn(hunter.Transform.Position).ActivateBuff(hunter, rank.HunterRankBuffData);
    }
}
