namespace Brimlet.Game.Run;

/// <summary>Makes sandwiches heal more.</summary>
public sealed class VitalSurge : ShareBuff<VitalSurgeLevelData>
{
    protected override float Share => Values.HealthRecoveryEffective;

    protected override void Apply(float amount) => Owner.IncreaseRecoveryItemEffectiveness(amount);
}

public sealed record VitalSurgeData : LeveledBuffData<VitalSurgeLevelData>;

public sealed record VitalSurgeLevelData(float HealthRecoveryEffective) : BuffLevelData
{
    public override object[] Shown() => [HealthRecoveryEffective];
}
