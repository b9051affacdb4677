namespace Brimlet.Game.Run;

/// <summary>A burst of speed after a hit that the hunter survives.</summary>
public sealed class AdrenalineSurgeBuff : SpeedUpBuff
{
    protected override void Begin() => Owner.OnHunterDamage += Trigger;
}

public sealed record AdrenalineSurgeData : LeveledBuffData<AdrenalineSurgeLevelData>;

public sealed record AdrenalineSurgeLevelData(float ExtraMoveSpeed) : SpeedUpLevelData(ExtraMoveSpeed);
