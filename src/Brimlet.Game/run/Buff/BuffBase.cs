namespace Brimlet.Game.Run;

/// <summary>An arcana buff that the hunter carries until the run ends. A second pick raises it to level 2.</summary>
public abstract class BuffBase : Component
{
    public const int MaxLevel = 2;

    public int Level { get; protected set; }
    public ArcanaId ArcanaId { get; private set; }
    public ArcanaBuffData BuffData { get; protected set; } = null!;

    protected HunterBase Owner { get; private set; } = null!;

    public void InitializeBuff(HunterBase owner, ArcanaId arcanaId, ArcanaBuffData buffData)
    {
        (Level, Owner, ArcanaId, BuffData) = (1, owner, arcanaId, buffData);
        Refresh();
        Begin();
    }

    public virtual void LevelUpBuff()
    {
        Level = MaxLevel;
        Refresh();
    }

    /// <summary>Runs once, when it is taken: the place to subscribe to the hunter's events.</summary>
    protected virtual void Begin() { }

    /// <summary>Brings its effect into line with its level.</summary>
    protected virtual void Refresh() { }

    protected TLevel LevelData<TLevel>() where TLevel : BuffLevelData
    {
        foreach (var entry in ((ILeveled<TLevel>)BuffData).Levels)
            if (entry.Level == Level) return entry;
        throw new ContentException($"definitions/arcana.json at {BuffData.BuffId}: level {Level} is missing.");
    }
}
