namespace Brimlet.Game.Run;

/// <summary>A burst of speed after a water bottle.</summary>
public sealed class HydrationHustleBuff : SpeedUpBuff
{
    protected override void Begin() => Owner.OnCollectWaterBottle += Trigger;
}

public sealed record HydrationHustleData : LeveledBuffData<HydrationHustleLevelData>;

public sealed record HydrationHustleLevelData(float ExtraMoveSpeed) : SpeedUpLevelData(ExtraMoveSpeed);
