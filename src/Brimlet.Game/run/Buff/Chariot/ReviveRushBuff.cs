/*
 * Ties the burst in SpeedUpBuff to OnCollectHpItem, with the speed, duration and cooldown of the
 * buff's level.
 */
namespace Brimlet.Game.Run;

/// <summary>A burst of speed after a sandwich.</summary>
public sealed class ReviveRushBuff : SpeedUpBuff
{
    protected override void Begin() => Owner.OnCollectHpItem += Trigger;
}

public sealed record ReviveRushData : LeveledBuffData<ReviveRushLevelData>;

public sealed record ReviveRushLevelData(float ExtraMoveSpeed) : SpeedUpLevelData(ExtraMoveSpeed);
