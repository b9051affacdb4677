namespace Brimlet.Game.Run;

/// <summary>Gives bullets a chance to hit twice.</summary>
public sealed class TwinFuryBuff : ShareBuff
{
    protected override float Share => MathF.Floor(((TwinFuryData)BuffData).DoubleHitRate * 100);

    protected override void Apply(float amount) => Owner.IncreaseDoubleHitRate((int)amount);
}

public sealed record TwinFuryData(float DoubleHitRate) : ArcanaBuffData
{
    protected override object[] Shown(int level) => [DoubleHitRate];
}
