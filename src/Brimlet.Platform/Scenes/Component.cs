namespace Brimlet.Platform.Scenes;

/// <summary>A piece of behaviour on a scene object. The platform calls its hooks while the object is active.</summary>
public abstract class Component : ILifetime
{
    private bool _removed;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool IsAlive => !_removed && Object.IsAlive;

    /// <summary>Alive, and on an object that is active along with all its parents.</summary>
    public bool IsActive => !_removed && Object.IsActiveInScene;

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }

    /// <summary>Whether the component has been told that it is active, and not yet the opposite.</summary>
    internal bool IsAwake { get; set; }

    /// <summary>Runs the routine's first step at once. It ends when its object is destroyed or deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Engine.Current.Routines.Start(this, steps);

    /// <summary>Takes this component off its object, which lives on.</summary>
    public void Remove()
    {
        if (!IsAlive) return;
        _removed = true;
        Engine.Current.Scene.Discard(this);
    }

    /// <summary>The object's template: adds the components and children that belong to it. Runs as soon as it is added.</summary>
    protected internal virtual void Assemble() { }

    /// <summary>Runs once, when the object first exists and is active, after its template has filled its fields.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs after creation and whenever the object is switched on again.</summary>
    protected internal virtual void OnActivate() { }

    /// <summary>Runs once, before the first frame or step in which the object is active.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnTriggerBegin(Collider other) { }

    /// <summary>Runs once for every contact that began, also when either side is switched off or destroyed.</summary>
    protected internal virtual void OnTriggerEnd(Collider other) { }

    protected internal virtual void OnCollisionBegin(Collider other, Vector3 point) { }

    /// <inheritdoc cref="OnTriggerEnd"/>
    protected internal virtual void OnCollisionEnd(Collider other) { }

    /// <summary>Runs when the object is switched off, and before it is taken apart.</summary>
    protected internal virtual void OnDeactivate() { }

    /// <summary>Runs at the end of the frame in which the object was destroyed, if it was ever created.</summary>
    protected internal virtual void OnDestroy() { }
}
