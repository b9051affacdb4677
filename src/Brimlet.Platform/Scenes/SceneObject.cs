namespace Brimlet.Platform.Scenes;

/// <summary>A thing in the scene: a place, some components and some children.</summary>
public sealed class SceneObject : ILifetime
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private readonly Scene _scene = Engine.Current.Scene;

    /// <summary>Makes an empty object at a position relative to its parent.</summary>
    public SceneObject(string name, SceneObject? parent = null, Vector3 position = default, bool active = true)
    {
        Name = name;
        Id = _scene.NextId();
        Transform = new Transform(this) { LocalPosition = position };
        Attach(parent);
        Active = active;
    }

    public string Name { get; set; }
    public int Id { get; }
    public string Tag { get; set; } = "";

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            if (Get<Collider>() is { } collider) Engine.Current.Physics.NoteLayerChange(collider);
        }
    } = Layer.Default;

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether this root object outlives the scene that it was made in.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Alive and active, along with all its parents.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        component.Assemble();
        _scene.Refresh(component);
        return component;
    }

    /// <summary>The first living component of a kind.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T found && component.IsAlive) return found;
        return null;
    }

    public SceneObject AddChild(string name, Vector3 position = default, bool active = true) => new(name, this, position, active);

    /// <summary>Moves the object under another, or to the root, leaving it where it stands in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Detach();
        Attach(parent);
        (Transform.Position, Transform.Rotation) = (position, rotation);
        Refresh();
    }

    /// <summary>The object and its children count as gone at once, and are taken apart at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;
        MarkGone();
        _scene.Discard(this);
    }

    public override string ToString() => Name;

    internal void Detach() => (Parent?._children ?? _scene.RootList).Remove(this);

    internal void Forget(Component component) => _components.Remove(component);

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        (parent?._children ?? _scene.RootList).Add(this);
        if (parent is { IsAlive: false }) Destroy();
    }

    private void MarkGone()
    {
        IsAlive = IsActiveInScene = false;
        foreach (var component in _components) _scene.Discard(component);
        foreach (var child in _children)
            if (child.IsAlive) child.MarkGone();
    }

    // The whole tree is switched before any hook runs, so that a hook finds its children as active as itself.
    private void Refresh()
    {
        if (Switch()) Notify();
    }

    private bool Switch()
    {
        var active = IsAlive && Active && Parent?.IsActiveInScene != false;
        if (active == IsActiveInScene) return false;
        IsActiveInScene = active;
        foreach (var child in _children) child.Switch();
        return true;
    }

    private void Notify()
    {
        for (var i = 0; i < _components.Count; i++) _scene.Refresh(_components[i]);
        for (var i = 0; i < _children.Count; i++) _children[i].Notify();
    }
}
