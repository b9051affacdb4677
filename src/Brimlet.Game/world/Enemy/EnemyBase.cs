/*
 * Runs a monster as a state machine over a table of state objects. InitializeEnemyData has to come
 * before any ChangeState: it stores the data, builds the table and enters Idle. From then on
 * OnFrame and OnStep hand each frame and step to the current state while the run is playing, and
 * the states call ChangeState to move on. Knock-back and external forces move the same body
 * alongside the state's own walking.
 */
namespace Brimlet.Game.World;

/// <summary>A monster: its body, its registration with the run and its states. What it does is in those states.</summary>
public abstract partial class EnemyBase(EnemyId enemyId, string sprite, AnimatorGraph graph, float shadow = 1.6f)
    : WorldObject, IDamage, IStopMovement, IObjectNotFound, IBubbleTrap
{
    private readonly Facing _facing = new();
    private Dictionary<EnemyState, EnemyStateBase> _enemyStateDictionary = [];

    // The entry of the current state, kept so that every step and frame of a crowd does not look it up anew.
    private EnemyStateBase? _state;
    private Vector3 _externalForce;

    public EnemyId EnemyId => enemyId;
    public EnemyData EnemyData { get; private set; } = null!;
    public EnemyBaseAttribute EnemyAttribute => EnemyData.EnemyAttributes;
    public EnemyState EnemyState { get; private set; } = EnemyState.None;
    public Body RigidBody { get; } = new();
    public BoxCollider BoxCollider { get; } = BoxCollider.Standing(0.85f, 1.8f, 0.85f);
    public Animator Animator { get; private set; } = null!;
    public Vector3 SpawnPosition { get; private set; }
    public bool IsRespawnOnDeath { get; private set; }
    public Direction FacingDirection => _facing.Direction;
    public Vector3 Position => RigidBody.Position;
    public (string Key, Enum Id) Discovery => (Tags.Enemy, enemyId);

    /// <summary>
    /// Null outside play and before initialisation, which halts the state's updates, the external
    /// force and the trap hits together.
    /// </summary>
    private EnemyStateBase? ActingState =>
        Run.IsPlaying && EnemyState != EnemyState.None ? _state ?? _enemyStateDictionary[EnemyState] : null;

    public virtual void InitializeEnemyData(string name, bool respawnOnDeath, EnemyData data, Vector3 spawnPosition)
    {
        Run.AddObjectNotFound(this);
        (Object.Name, IsRespawnOnDeath, EnemyData, SpawnPosition) = (name, respawnOnDeath, data, spawnPosition);
        // The setter clamps to EnemyAttribute.Health and divides by it, so EnemyData must be
        // assigned first.
        CurrentHealth = EnemyAttribute.Health;
        (_enemyStateDictionary, _state) = (InitializeStateDictionary(), null);
        // Idle is entered by hand because ChangeState first looks up the state being left, and
        // None has no entry in the table.
        EnemyState = EnemyState.Idle;
        (_state = _enemyStateDictionary[EnemyState]).OnStateEnter();
        InitializeDamageList();
        InitializeBubbleTrapList();
    }

    public void InitializeDamageList() => Run.AbleDamageList[Object.Id] = this;

    public void InitializeBubbleTrapList() => Run.AbleBubbleTrapList[Object.Id] = this;

    public bool Found() => HunterSight.Sees(Run.HunterBase, this);

    /// <summary>Changing to the state that it is in starts that state afresh.</summary>
    public void ChangeState(EnemyState state)
    {
        // The new state needs an entry in the table, or the lookup throws; the basic table has
        // none for Lost or Dash. Both fields are set before OnStateEnter runs, so a state may
        // change again from its own entry, as Gloop_Wandering does when it finds no path, and the
        // later choice stands.
        _enemyStateDictionary[EnemyState].OnStateExit();
        (EnemyState, _state) = (state, null);
        (_state = _enemyStateDictionary[state]).OnStateEnter();
    }

    /// <summary>Adds a push that acts in every step until its reverse is added.</summary>
    public void SetExternalForce(Vector3 force) => _externalForce += force;

    public void Face(float x) => _facing.Towards(x);

    /// <summary>Gloop's states, which every other monster starts from.</summary>
    protected virtual Dictionary<EnemyState, EnemyStateBase> InitializeStateDictionary() => new()
    {
        [EnemyState.Idle] = new Gloop_Idle(this),
        [EnemyState.Wandering] = new Gloop_Wandering(this),
        [EnemyState.Chasing] = new Gloop_Chasing(this),
        [EnemyState.Attack] = new Gloop_Attack(this),
        [EnemyState.Dead] = new Gloop_Dead(this),
    };

    protected override void Assemble()
    {
        Object.Tag = Tags.Enemy;
        Object.Add(RigidBody);
        Object.Add(BoxCollider);
        var figure = AddFigure(sprite, shadow);
        figure.Object.Add(_facing);
        Animator = new Animator(figure, graph);
    }

    protected override void OnFrame() => ActingState?.OnStateUpdate();

    protected override void OnStep()
    {
        // Runs ahead of the state check, so a push under way goes on and gives back control even
        // while no state acts.
        UpdateKnockBack();
        if (ActingState is not { } state) return;
        // Not scaled by Time.Step, so the force is a distance per step: 0.02 along X shifts the
        // body by 0.02 in each one.
        if (!_externalForce.IsZero()) RigidBody.MoveBy(_externalForce);
        state.OnStateFixedUpdate();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // Dead still counts as an acting state, so it is ruled out separately to keep traps from
        // working on a dying monster.
        if (ActingState is not null && EnemyState != EnemyState.Dead && other.Object.Tag == Tags.Trap)
            Run.TrapList.GetValueOrDefault(other.Object.Id)?.OnDamageObject(this);
    }

    protected override void OnDestroy()
    {
        Run.EnemyList.Remove(Object.Id);
        Run.ObjectNotFound.Remove(this);
    }
}
