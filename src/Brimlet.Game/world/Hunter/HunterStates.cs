/*
 * Gives each hunter state its behaviour, as objects that the hunter builds once and enters again
 * and again. Timers and counters are therefore reset on entry, since they keep what the last visit
 * left. Frame updates drive the clocks and the work on nearby objects, while step updates move the
 * body. Idle and Move give way to each other through the hunter's Move method, whereas OnHit and
 * Dead end themselves, after ten steps and when the death clip's time is up.
 */
namespace Brimlet.Game.World;

/// <summary>What the hunter does in one of its states.</summary>
public abstract class HunterStateBase(HunterBase hunterBase)
{
    protected HunterBase Hunter => hunterBase;

    public virtual void OnStateEnter() { }

    public virtual void OnStateExit() { }

    public virtual void OnStateUpdate() { }

    public virtual void OnStateFixedUpdate() { }
}

/// <summary>Standing still: stamina and health come back, and the objects at hand are worked.</summary>
public sealed class Ivory_Idle(HunterBase hunterBase) : HunterStateBase(hunterBase)
{
    private const float StaminaInterval = 1;

    private readonly List<InteractableBase> _atHand = [];
    private float _hpRecoverCooldown;
    private float _staminaRecover;
    private bool _interating;

    public override void OnStateEnter()
    {
        (_staminaRecover, _hpRecoverCooldown) = (StaminaInterval, Hunter.HunterHpIdleRecoverTime);
        SetInteracting(Hunter.InteractableBases.Count > 0);
    }

    public override void OnStateExit() => SetInteracting(false);

    public override void OnStateUpdate()
    {
        if ((_staminaRecover -= Time.Delta) <= 0)
        {
            _staminaRecover = StaminaInterval;
            // Half of the level's stamina at a time, so an empty bar without extras is full after
            // two seconds of standing. Entry restarts the clock, so a stop shorter than a second
            // restores nothing.
            Hunter.CurrentStamina += 0.5f * Hunter.HunterAttribute.Stamina;
        }

        if (Hunter.HunterHpIdleRecover > 0 && (_hpRecoverCooldown -= Time.Delta) <= 0)
        {
            _hpRecoverCooldown = Hunter.HunterHpIdleRecoverTime;
            Hunter.RecoverHealth(Hunter.HunterHpIdleRecover);
        }

        if (Hunter.InteractableBases.Count == 0) SetInteracting(false);
        else if (_interating) WorkObjectsAtHand();
        else _interating = true;
    }

    // Working an object can take it, or others, off the hunter's list.
    private void WorkObjectsAtHand()
    {
        _atHand.Clear();
        _atHand.AddRange(Hunter.InteractableBases);
        // The loop runs over a copy, which may still hold things that an earlier call has switched
        // off, hence the check on IsActive.
        foreach (var interactable in _atHand)
            if (interactable.IsActive) interactable.OnHunterInteratingUpdate(Hunter);
    }

    private void SetInteracting(bool interacting)
    {
        if (_interating == interacting) return;
        _interating = interacting;
        Hunter.Animator.SetBool(AnimationConstants.Interact, interacting);
        UI_Gameplay.Instance.ShowInteractionBar(interacting);
    }
}

/// <summary>Walking where the joystick points; anything faster than a stroll uses stamina.</summary>
public sealed class Ivory_Move(HunterBase hunterBase) : HunterStateBase(hunterBase)
{
    private const float StrollingPush = 0.25f;
    private const float ExhaustedPush = 0.5f;

    private Pulse _footsteps = new(0.21f);

    public override void OnStateEnter() => Hunter.Animator.SetBool(AnimationConstants.MoveBool, true);

    public override void OnStateExit() => Hunter.Animator.SetBool(AnimationConstants.MoveBool, false);

    public override void OnStateFixedUpdate()
    {
        // A length of 0 would make the division below yield NaN.
        if (Hunter.JoystickPosition.IsZero()) return;
        var push = Hunter.JoystickPosition.Length();
        var direction = Hunter.JoystickPosition / push;
        if (push > StrollingPush)
        {
            // The setter clamps stamina to exactly 0, so the comparison can be exact. Only the
            // length is cut, as the direction is already worked out.
            if (Hunter.CurrentStamina == 0) push = MathF.Min(push, ExhaustedPush);
            // The cost per second is the square of the push: 1 for a push of 1, 0.25 for a push of
            // 0.5, and nothing at 0.25 or less.
            Hunter.CurrentStamina -= Time.Step * push * push;
        }

        var distance = push * Hunter.HunterCurrentAttribute.MoveSpeed * Time.Step;
        GameplayManager.Instance.AddDistance(distance);
        Hunter.RigidBody.MoveBy(direction.OnGround() * distance);
        Hunter.Face(direction.X);
        // An exhausted hunter is held to at most 0.5 and so raises no dust.
        if (push > ExhaustedPush && _footsteps.IsDue()) KickUpDust(direction);
    }

    private void KickUpDust(Vector2 direction)
    {
        var heel = Hunter.RigidBody.Position - direction.OnGround() * 0.5f;
        Effects.Send("effects/dust", heel, heel + Vector3.UnitY * 0.3f, 0.35f);
        Effects.Sound("footstep", heel);
    }
}

/// <summary>Sliding back from a hit, out of control for a moment and invulnerable for a second.</summary>
public sealed class Ivory_OnHit(HunterBase hunterBase) : HunterStateBase(hunterBase)
{
    private const int KnockBackSteps = 10;

    private int _steps;

    public override void OnStateEnter()
    {
        _steps = 0;
        Hunter.DisableControl(true);
        UI_Gameplay.Instance.ShakeHunterHealthBar();
        UI_Gameplay.Instance.ShakeHunterWaterBar();
        Hunter.SetVulnerableTime(1);
        Hunter.Animator.SetTrigger(AnimationConstants.Damage);
        Hunter.PlaySfx(CharacterAudioType.Hurt);
    }

    public override void OnStateExit() => Hunter.DisableControl(false);

    public override void OnStateFixedUpdate()
    {
        _steps++;
        // Each step covers a growing share of what is left. If a step lasted 0.02 s, the shares
        // would run from 0.02 to 0.2, and the ten steps would cover about 69% of the way.
        Hunter.RigidBody.MoveBy((Hunter.KnockBackTarget - Hunter.RigidBody.Position) * (_steps * Time.Step));
        if (_steps == KnockBackSteps) Hunter.ChangeState(HunterState.Idle);
    }
}

/// <summary>Down. A run stops here; where play goes on, as in a tutorial, the hunter comes back.</summary>
public sealed class Ivory_Dead(HunterBase hunterBase) : HunterStateBase(hunterBase)
{
    private float _deadTime;

    public override void OnStateEnter()
    {
        _deadTime = Hunter.DeadTime;
        Hunter.PlaySfx(CharacterAudioType.Death);
        Hunter.Animator.SetTrigger(AnimationConstants.Dead);
        GameplayManager.Instance.AddDeadCount();
    }

    public override void OnStateUpdate()
    {
        // The hunter calls this only while the run is playing, so if the run stops, the countdown
        // stops as well and nobody respawns.
        if ((_deadTime -= Time.Delta) <= 0) Hunter.Respawn();
    }
}
