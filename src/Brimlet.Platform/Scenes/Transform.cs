namespace Brimlet.Platform.Scenes;

/// <summary>Where an object stands, how it is turned and how large it is.</summary>
public sealed class Transform : ILifetime
{
    private Vector3 _stepStart;
    private Vector3 _stepMove;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public bool IsAlive => Object.IsAlive;
    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is { } parent ? parent.ToWorld(LocalPosition) : LocalPosition;
        set => LocalPosition = Parent is { } parent ? parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Scale => Parent is { } parent ? parent.Scale * LocalScale : LocalScale;
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Where the object is seen in this frame: between its last two steps, if it or a parent is interpolated.</summary>
    public Vector3 DrawnPosition => Position - StepMove * (1 - Engine.Current.Clock.StepProgress);

    internal bool IsInterpolated { get; private set; }

    private Transform? Parent => Object.Parent?.Transform;
    private Vector3 StepMove => IsInterpolated ? _stepMove : Parent?.StepMove ?? Vector3.Zero;

    /// <summary>Draws the object smoothly between physics steps, for whatever moves in them.</summary>
    public void Interpolate()
    {
        if (IsInterpolated) return;
        IsInterpolated = true;
        _stepStart = Position;
        Engine.Current.Scene.Interpolate(this);
    }

    /// <summary>Puts the object somewhere without it being seen on the way.</summary>
    public void Teleport(Vector3 position)
    {
        Position = _stepStart = position;
        _stepMove = Vector3.Zero;
    }

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = LocalPosition + Vector3.Transform(local * LocalScale, LocalRotation);
        return Parent is { } parent ? parent.ToWorld(inParent) : inParent;
    }

    internal void BeginStep() => _stepStart = Position;

    internal void EndStep() => _stepMove = Position - _stepStart;

    private Vector3 ToLocal(Vector3 world)
    {
        var inParent = Parent?.ToLocal(world) ?? world;
        var unturned = Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation));
        return LocalScale.X * LocalScale.Y * LocalScale.Z == 0 ? Vector3.Zero : unturned / LocalScale;
    }
}
