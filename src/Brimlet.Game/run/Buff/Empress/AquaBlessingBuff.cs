/*
 * Offers the level's HpRecoverCollectingWater as its share; Apply only adjusts the hunter's
 * recovery amount, and no healing happens in this class itself.
 */
namespace Brimlet.Game.Run;

/// <summary>Heals with every draw at a well.</summary>
public sealed class AquaBlessingBuff : ShareBuff<AquaBlessingLevelData>
{
    protected override float Share => Values.HpRecoverCollectingWater;

    protected override void Apply(float amount) => Owner.IncreaseRecoverHpWhenCollectingWater(amount);
}

public sealed record AquaBlessingData : LeveledBuffData<AquaBlessingLevelData>;

public sealed record AquaBlessingLevelData(int HpRecoverCollectingWater) : BuffLevelData
{
    public override object[] Shown() => [HpRecoverCollectingWater];
}
