namespace Brimlet.Game.Run;

/// <summary>Raises the maximum health.</summary>
public sealed class VitalEssence : ShareBuff<VitalEssenceLevelData>
{
    protected override float Share => Values.MapHp;

    protected override void Apply(float amount) => Owner.IncreaseMaxHealth(amount);
}

public sealed record VitalEssenceData : LeveledBuffData<VitalEssenceLevelData>;

public sealed record VitalEssenceLevelData(int MapHp) : BuffLevelData
{
    public override object[] Shown() => [MapHp];
}
