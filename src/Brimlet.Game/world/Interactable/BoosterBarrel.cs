/*
 * Loads a hunter who has worked at the barrel long enough, then shoots it along Aim until a wall
 * or the full reach. Touch stops the turning, OnHunterInteratingUpdate fills the progress, and
 * IE_Shoot runs the load, fuse and flight. _passenger and _cooldown together decide whether the
 * barrel may be loaded and whether it may turn again. Control taken from the hunter in IE_Shoot
 * comes back through Release, either at the end of the flight or from OnDeactivate.
 */
namespace Brimlet.Game.World;

/// <summary>A turning barrel that stops at the hunter's touch, loads it, and shoots it where it points.</summary>
public sealed class BoosterBarrel() : InteractableBase(InteractableId.Booster_Barrel), IPlaySfx<InteractableAudioType>
{
    private const float DelayTime = 0.083f;
    private const float FuseTime = 0.5f;
    private const float FlightTime = 0.5f;

    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .On(AnimationConstants.Action1, new AnimationClip("Fire", 0.4f)
            .Key(AnimationClip.Whole, Channel.ScaleY, 0.7f, 1.25f, 1)
            .Key(AnimationClip.Whole, Channel.ScaleX, 1.25f, 0.85f, 1));

    private readonly Voice _audioSource = new();
    private Transform _rotationTransform = null!;
    private Animator _animator = null!;
    private HunterBase? _passenger;
    private float _cooldown;

    /// <summary>
    /// True when the wait is over and the barrel is ready, not while it is cooling down.
    /// </summary>
    public bool IsCooldown => _cooldown <= 0;

    /// <summary>Where it would shoot now.</summary>
    public Vector3 Aim => -_rotationTransform.Forward;

    private InteractableData_BoosterBarrel? Data => InteractableData as InteractableData_BoosterBarrel;

    public void PlaySfx(InteractableAudioType audioType) => _audioSource.Play(AudioManager.GetAudioClip(audioType));

    public override void OnHunterInteractingObject(HunterBase hunter)
    {
        // Comes before the guard, so a touch stops the turning even when the barrel cannot be
        // loaded yet.
        Tween.StopAll(_rotationTransform);
        if (!IsCooldown || _passenger is not null || hunter.InteractableBases.Contains(this)) return;
        InteractingTime = 0;
        base.OnHunterInteractingObject(hunter);
    }

    public override void OnHunterStopInteractingObject(HunterBase hunter)
    {
        base.OnHunterStopInteractingObject(hunter);
        // A barrel that is loaded or still cooling stays still; OnStep sets it turning when the
        // cooldown runs out.
        if (IsCooldown && _passenger is null) Spin();
    }

    public override void OnHunterInteratingUpdate(HunterBase hunter)
    {
        // Every frame at it counts as one physics step of work, however long the frame.
        if ((InteractingTime += WorkBy(hunter, Time.Step)) >= 1) StartRoutine(IE_Shoot(hunter));
    }

    protected override void Assemble()
    {
        AddZone(1.3f, Palette.Violet);
        Object.Add(_audioSource);
        AddFigure("objects/barrel-base", shadow: 1.9f).DepthBias = -0.1f;
        _rotationTransform = Object.AddChild("Rotation").Transform;
        var barrel = _rotationTransform.Object.AddFigure(Sprite.Named("objects/barrel"), height: 1.2f, stance: Stance.Level);
        barrel.Puppet.Rotation = 180;
        _animator = new Animator(barrel, Graph);
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        Spin();
    }

    protected override void OnStep()
    {
        // The first test limits Spin to the one step in which the cooldown crosses 0, instead of
        // starting a new turn in each step.
        if (_cooldown > 0 && (_cooldown -= Time.Step) <= 0) Spin();
    }

    // A new tier can take the barrel away in the middle of a shot.
    protected override void OnDeactivate()
    {
        if (_passenger is not { IsAlive: true } hunter) return;
        // The pull into the barrel, the flight and the scaling act on the hunter, not on the
        // barrel, so they are stopped here before control returns. The hunter may be shrunk to 0
        // at this point, hence the reset to full size.
        Tween.StopAll(hunter.RigidBody);
        Tween.StopAll(hunter.Transform);
        hunter.Transform.LocalScale = Vector3.One;
        Release(hunter);
    }

    private void Spin()
    {
        // RotateSpeed is the seconds of one turn, so 0, its default, means a barrel that keeps its
        // direction.
        if (Data is { RotateSpeed: > 0 }) _rotationTransform.Spin(Data.RotateSpeed);
    }

    private IEnumerator<Wait> IE_Shoot(HunterBase hunter)
    {
        (_passenger, InteractingTime) = (hunter, 0);
        hunter.PlaySfx(CharacterAudioType.Interacting);
        // Works only after _passenger is set: the override then skips Spin, and the barrel holds
        // its aim through the fuse.
        OnHunterStopInteractingObject(hunter);
        hunter.Move(Vector2.Zero);
        hunter.DisableControl(true);
        hunter.ScalePlayer(0, DelayTime, 0);
        yield return Wait.For(hunter.RigidBody.TweenPosition(Transform.Position, DelayTime));
        yield return Wait.Seconds(FuseTime);

        PlaySfx(InteractableAudioType.Cannon_Barrel_Launch);
        _animator.SetTrigger(AnimationConstants.Action1);
        Effects.Burst(Effects.Puff, Transform.Position + Aim + Vector3.UnitY, 6);
        // The hunter's box is cast at its full size, though it is shrunk meanwhile, and turned as the barrel is.
        var reach = Data!.BoosterBarrelDistance;
        var wall = Probe.BoxCast(
            hunter.RigidBody.Position, hunter.BoxCollider.Size / 2, _rotationTransform.Rotation, Aim, reach, Run.ObstacleLayerMask);
        // With a reach of 10, a wall hit at 4 gives a flight of 4; no hit gives the full 10.
        var distance = wall?.Distance ?? reach;
        hunter.ScalePlayer(1, FlightTime, DelayTime);
        // The cooldown counts from the launch, not from the landing.
        _cooldown = Data.Cooldown;
        yield return Wait.For(hunter.RigidBody.TweenPosition(Transform.Position + Aim * distance, FlightTime).After(DelayTime));
        Release(hunter);
    }

    private void Release(HunterBase hunter)
    {
        _passenger = null;
        hunter.DisableControl(false);
    }
}
