namespace Brimlet.Game.Run;

/// <summary>Softens the hits that find the hunter at full health.</summary>
public sealed class PeakResilienceBuff : ShareBuff<PeakResilienceLevelData>
{
    protected override float Share => Owner.CurrentHealth >= Owner.CurrentMaxHealth ? Values.DamageBlock : 0;

    protected override void Apply(float amount) => Owner.ReduceDamageReceived(amount);

    protected override void Begin() => RefreshWithHealth();
}

public sealed record PeakResilienceData : LeveledBuffData<PeakResilienceLevelData>;

public sealed record PeakResilienceLevelData(float DamageBlock) : BuffLevelData
{
    public override object[] Shown() => [1 - DamageBlock];
}
