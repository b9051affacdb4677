namespace Brimlet.Game.Run;

/// <summary>Quickens the hunter for a while after every heal.</summary>
public sealed class SwiftRecoveryBuff : TimedHealingBuff<SwiftRecoveryLevelData>
{
    protected override void Apply(SwiftRecoveryLevelData level, int sign) =>
        Owner.IncreaseHunterMoveSpeed(sign * level.ExtraMoveSpeed);
}

public sealed record SwiftRecoveryData : LeveledBuffData<SwiftRecoveryLevelData>;

public sealed record SwiftRecoveryLevelData(float ExtraMoveSpeed) : TimedLevelData
{
    public override object[] Shown() => [ExtraMoveSpeed, Duration, Cooldown];
}
