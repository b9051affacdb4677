namespace Brimlet.Game.Run;

/// <summary>Raises the move speed once the hunter has gone unhurt for a while.</summary>
public sealed class StealthyStrollBuff : ShareBuff<StealthyStrollLevelData>
{
    private double _hitAt;
    private double _unhurtAt = double.MaxValue;

    // A wait of nothing still keeps the bonus off for the frame of the hit.
    protected override float Share => Time.Now >= _unhurtAt && Time.Now > _hitAt ? Values.ExtraMoveSpeed : 0;

    protected override void Apply(float amount) => Owner.IncreaseHunterMoveSpeed(amount);

    protected override void Begin()
    {
        StartCooldown();
        Owner.OnHunterDamage += StartCooldown;
    }

    protected override void OnFrame() => Refresh();

    private void StartCooldown()
    {
        _hitAt = Time.Now;
        _unhurtAt = _hitAt + Values.ExtraMoveSpeedCooldown - Owner.CurrentChariotCooldownReduction;
        Refresh();
    }
}

public sealed record StealthyStrollData : LeveledBuffData<StealthyStrollLevelData>;

public sealed record StealthyStrollLevelData(float ExtraMoveSpeed, float ExtraMoveSpeedCooldown) : BuffLevelData
{
    public override object[] Shown() => [ExtraMoveSpeed, ExtraMoveSpeedCooldown];
}
