namespace Brimlet.Game.Run;

/// <summary>Raises the move speed once the hunter has gone unhurt for a while.</summary>
public sealed class StealthyStrollBuff : ShareBuff<StealthyStrollLevelData>
{
    private double _unhurtAt = double.MaxValue;

    protected override float Share => Time.Now >= _unhurtAt ? Values.ExtraMoveSpeed : 0;

    protected override void Apply(float amount) => Owner.IncreaseHunterMoveSpeed(amount);

    protected override void Begin()
    {
        StartCooldown();
        Owner.OnHunterDamage += StartCooldown;
    }

    protected override void OnFrame() => Refresh();

    private void StartCooldown()
    {
        _unhurtAt = Time.Now + MathF.Max(Time.Step, Values.ExtraMoveSpeedCooldown - Owner.CurrentChariotCooldownReduction);
        Refresh();
    }
}

public sealed record StealthyStrollData : LeveledBuffData<StealthyStrollLevelData>;

public sealed record StealthyStrollLevelData(float ExtraMoveSpeed, float ExtraMoveSpeedCooldown) : BuffLevelData
{
    public override object[] Shown() => [ExtraMoveSpeed, ExtraMoveSpeedCooldown];
}
