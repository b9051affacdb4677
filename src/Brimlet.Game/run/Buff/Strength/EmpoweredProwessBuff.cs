namespace Brimlet.Game.Run;

/// <summary>Raises the drone's damage while health is above a threshold.</summary>
public sealed class EmpoweredProwessBuff : DroneThresholdBuff<EmpoweredProwessLevelData>
{
    protected override bool IsOnItsSide(float healthFraction, float threshold) => healthFraction > threshold;
}

public sealed record EmpoweredProwessData : LeveledBuffData<EmpoweredProwessLevelData>;

public sealed record EmpoweredProwessLevelData(float BuffActiveHpPercentage, float ExtraDroneBulletDamage)
    : DroneThresholdLevelData(BuffActiveHpPercentage, ExtraDroneBulletDamage);
