namespace Brimlet.Game.Run;

/// <summary>Adds stamina for each point of the die.</summary>
public sealed class EnduranceGambitBuff : WheelOfFortuneBuff
{
    protected override float Share => Dice * LevelData<EnduranceGambitLevelData>().ExtraStamina;

    protected override void Apply(float amount) => Owner.IncreaseStamina(amount);
}

public sealed record EnduranceGambitData : GambitData<EnduranceGambitLevelData>;

public sealed record EnduranceGambitLevelData(float ExtraStamina) : BuffLevelData
{
    public override object[] Shown() => [ExtraStamina];
}
