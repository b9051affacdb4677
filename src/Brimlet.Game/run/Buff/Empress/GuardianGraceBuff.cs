namespace Brimlet.Game.Run;

/// <summary>Hardens the hunter for a moment after every heal.</summary>
public sealed class GuardianGraceBuff : TimedHealingBuff<GuardianGraceLevelData>
{
    protected override void Apply(GuardianGraceLevelData level, int sign) =>
        Owner.IncreaseHunterArmor(sign * level.ExtraArmor);
}

public sealed record GuardianGraceData : LeveledBuffData<GuardianGraceLevelData>;

public sealed record GuardianGraceLevelData(float ExtraArmor) : TimedLevelData
{
    public override object[] Shown() => [ExtraArmor, Duration, Cooldown];
}
