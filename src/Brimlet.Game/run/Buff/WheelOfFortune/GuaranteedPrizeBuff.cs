namespace Brimlet.Game.Run;

/// <summary>Raises the lowest face of the die.</summary>
public sealed class GuaranteedPrizeBuff : BuffBase
{
    protected override void Begin() => GameplayManager.Instance.MinDiceNumber = ((GuaranteedPrizeData)BuffData).MinDiceNum;
}

public sealed record GuaranteedPrizeData(int MinDiceNum) : ArcanaBuffData
{
    protected override object[] Shown(int level) => [MinDiceNum];
}
