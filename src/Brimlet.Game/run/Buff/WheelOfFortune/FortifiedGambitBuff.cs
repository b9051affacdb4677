namespace Brimlet.Game.Run;

/// <summary>Adds armor for each point of the die.</summary>
public sealed class FortifiedGambitBuff : WheelOfFortuneBuff
{
    protected override float Share => Dice * LevelData<FortifiedGambitLevelData>().ExtraArmor;

    protected override void Apply(float amount) => Owner.IncreaseHunterArmor(amount);
}

public sealed record FortifiedGambitData : GambitData<FortifiedGambitLevelData>;

public sealed record FortifiedGambitLevelData(float ExtraArmor) : BuffLevelData
{
    public override object[] Shown() => [ExtraArmor];
}
