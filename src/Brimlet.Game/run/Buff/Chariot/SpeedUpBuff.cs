namespace Brimlet.Game.Run;

/// <summary>The speed of a speed-up, in tenths of a unit a second; the card texts put the point back in.</summary>
public abstract record SpeedUpLevelData(float ExtraMoveSpeed) : TimedLevelData
{
    public override object[] Shown() => [ExtraMoveSpeed, Duration, Cooldown];
}

/// <summary>A burst of speed that some event of the hunter sets off.</summary>
public abstract class SpeedUpBuff : TriggeredBuff<SpeedUpLevelData>
{
    protected override IEnumerator<Wait> IE_Effect(SpeedUpLevelData level)
    {
        // A listener that comes during the burst missed its start, and must not hear of its end.
        var (onEnd, reduction) = (Owner.OnTriggerSpeedUpEnd, Owner.CurrentChariotCooldownReduction);
        Owner.OnTriggerSpeedUp?.Invoke();
        Owner.IncreaseHunterMoveSpeed(level.ExtraMoveSpeed);
        Effects.Burst(Effects.Gust, Owner.Chest, 3);
        yield return Wait.Seconds(level.Duration);
        onEnd?.Invoke();
        Owner.IncreaseHunterMoveSpeed(-level.ExtraMoveSpeed);
        yield return Wait.Seconds(level.Cooldown - reduction);
    }
}
