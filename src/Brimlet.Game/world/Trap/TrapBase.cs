namespace Brimlet.Game.World;

/// <summary>The kinds of trap.</summary>
public enum TrapId
{
    None = -1,
    Cactus,
    Pit,
    Spear,
}

/// <summary>What sets a trap off.</summary>
public enum ActivateType
{
    None = -1,
    Auto,
    TriggerEnter,
}

/// <summary>The definition of a kind of trap.</summary>
[HasKinds]
public record TrapData
{
    public required TrapId TrapId { get; init; }
    public required string TrapName { get; init; }
    public required string TrapDescription { get; init; }
    public required Sprite Sprite { get; init; }
    public required ActivateType ActivateType { get; init; }
    public float Cooldown { get; init; }
    public float Damage { get; init; }
}

/// <summary>Something that hurts what touches it. It looks for nobody: its victims come to it.</summary>
public abstract class TrapBase(TrapId trapId) : LevelObject, IObjectNotFound
{
    public TrapId TrapId => trapId;

    public TrapData? TrapData { get; private set; }

    /// <summary>The seconds until it acts.</summary>
    public float Cooldown { get; protected set; }

    public bool IsCooldown => Cooldown <= 0;

    public (string Key, Enum Id) Discovery => (Tags.Trap, trapId);

    public bool Found() => HunterSight.Sees(Run.HunterBase, this);

    public virtual void OnDamageObject(IDamage victim)
    {
        if (TrapData is not null) victim.OnDamage(TrapData.Damage, Transform);
    }

    protected virtual void InitializeData()
    {
        Run.AddObjectNotFound(this);
        TrapData = GameManager.Instance.TrapDatas.GetTrapData(trapId);
        Run.TrapList[Object.Id] = this;
        Cooldown = TrapData?.Cooldown ?? 0;
    }

    protected sealed override void OnStart() => InitializeData();
}
