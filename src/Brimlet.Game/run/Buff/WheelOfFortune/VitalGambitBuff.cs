namespace Brimlet.Game.Run;

/// <summary>Adds maximum health for each point of the die.</summary>
public sealed class VitalGambitBuff : WheelOfFortuneBuff
{
    protected override float Share => Dice * LevelData<VitalGambitLevelData>().ExtraMaxHpPerDicePoint;

    protected override void Apply(float amount) => Owner.IncreaseMaxHealth(amount);
}

public sealed record VitalGambitData : GambitData<VitalGambitLevelData>;

public sealed record VitalGambitLevelData(int ExtraMaxHpPerDicePoint) : BuffLevelData
{
    public override object[] Shown() => [ExtraMaxHpPerDicePoint];
}
