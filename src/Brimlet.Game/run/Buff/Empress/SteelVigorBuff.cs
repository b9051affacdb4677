namespace Brimlet.Game.Run;

/// <summary>Raises resistance while the hunter is at full health.</summary>
public sealed class SteelVigorBuff : ShareBuff<SteelVigorLevelData>
{
    protected override float Share => Owner.CurrentHealth >= Owner.CurrentMaxHealth ? Values.ExtraResistance : 0;

    protected override void Apply(float amount) => Owner.IncreaseResistance(amount);

    protected override void Begin() => RefreshWithHealth();
}

public sealed record SteelVigorData : LeveledBuffData<SteelVigorLevelData>;

public sealed record SteelVigorLevelData(float ExtraResistance) : BuffLevelData
{
    public override object[] Shown() => [ExtraResistance];
}
