namespace Brimlet.Game.Run;

/// <summary>A bonus that lasts for a while after the hunter gains health.</summary>
public abstract class TimedHealingBuff<TLevel> : TriggeredBuff<TLevel> where TLevel : TimedLevelData
{
    protected abstract void Apply(TLevel level, int sign);

    protected override void Begin() => Owner.OnHealthIncrease += (_, _) => Trigger();

    protected override IEnumerator<Wait> IE_Effect(TLevel level)
    {
        Apply(level, 1);
        yield return Wait.Seconds(level.Duration);
        Apply(level, -1);
        yield return Wait.Seconds(level.Cooldown);
    }
}
