namespace Brimlet.Game.World;

/// <summary>A passive skill that serves the hunter in the level: its own, or a supporter's.</summary>
/// <param name="teacher">The hunter whose values it has as a support skill.</param>
public abstract class HunterPassiveSkillBase(HunterId teacher) : WorldObject
{
    public int SkillLevel { get; private set; }

    protected HunterBase Owner { get; private set; } = null!;

    protected HunterSkillAttribute Attribute { get; private set; } = null!;

    protected float SkillValue => Attribute.SkillData.GetSkillValue(SkillLevel);

    public void InitializeHunterData(HunterBase hunter, int skillLevel) =>
        Attach(hunter, skillLevel, hunter.HunterData.HunterSkillAttributes);

    public void InitializeHunterSupportData(HunterBase hunter, int skillLevel) =>
        Attach(hunter, skillLevel, GameplayManager.GetHunterData(teacher)!.HunterSupportSkillAttributes);

    public virtual void IncreaseHunterSkillLevel(int skillLevelIncrease) => SkillLevel += skillLevelIncrease;

    protected abstract void OnAttached();

    /// <summary>Sits the skill's object on another.</summary>
    protected void SitOn(SceneObject carrier)
    {
        Object.SetParent(carrier);
        Transform.LocalPosition = Vector3.Zero;
    }

    private void Attach(HunterBase hunter, int skillLevel, HunterSkillAttribute attribute)
    {
        (Owner, SkillLevel, Attribute) = (hunter, skillLevel, attribute);
        hunter.SetPassiveSkill(this);
        OnAttached();
    }
}
