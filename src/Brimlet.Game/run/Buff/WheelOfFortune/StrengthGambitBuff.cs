namespace Brimlet.Game.Run;

/// <summary>Adds to the drone's damage for each group of points of the die.</summary>
public sealed class StrengthGambitBuff : WheelOfFortuneBuff
{
    protected override float Share =>
        LevelData<StrengthGambitLevelData>() is { PointGain: > 0 } level ? Dice / level.PointGain * level.ExtraSkillDamage : 0;

    protected override void Apply(float amount) => Owner.PassiveDrone?.IncreaseBulletDamage(amount);
}

public sealed record StrengthGambitData : GambitData<StrengthGambitLevelData>;

public sealed record StrengthGambitLevelData(int PointGain, int ExtraSkillDamage) : BuffLevelData
{
    public override object[] Shown() => [PointGain, ExtraSkillDamage];
}
