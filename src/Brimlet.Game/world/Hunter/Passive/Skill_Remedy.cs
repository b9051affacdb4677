namespace Brimlet.Game.World;

/// <summary>Restores health at intervals while the hunter stands still. A bloom sways beside the hunter to show it.</summary>
public sealed class Skill_Remedy() : HunterPassiveSkillBase(HunterId.Remedy)
{
    private static readonly AnimatorGraph Graph = new(new AnimationClip("Sway", 2, loops: true)
        .Key(AnimationClip.Whole, Channel.X, -85)
        .Key(AnimationClip.Whole, Channel.Y, 150, 168, 150)
        .Key(AnimationClip.Whole, Channel.Scale, 0.5f)
        .Key("bloom", Channel.Rotation, -14, 14, -14));

    // What a bonus can reach through the skill goes on to the hunter that it serves.
    public void IncreaseRecoveryItemEffectiveness(float share) => Owner.IncreaseRecoveryItemEffectiveness(share);

    public void IncreaseHunterArmor(float armor) => Owner.IncreaseHunterArmor(armor);

    public void ReduceSkillActiveCooldown(float seconds) => Owner.ReduceRecoverTime(seconds);

    public void IncreaseRecoverHpWhenCollectingWater(float health) => Owner.IncreaseRecoverHpWhenCollectingWater(health);

    public void IncreaseRecoverHpWhenCollectWaterBottle(float health) => Owner.IncreaseRecoverHpWhenCollectWaterBottle(health);

    public void IncreaseRecoverHpWhenCollectCoins(float health) => Owner.IncreaseRecoverHpWhenCollectCoins(health);

    public override void IncreaseHunterSkillLevel(int skillLevelIncrease)
    {
        base.IncreaseHunterSkillLevel(skillLevelIncrease);
        Owner.IncreaseIdleHpRecover((int)SkillValue, 0);
    }

    protected override void Assemble() => _ = new Animator(AddFigure("skills/recovery"), Graph);

    protected override void OnAttached()
    {
        SitOn(Owner.Object);
        Owner.IncreaseIdleHpRecover((int)SkillValue, ((SO_SkillData_Remedy)Attribute.SkillData).IdleTimeRecover);
    }
}
