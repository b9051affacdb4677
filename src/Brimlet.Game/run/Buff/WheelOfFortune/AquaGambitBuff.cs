namespace Brimlet.Game.Run;

/// <summary>Adds water capacity for each point of the die.</summary>
public sealed class AquaGambitBuff : WheelOfFortuneBuff
{
    protected override float Share => Dice * LevelData<AquaGambitLevelData>().ExtraWaterCapacity;

    protected override void Apply(float amount) => Owner.IncreaseWaterCapacity(amount);
}

public sealed record AquaGambitData : GambitData<AquaGambitLevelData>;

public sealed record AquaGambitLevelData(float ExtraWaterCapacity) : BuffLevelData
{
    public override object[] Shown() => [ExtraWaterCapacity];
}
