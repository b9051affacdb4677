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

/// <summary>A buff that holds a share of one stat. It remembers what it applied, and takes back exactly that.</summary>
public abstract class ShareBuff : BuffBase
{
    /// <summary>The share that is in force.</summary>
    protected float Held { get; private set; }

    /// <summary>The share that should be in force now.</summary>
    protected abstract float Share { get; }

    protected abstract void Apply(float amount);

    protected virtual void Swap(float oldShare, float newShare)
    {
        if (oldShare != 0) Apply(-oldShare);
        if (newShare != 0) Apply(newShare);
    }

    protected override void Refresh()
    {
        // Applying can raise the very event that led here, so the share counts as held first.
        (var old, Held) = (Held, Share);
        if (Held != old) Swap(old, Held);
    }

    protected void RefreshWithHealth() => Owner.OnHealthChange += (_, _) => Refresh();
}

/// <summary>A share whose size follows from the values of its level.</summary>
public abstract class ShareBuff<TLevel> : ShareBuff where TLevel : BuffLevelData
{
    protected TLevel Values => LevelData<TLevel>();
}

/// <summary>A gambit: a share that grows with a roll of the die. A second pick keeps the better roll.</summary>
public abstract class WheelOfFortuneBuff : ShareBuff
{
    protected int Dice => ((WheelOfFortuneData)BuffData).DiceNum;

    public override void LevelUpBuff() { }

    public void LevelUpBuff(WheelOfFortuneData buffData)
    {
        if (buffData.DiceNum > Dice) BuffData = buffData;
        base.LevelUpBuff();
    }
}

/// <summary>A buff that an event sets off, and that then lets no event set it off again until its routine is over.</summary>
public abstract class TriggeredBuff<TLevel> : BuffBase where TLevel : BuffLevelData
{
    private bool _isRunning;

    /// <summary>Its effect and its rest, with the values that held when it was set off.</summary>
    protected abstract IEnumerator<Wait> IE_Effect(TLevel level);

    protected void Trigger()
    {
        if (_isRunning) return;
        _isRunning = true;
        StartRoutine(IE_Run());
    }

    private IEnumerator<Wait> IE_Run()
    {
        for (var effect = IE_Effect(LevelData<TLevel>()); effect.MoveNext();) yield return effect.Current;
        _isRunning = false;
    }
}

/// <summary>A bonus that lasts for a while and then rests.</summary>
public abstract record TimedLevelData : BuffLevelData
{
    public required float Duration { get; init; }
    public required float Cooldown { get; init; }
}
