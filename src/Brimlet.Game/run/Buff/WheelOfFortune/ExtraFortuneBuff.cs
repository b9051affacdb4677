namespace Brimlet.Game.Run;

/// <summary>Gives each offer a chance of being followed by another.</summary>
public sealed class ExtraFortuneBuff : BuffBase
{
    protected override void Refresh() =>
        GameplayManager.Instance.ExtraFortuneRate = LevelData<ExtraFortuneLevelData>().ChanceActivateAnotherBuff;
}

public sealed record ExtraFortuneData : LeveledBuffData<ExtraFortuneLevelData>;

public sealed record ExtraFortuneLevelData(int ChanceActivateAnotherBuff) : BuffLevelData
{
    public override object[] Shown() => [ChanceActivateAnotherBuff];
}
