namespace Brimlet.Game.Run;

/// <summary>Speeds up work at objects for a while after every heal.</summary>
public sealed class MechanicRespite : TimedHealingBuff<MechanicRespiteLevelData>
{
    protected override void Apply(MechanicRespiteLevelData level, int sign) =>
        Owner.IncreaseMechanic(sign * level.ExtraMechanic);
}

public sealed record MechanicRespiteData : LeveledBuffData<MechanicRespiteLevelData>;

public sealed record MechanicRespiteLevelData(float ExtraMechanic) : TimedLevelData
{
    public override object[] Shown() => [ExtraMechanic, Duration, Cooldown];
}
