/*
 * Offers the level's ExtraSpeed as its share and passes the amount given to Apply on to the
 * hunter's move speed, without subscribing to any event.
 */
namespace Brimlet.Game.Run;

/// <summary>Raises the move speed for good.</summary>
public sealed class SwiftyWindBuff : ShareBuff<SwiftyWindLevelData>
{
    protected override float Share => Values.ExtraSpeed;

    protected override void Apply(float amount) => Owner.IncreaseHunterMoveSpeed(amount);
}

public sealed record SwiftyWindData : LeveledBuffData<SwiftyWindLevelData>;

public sealed record SwiftyWindLevelData(float ExtraSpeed) : BuffLevelData
{
    public override object[] Shown() => [ExtraSpeed];
}
