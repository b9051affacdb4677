namespace Brimlet.Game.Run;

/// <summary>Adds speed for each point of the die.</summary>
public sealed class SwiftGambitBuff : WheelOfFortuneBuff
{
    protected override float Share => Dice * LevelData<SwiftGambitLevelData>().ExtraMoveSpeed;

    protected override void Apply(float amount) => Owner.IncreaseHunterMoveSpeed(amount);
}

public sealed record SwiftGambitData : GambitData<SwiftGambitLevelData>;

public sealed record SwiftGambitLevelData(float ExtraMoveSpeed) : BuffLevelData
{
    public override object[] Shown() => [ExtraMoveSpeed];
}
