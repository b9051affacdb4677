namespace Brimlet.Game.Run;

/// <summary>Raises the highest face of the die.</summary>
public sealed class EightMateBuff : BuffBase
{
    protected override void Begin() => GameplayManager.Instance.MaxDiceNumber = ((EightMateData)BuffData).MaxDiceNum;
}

public sealed record EightMateData(int MaxDiceNum) : ArcanaBuffData
{
    protected override object[] Shown(int level) => [MaxDiceNum];
}
