/*
 * Turns joystick input, hits and outside pushes into the hunter's state and movement. Move and
 * PushPlayer pick a state, ChangeState swaps the state object, and OnStep and OnFrame hand each
 * tick to the object for the current state. Those objects call back into the hunter, so a state
 * may change in the middle of its own update. InitializeStateDictionary has to run before
 * InitializeState or ChangeState, as both look their state up there.
 */
namespace Brimlet.Game.World;

public abstract partial class HunterBase
{
    private const float HitForce = 5;

    private readonly Dictionary<HunterState, HunterStateBase> _characterStateDictionary = [];
    private Vector3 _externalForce;
    private bool _stopMoving;

    public event Action? OnMoving;
    public event Action? OnStopMoving;

    public HunterState HunterState { get; private set; } = HunterState.None;
    public Vector2 JoystickPosition { get; private set; }

    /// <summary>The last input that was not zero, which is where it fires.</summary>
    public Vector2 JoystickLastPosition { get; private set; } = -Vector2.UnitY;

    public Direction FacingDirection => _facing.Direction;
    public float DeadTime => HunterClips.Dead.Length;

    /// <summary>Where the last hit is pushing it.</summary>
    internal Vector3 KnockBackTarget { get; private set; }

    /// <summary>
    /// Null while the run is not playing, which halts the states' updates, and in None, which has
    /// no entry in the dictionary.
    /// </summary>
    private HunterStateBase? ActingState =>
        Run.IsPlaying && HunterState != HunterState.None ? _characterStateDictionary[HunterState] : null;

    /// <summary>
    /// Exit runs while HunterState still holds the old value, and enter sees the new one. Asking
    /// for the current state again is not filtered out here: it exits and re-enters.
    /// </summary>
    public void ChangeState(HunterState newState)
    {
        _characterStateDictionary[HunterState].OnStateExit();
        HunterState = newState;
        _characterStateDictionary[newState].OnStateEnter();
        if (newState == HunterState.Idle) OnStopMoving?.Invoke();
        else if (newState == HunterState.Move) OnMoving?.Invoke();
    }

    public void Move(Vector2 joystickPosition)
    {
        // Input during a hit or after death is dropped before it is stored, so the last aim
        // survives.
        if (HunterState is HunterState.OnHit or HunterState.Dead) return;
        var isPushed = !joystickPosition.IsZero();
        JoystickPosition = joystickPosition;
        if (isPushed) JoystickLastPosition = joystickPosition;

        var wanted = isPushed && !_stopMoving ? HunterState.Move : HunterState.Idle;
        if (HunterState != wanted) ChangeState(wanted);
    }

    public void Face(float x) => _facing.Towards(x);

    /// <summary>Knocks the hunter away from a hit, though never into an obstacle.</summary>
    public void PushPlayer(Vector3 hitOrigin)
    {
        var away = -MathFormula.CalculateNormalizedDirectionWithoutY(RigidBody.Position, hitOrigin);
        KnockBackTarget = RigidBody.Position + away * Run.FreeDistance(BoxCollider, away, HitForce);
        // Going through Move first clears the joystick and, if the hunter was walking, passes
        // through Idle so that OnStopMoving is raised; a change to OnHit raises neither event.
        Move(Vector2.Zero);
        ChangeState(HunterState.OnHit);
    }

    public Tween ScalePlayer(float scaleSize, float duration, float delay) =>
        Transform.TweenScale(scaleSize, duration).After(delay);

    /// <summary>Adds a push that acts in every step until its reverse is added.</summary>
    public void SetExternalForce(Vector3 forceDirection) => _externalForce += forceDirection;

    public void DisableControl(bool isDisable) => _stopMoving = isDisable;

    protected override void OnStep()
    {
        if (ActingState is not { } state) return;
        // The force is not scaled by the step time, so it is a distance per step.
        if (!_externalForce.IsZero()) RigidBody.MoveBy(_externalForce);
        state.OnStateFixedUpdate();
    }

    protected override void OnFrame()
    {
        if (Time.Now > _staminaBarEnds) HideStamina();
        if (ActingState is not { } state) return;
        state.OnStateUpdate();
        _isInvulnerableTime = MathF.Max(0, _isInvulnerableTime - Time.Delta);
        UpdateFire();
    }

    // The hunters differ in their art and their skills, not in their states.
    private void InitializeStateDictionary()
    {
        _characterStateDictionary[HunterState.Idle] = new Ivory_Idle(this);
        _characterStateDictionary[HunterState.Move] = new Ivory_Move(this);
        _characterStateDictionary[HunterState.OnHit] = new Ivory_OnHit(this);
        _characterStateDictionary[HunterState.Dead] = new Ivory_Dead(this);
    }

    private void InitializeState()
    {
        HunterState = HunterState.Idle;
        _characterStateDictionary[HunterState].OnStateEnter();
    }
}
