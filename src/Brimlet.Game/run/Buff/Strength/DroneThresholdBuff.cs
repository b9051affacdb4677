namespace Brimlet.Game.Run;

/// <summary>
/// Raises the drone's damage on one side of a health threshold. A level-up brings the new values to the bonus as it
/// stands, and the next change of health looks at the threshold again.
/// </summary>
public abstract class DroneThresholdBuff<TLevel> : ShareBuff<TLevel> where TLevel : DroneThresholdLevelData
{
    private bool _isActivated;

    protected override float Share
    {
        get
        {
            if (!IsLevelingUp) _isActivated = IsOnItsSide(Owner.HealthFraction, Values.BuffActiveHpPercentage / 100);
            return _isActivated ? Values.ExtraDroneBulletDamage : 0;
        }
    }

    protected abstract bool IsOnItsSide(float healthFraction, float threshold);

    protected override void Apply(float amount) => Owner.PassiveDrone?.IncreaseBulletDamage(amount);

    protected override void Begin() => RefreshWithHealth();
}

/// <summary>The threshold in percent of the maximum health, and the drone damage that it gives.</summary>
public abstract record DroneThresholdLevelData(float BuffActiveHpPercentage, float ExtraDroneBulletDamage) : BuffLevelData
{
    public override object[] Shown() => [BuffActiveHpPercentage, ExtraDroneBulletDamage];
}
