namespace Brimlet.Game.Run;

/// <summary>A buff that holds a share of one stat. It remembers what it applied, and takes back exactly that.</summary>
public abstract class ShareBuff : BuffBase
{
    /// <summary>The share that is in force.</summary>
    protected float Held { get; private set; }

    /// <summary>The share that should be in force now.</summary>
    protected abstract float Share { get; }

    /// <summary>Whether the share is being looked at again because the buff is taking its second level.</summary>
    protected bool IsLevelingUp { get; private set; }

    public override void LevelUpBuff()
    {
        IsLevelingUp = true;
        base.LevelUpBuff();
        IsLevelingUp = false;
    }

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
