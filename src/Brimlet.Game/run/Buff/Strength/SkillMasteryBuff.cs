namespace Brimlet.Game.Run;

/// <summary>Raises the level of the hunter's own passive skill.</summary>
public sealed class SkillMasteryBuff : ShareBuff<SkillMasteryLevelData>
{
    protected override float Share => Values.ExtraSkillLevel;

    private HunterPassiveSkillBase? OwnSkill => Owner.HunterId switch
    {
        HunterId.Ivory => Owner.PassiveDrone,
        HunterId.Bubbly => Owner.PassiveBubble,
        HunterId.Remedy => Owner.PassiveRemedy,
        _ => null,
    };

    protected override void Apply(float amount) => OwnSkill?.IncreaseHunterSkillLevel((int)amount);
}

public sealed record SkillMasteryData : LeveledBuffData<SkillMasteryLevelData>;

public sealed record SkillMasteryLevelData(int ExtraSkillLevel) : BuffLevelData
{
    public override object[] Shown() => [ExtraSkillLevel];
}
