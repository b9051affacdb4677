namespace Brimlet.Game.World;

/// <summary>A fixed object that acts on the hunter's touch, or that the hunter works by standing still at it.</summary>
public abstract class InteractableBase(InteractableId interactableId) : LevelObject, IObjectNotFound
{
    /// <summary>How strongly the zone is drawn while the hunter is not at the object, against while it is.</summary>
    private const float IdleZoneShare = 0.5f;

    private Figure? _zone;
    private Color _mark;

    public event Action<float>? OnInteractingTimeChanged;

    public InteractableId InteractableId => interactableId;

    public InteractableData? InteractableData { get; private set; }

    public (string Key, Enum Id) Discovery => (Tags.Interactable, interactableId);

    /// <summary>The progress of the work on it, from 0 to 1.</summary>
    public float InteractingTime
    {
        get;
        protected set
        {
            if (field == value) return;
            field = value;
            OnInteractingTimeChanged?.Invoke(value);
        }
    }

    public bool Found() => HunterSight.Sees(Run.HunterBase, this);

    public virtual void OnHunterInteractingObject(HunterBase hunter)
    {
        if (!hunter.InteractableBases.Contains(this)) hunter.InteractableBases.Add(this);
        ShowZone(isAtIt: true);
    }

    public virtual void OnHunterStopInteractingObject(HunterBase hunter)
    {
        hunter.InteractableBases.Remove(this);
        ShowZone(isAtIt: false);
    }

    /// <summary>Runs in every frame in which the hunter stands still at it.</summary>
    public virtual void OnHunterInteratingUpdate(HunterBase hunter) { }

    /// <summary>How far a gauge fills in this frame; mechanic makes it fill more slowly.</summary>
    protected float ProgressBy(HunterBase hunter) =>
        InteractableData is { } data ? (100 - hunter.CurrentMechanic) / 100 * (Time.Delta / data.InteractTime) : 0;

    /// <summary>The work that a hunter does in so many seconds; mechanic shortens the time that it takes.</summary>
    protected float WorkBy(HunterBase hunter, float seconds) =>
        InteractableData is { } data ? seconds / ((100 - hunter.CurrentMechanic) * data.InteractTime / 100) : 0;

    /// <summary>Gives it the round zone in which it can be worked, marked on the sand.</summary>
    protected void AddZone(float radius, Color mark, string tag = Tags.Interactable)
    {
        Object.Tag = tag;
        Object.Add(new SphereCollider(radius) { IsTrigger = true });

        // The hunter is at it as soon as the side of its box comes into the zone, half its width before its feet do.
        _mark = mark;
        _zone = Object.AddArea("effects/zone", new Vector2(2 * radius + HunterBase.Width), Figures.ZoneRingShare, mark);
        ShowZone(isAtIt: false);
    }

    /// <summary>
    /// The zone lights up while the hunter is at the object, so that a hunter whose picture already overlaps the ring, but
    /// whose middle is not yet in it, sees that it has to come closer.
    /// </summary>
    private void ShowZone(bool isAtIt)
    {
        if (_zone is not null) _zone.Tint = isAtIt ? _mark : _mark.Faded(IdleZoneShare);
    }

    /// <summary>Gives it a core that the hunter cannot walk through. Monsters can: their paths know nothing of it.</summary>
    protected void AddCore(float radius) => Object.AddChild("Core").Add(new SphereCollider(radius) { Blocks = Layers.AnyHunter });

    protected virtual void InitializeData()
    {
        Run.AddObjectNotFound(this);
        OnInteractingTimeChanged += Hud.UpdateInteractionGauge;
        InteractableData = GameManager.Instance.InteractableDatas.GetInteractableData(interactableId);
        Run.InteractableList[Object.Id] = this;
    }

    protected sealed override void OnStart() => InitializeData();
}
