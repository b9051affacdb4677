/*
 * Lets the hunter toggle a wind by working at the fan until the progress reaches 1. Touch starts
 * the progress, OnHunterInteratingUpdate fills it, and the Activated setter then switches the wind
 * and the blades together. Assemble has to run before InitializeData, which puts the fan into its
 * placed state and needs the parts built there.
 */
namespace Brimlet.Game.World;

/// <summary>A fan that the hunter switches on and off. It blows along its forward axis.</summary>
public sealed class BigFan() : InteractableBase(InteractableId.Big_Fan), IPlaySfx<InteractableAudioType>
{
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .While(AnimationConstants.Loop1, new AnimationClip(AnimationConstants.Loop1, 0.45f, loops: true)
            .EasedKey("blades", Channel.Rotation, Ease.Linear, 0, 360)
            .Key("lever", Channel.Rotation, -50));

    private readonly Voice _audioSource = new();
    private readonly Wind _wind = new();
    private Animator _animator = null!;
    private bool _activateOnAwake;

    public bool Activated
    {
        get;
        private set
        {
            field = _wind.Object.Active = value;
            _animator.SetBool(AnimationConstants.Loop1, value);
        }
    }

    public override void Configure(Placement placement) => _activateOnAwake = placement.On;

    public void PlaySfx(InteractableAudioType audioType) => _audioSource.Play(AudioManager.GetAudioClip(audioType));

    public override void OnHunterInteractingObject(HunterBase hunter)
    {
        // Has to come before the base call, which adds the fan to the list: after it, the test
        // would always fail and old progress would never be cleared.
        if (!hunter.InteractableBases.Contains(this)) InteractingTime = 0;
        base.OnHunterInteractingObject(hunter);
    }

    public override void OnHunterInteratingUpdate(HunterBase hunter)
    {
        // Every frame at it counts as one physics step of work, however long the frame.
        if ((InteractingTime += WorkBy(hunter, Time.Step)) < 1) return;
        // The progress stays at 1 or more here. Taking the fan off the hunter's list makes the
        // next touch count as new and start from 0.
        OnHunterStopInteractingObject(hunter);
        hunter.PlaySfx(CharacterAudioType.Interacting);
        PlaySfx(InteractableAudioType.Turbine_On);
        Activated = !Activated;
    }

    protected override void Assemble()
    {
        AddZone(1.4f, Palette.Violet);
        AddCore(0.5f);
        Object.Add(_audioSource);
        Object.AddChild(nameof(Wind), new Vector3(0, 0, 1.6f + Wind.Length / 2), active: false).Add(_wind);
        _animator = new Animator(AddFigure("objects/fan", shadow: 1.8f), Graph);
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        // The base call above loads InteractableData. The default FanSpeed of 5 reads as 0.5 here,
        // and data of another type gives 0.
        _wind.InitializeDirection((InteractableData as InteractableData_BigFan)?.FanSpeed ?? 0, Transform);
        Activated = _activateOnAwake;
    }
}
