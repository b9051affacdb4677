namespace Brimlet.Game.Run;

/// <summary>Adds mechanic for each point of the die.</summary>
public sealed class HandyGambitBuff : WheelOfFortuneBuff
{
    protected override float Share => Dice * LevelData<HandyGambitLevelData>().ExtraMechanic;

    protected override void Apply(float amount) => Owner.IncreaseMechanic(amount);
}

public sealed record HandyGambitData : GambitData<HandyGambitLevelData>;

public sealed record HandyGambitLevelData(float ExtraMechanic) : BuffLevelData
{
    public override object[] Shown() => [ExtraMechanic];
}
