namespace Brimlet.Game.Run;

/// <summary>Multiplies every heal while health is low.</summary>
public sealed class SurvivorRejuvenationBuff : ShareBuff
{
    protected override float Share =>
        Owner.HealthFraction <= Data.BuffActivateHpPercentage / 100 ? Data.IncreaseHpRecoveryPercentage - 1 : 0;

    private SurvivorRejuvenationData Data => (SurvivorRejuvenationData)BuffData;

    protected override void Apply(float amount) => Owner.IncreaseHpRegenPercentage(amount);

    protected override void Begin() => RefreshWithHealth();
}

public sealed record SurvivorRejuvenationData(float BuffActivateHpPercentage, float IncreaseHpRecoveryPercentage) : ArcanaBuffData
{
    protected override object[] Shown(int level) => [BuffActivateHpPercentage, IncreaseHpRecoveryPercentage];
}
