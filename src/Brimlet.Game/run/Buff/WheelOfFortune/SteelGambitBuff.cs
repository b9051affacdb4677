namespace Brimlet.Game.Run;

/// <summary>Adds resistance for each point of the die.</summary>
public sealed class SteelGambitBuff : WheelOfFortuneBuff
{
    protected override float Share => Dice * LevelData<SteelGambitLevelData>().ExtraResistance;

    protected override void Apply(float amount) => Owner.IncreaseResistance(amount);
}

public sealed record SteelGambitData : GambitData<SteelGambitLevelData>;

public sealed record SteelGambitLevelData(float ExtraResistance) : BuffLevelData
{
    public override object[] Shown() => [ExtraResistance];
}
