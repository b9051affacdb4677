namespace Brimlet.Game.Run;

/// <summary>Raises the drone's damage while health is below a threshold.</summary>
public sealed class EmpoweredResolveBuff : DroneThresholdBuff<EmpoweredResolveLevelData>
{
    protected override bool IsOnItsSide(float healthFraction, float threshold) => healthFraction < threshold;
}

public sealed record EmpoweredResolveData : LeveledBuffData<EmpoweredResolveLevelData>;

public sealed record EmpoweredResolveLevelData(float BuffActiveHpPercentage, float ExtraDroneBulletDamage)
    : DroneThresholdLevelData(BuffActiveHpPercentage, ExtraDroneBulletDamage);
