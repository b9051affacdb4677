/*
 * Builds the hunter's object, binds its stats to the screen, and handles shelter and sound.
 * Assemble puts the body, collider, voice and figure together; OnCreate registers the hunter as
 * something that can be damaged and starts its states. InitializeHunterData has to supply the
 * level's data before HunterId is read, since HunterData is null until then. From there on,
 * changes in the stats reach the gauges through events. The sealed classes at the end differ here
 * only in the sprite they pass.
 */
namespace Brimlet.Game.World;

/// <summary>The one hunter that walks a level: its body, its set-up and its sounds.</summary>
public abstract partial class HunterBase(string sprite) : WorldObject, IDamage, IStopMovement, IPlaySfx<CharacterAudioType>
{
    /// <summary>The side of its square footprint.</summary>
    public const float Width = 0.9f;

    /// <summary>
    /// When each lasting sound finishes, on the game clock; a sound with no entry reads as 0 and
    /// may play.
    /// </summary>
    private readonly Dictionary<CharacterAudioType, double> _repeatingSoundEnds = [];
    private readonly Voice _characterAudioSource = new();
    private readonly Facing _facing = new();
    private Figure _figure = null!;

    public event Action<bool>? OnUnderSafeAreaChange;

    public Body RigidBody { get; } = new();
    public BoxCollider BoxCollider { get; } = BoxCollider.Standing(Width, 2, Width);
    public Animator Animator { get; private set; } = null!;
    public HunterData HunterData { get; private set; } = null!;
    public HunterId HunterId => HunterData.HunterId;
    public int HunterLevel { get; private set; }
    public bool IsUnderSafeArea { get; private set; }

    /// <summary>The volume of its collider.</summary>
    public float ColliderArea => BoxCollider.Size.X * BoxCollider.Size.Y * BoxCollider.Size.Z;

    /// <summary>About where its hands are.</summary>
    public Vector3 Chest => Transform.Position + Vector3.UnitY * 1.1f;

    public void InitializeDamageList() => Run.AbleDamageList[Object.Id] = this;

    public void InitializeHunterData(HunterData hunterData, int hunterLevel)
    {
        (HunterData, HunterLevel) = (hunterData, hunterLevel);
        HunterAttribute = hunterData.GetAttribute(hunterLevel);
        // The empty with makes a separate copy, so that losing health or stamina does not lower
        // the stats that the maximums are worked out from.
        HunterCurrentAttribute = HunterAttribute with { };
        InitializeFire();

        // Handlers are added on each call and not removed here, so a second call would make them
        // run twice per change.
        OnHealthChange += Hud.UpdateHunterHealthGauge;
        OnStaminaChange += ShowStamina;
        OnWaterCapacityChange += Hud.UpdateHunterWaterGauge;
        OnUnderSafeAreaChange += OnUnderSafeArea;
        OnHealthIncrease += (_, _) => ShowHealing();
        // Health has not changed, so its setter raises nothing and the gauge is filled by hand.
        // Water starts as a copy of the full capacity, and setting it to 0 below, after the
        // handlers are in place, draws that gauge empty.
        Hud.UpdateHunterHealthGauge(1, CurrentHealth);
        Hud.ShowHunterStaminaBar(false);
        Hud.ShowInteractionBar(false);
        CurrentWaterVolume = 0;
    }

    public void SetPlayerUnderShelter(bool underShelter)
    {
        if (IsUnderSafeArea == underShelter) return;
        IsUnderSafeArea = underShelter;
        OnUnderSafeAreaChange?.Invoke(underShelter);
    }

    /// <summary>The sounds of things that go on are not started again while they still ring.</summary>
    public void PlaySfx(CharacterAudioType audioType)
    {
        if (_repeatingSoundEnds.GetValueOrDefault(audioType) > Time.Now) return;
        var clip = AudioManager.GetAudioClip(audioType);
        _characterAudioSource.Play(clip);
        if (audioType is CharacterAudioType.Collect_Water or CharacterAudioType.Interacting
            or CharacterAudioType.Pour_Water or CharacterAudioType.Restore_Hp_Base)
        {
            // A missing clip counts as length 0, which leaves the sound free to be tried again at
            // once.
            _repeatingSoundEnds[audioType] = Time.Now + (clip?.Length ?? 0);
        }
    }

    protected override void Assemble()
    {
        (Object.Tag, Object.Layer) = (Tags.Hunter, Layers.Hunter);
        Object.Add(RigidBody);
        Object.Add(BoxCollider);
        Object.Add(_characterAudioSource);
        _figure = AddFigure(sprite, shadow: 1.4f);
        _figure.Object.Add(_facing);
        Animator = new Animator(_figure, HunterClips.Graph);
    }

    protected override void OnCreate()
    {
        InitializeDamageList();
        // The states must exist before InitializeState enters Idle, which it does directly because
        // None has no state to exit.
        InitializeStateDictionary();
        InitializeState();
    }

    private void OnUnderSafeArea(bool underSafeArea)
    {
        Object.Layer = underSafeArea ? Layers.HiddenHunter : Layers.Hunter;
        _figure.Tint = underSafeArea ? new Color(0.8f, 0.86f, 1, 0.75f) : Color.White;
    }

    private void ShowHealing() =>
        Effects.Rise(Effects.Heal, Chest + new Vector3(0.7f * _facing.Sign, 0.5f, 0));
}

/// <summary>The tinkerer, whose drone fights beside her.</summary>
public sealed class Ivory() : HunterBase("hunters/ivory");

/// <summary>The guard, whose bubble takes hits for her.</summary>
public sealed class Bubbly() : HunterBase("hunters/bubbly");

/// <summary>The healer, who mends while standing still.</summary>
public sealed class Remedy() : HunterBase("hunters/remedy");
