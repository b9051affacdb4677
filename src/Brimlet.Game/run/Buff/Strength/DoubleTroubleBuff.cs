namespace Brimlet.Game.Run;

/// <summary>Gives bullets a chance to do double damage.</summary>
public sealed class DoubleTroubleBuff : ShareBuff
{
    protected override float Share => MathF.Floor(((DoubleTroubleData)BuffData).CriticalHitRate * 100);

    protected override void Apply(float amount) => Owner.IncreaseCriticalHitRate((int)amount);
}

public sealed record DoubleTroubleData(float CriticalHitRate) : ArcanaBuffData
{
    protected override object[] Shown(int level) => [CriticalHitRate];
}
