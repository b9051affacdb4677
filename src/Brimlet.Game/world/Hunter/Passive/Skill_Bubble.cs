/*
 * Runs a shield that is either waiting out its cooldown, up round the hunter, or popped and
 * perhaps wrapped round the monster that popped it. The hunter's OnDamage sends hits through
 * OnHit, which calls Pop when the shield runs out. Pop starts the cooldown anew and, for a
 * captive, a separate hold timer, so the two may finish in either order. The bubble also lends the
 * hunter armor, which is given and taken back through IncreaseHunterArmor.
 */
namespace Brimlet.Game.World;

/// <summary>A bubble that absorbs damage and, when it bursts, may trap the monster that burst it.</summary>
public sealed class Skill_Bubble() : HunterPassiveSkillBase(HunterId.Bubbly)
{
    private static readonly AnimationClip Off = new AnimationClip("Off", 1).Key(AnimationClip.Whole, Channel.Scale, 0);

    private static readonly AnimatorGraph Graph = new AnimatorGraph(Off)
        .While(AnimationConstants.On, new AnimationClip(AnimationConstants.On, 1.4f, loops: true)
            .Key(AnimationClip.Whole, Channel.ScaleX, 1.2f, 1.27f, 1.2f)
            .Key(AnimationClip.Whole, Channel.ScaleY, 1.26f, 1.18f, 1.26f));

    // Which pop holds each captive, so that an earlier pop's time running out frees nobody that a later one caught.
    private readonly Dictionary<IBubbleTrap, int> _holdingPop = [];
    private Animator _animator = null!;
    private Routine? _cooldownRoutine;
    private IBubbleTrap? _trappedObject;
    private int _pops;
    private float _currentHealth;
    private float _increaseStability;
    private float _activateArmorIncrease;
    private float _armorInForce;
    private float _armorIncreaseAfterPopped;
    private float _armorDurationAfterPopped;
    private float _skillCooldownReduction;

    public bool IsSkillActivated { get; private set; }

    /// <summary>Whether the bubble is drawn: while it is up, and round a captive.</summary>
    public bool IsShown => _animator.GetInteger(AnimationConstants.On) == 1;

    private SO_SkillData_Bubbly Data => (SO_SkillData_Bubbly)Attribute.SkillData;

    public void IncreaseBubbleStability(float stability) => _increaseStability += stability;

    public void IncreaseArmorAfterPopped(float armorIncrease, float armorDurationTime)
    {
        _armorIncreaseAfterPopped += armorIncrease;
        _armorDurationAfterPopped += armorDurationTime;
    }

    public void ActivateIncreaseArmor(float armor) => _activateArmorIncrease += armor;

    public void IncreaseSkillCooldownReduction(float seconds)
    {
        _skillCooldownReduction += seconds;
        // If the bubble is up, it stays up during the new wait and is then refilled. For a skill
        // that does not activate on awake, this call can be what first starts the cooldown.
        RestartCooldown();
    }

    /// <summary>Absorbs what it can of a hit, and returns the rest.</summary>
    public float OnHit(float damage, int objInstanceId)
    {
        if (!IsSkillActivated) return damage;
        // With 30 health left, a hit of 50 leaves -20: the bubble pops and 20 goes on to the
        // hunter. A hit of exactly 30 also pops it, with nothing left over.
        if ((_currentHealth -= damage) > 0) return 0;
        var hitter = Run.AbleBubbleTrapList.GetValueOrDefault(objInstanceId);
        Pop(hitter is { IsAlive: true } && hitter.IsAbleToTrap(Data.InitialStability + _increaseStability) ? hitter : null);
        return -_currentHealth;
    }

    protected override void Assemble()
    {
        var figure = AddFigure("skills/bubble");
        figure.DepthBias = 0.2f;
        _animator = new Animator(figure, Graph);
    }

    protected override void OnAttached()
    {
        SitOn(Owner.Object);
        if (Attribute.ActivateOnAwake) RestartCooldown();
    }

    // The bubble stays the hunter's and only follows its captive, so it cannot be destroyed along with it.
    protected override void OnFrame()
    {
        if (_trappedObject is { IsAlive: false }) ComeHome();
        // Moves by the gap between the two drawn positions, which also makes up for the hunter
        // carrying the bubble along as its parent.
        if (_trappedObject is { } captive) Transform.Position += captive.Object.Transform.DrawnPosition - Transform.DrawnPosition;
    }

    private void RestartCooldown()
    {
        _cooldownRoutine?.Stop();
        _cooldownRoutine = StartRoutine(IE_Cooldown());
    }

    private IEnumerator<Wait> IE_Cooldown()
    {
        yield return Wait.Seconds(Data.SkillCooldown - _skillCooldownReduction);

        // A captive whose time is not up stays held, while the bubble itself goes back to the hunter.
        _trappedObject = null;
        Transform.LocalPosition = Vector3.Zero;
        (IsSkillActivated, _currentHealth) = (true, SkillValue);
        HoldArmor(_activateArmorIncrease);
        _animator.SetBool(AnimationConstants.On, true);
        Owner.PlaySfx(CharacterAudioType.Bubbly_Bubble_Respawn);
    }

    private void Pop(IBubbleTrap? captive)
    {
        (IsSkillActivated, _trappedObject) = (false, captive);
        RestartCooldown();
        captive?.OnBubbleTrapped(true);
        _animator.SetBool(AnimationConstants.On, captive is not null);
        Owner.PlaySfx(CharacterAudioType.Bubbly_Bubble_Burst);
        Effects.Burst(Effects.Drop, Owner.Chest, 8, speed: 4);

        HoldArmor(0);
        // The amount is passed in so that the routine takes off exactly what it added, even if an
        // upgrade raises the field meanwhile.
        if (_armorIncreaseAfterPopped > 0) StartRoutine(IE_ArmorAfterPopped(_armorIncreaseAfterPopped));
        if (captive is null) return;
        _holdingPop[captive] = ++_pops;
        StartRoutine(IE_Hold(captive, _pops));
    }

    private IEnumerator<Wait> IE_Hold(IBubbleTrap captive, int pop)
    {
        yield return Wait.Seconds(Data.TrapTime);
        // If pop 2 catches the same monster while pop 1 still holds it, the entry reads 2: the
        // first timer ends here and the second frees it. A missing entry reads 0, which no pop
        // has, as they count from 1.
        if (_holdingPop.GetValueOrDefault(captive) != pop) yield break;
        _holdingPop.Remove(captive);
        if (captive.IsAlive) captive.OnBubbleTrapped(false);
        // The bubble may already be back up round the hunter, and then must not be switched off.
        if (_trappedObject == captive) ComeHome();
    }

    private void HoldArmor(float armor)
    {
        // Only the difference is applied: going from 10 to 15 adds 5, and refilling at the same
        // value adds nothing.
        Owner.IncreaseHunterArmor(armor - _armorInForce);
        _armorInForce = armor;
    }

    private IEnumerator<Wait> IE_ArmorAfterPopped(float armor)
    {
        Owner.IncreaseHunterArmor(armor);
        yield return Wait.Seconds(_armorDurationAfterPopped);
        Owner.IncreaseHunterArmor(-armor);
    }

    private void ComeHome()
    {
        (_trappedObject, Transform.LocalPosition) = (null, Vector3.Zero);
        _animator.SetBool(AnimationConstants.On, false);
    }
}
