namespace Brimlet.Game.Run;

/// <summary>Raises the drone's damage while health is above a threshold.</summary>
public sealed class EmpoweredProwessBuff : ShareBuff<EmpoweredProwessLevelData>
{
    protected override float Share =>
        Owner.HealthFraction > Values.BuffActiveHpPercentage / 100 ? Values.ExtraDroneBulletDamage : 0;

    protected override void Apply(float amount) => Owner.PassiveDrone?.IncreaseBulletDamage(amount);

    protected override void Begin() => RefreshWithHealth();
}

public sealed record EmpoweredProwessData : LeveledBuffData<EmpoweredProwessLevelData>;

public sealed record EmpoweredProwessLevelData(float BuffActiveHpPercentage, float ExtraDroneBulletDamage) : BuffLevelData
{
    public override object[] Shown() => [BuffActiveHpPercentage, ExtraDroneBulletDamage];
}
