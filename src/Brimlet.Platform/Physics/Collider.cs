namespace Brimlet.Platform.Physics;

/// <summary>A world-aligned box between two corners.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The volume that two boxes have in common.</summary>
    public float SharedVolume(Bounds other)
    {
        var size = Vector3.Max(Vector3.Zero, Vector3.Min(Max, other.Max) - Vector3.Max(Min, other.Min));
        return size.X * size.Y * size.Z;
    }
}

/// <summary>
/// The room that an object takes up. It follows its object only if that, or a parent, has a <see cref="Body"/>.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    /// <summary>
    /// Whether things pass through it. A trigger reports the solid colliders within it, and not other triggers.
    /// </summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers of the bodies that it stands in the way of, if it is solid.</summary>
    public LayerMask Blocks { get; set; } = LayerMask.All;

    /// <summary>The collider's own switch; switching it off ends its contacts.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsAwake) Engine.Current.Physics.Enlist(this, value);
        }
    } = true;

    public Bounds Bounds => Measure() is var shape ? new Bounds(shape.Center - shape.Reach, shape.Center + shape.Reach) : default;

    internal Body? Body { get; private set; }
    internal bool IsListed { get; set; }
    internal int Id { get; set; }
    internal int LastSearch { get; set; }
    internal Shape Shape;
    internal Vector3 Reach;

    internal void Remeasure()
    {
        Shape = Measure();
        Reach = Shape.Reach;
    }

    protected internal override void OnActivate()
    {
        Body = null;
        for (var holder = Object; holder is not null && Body is null; holder = holder.Parent) Body = holder.Get<Body>();
        Engine.Current.Physics.Enlist(this, Enabled);
    }

    protected internal override void OnDeactivate() => Engine.Current.Physics.Enlist(this, false);

    private protected abstract Shape Measure();
}

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override Shape Measure() => Shape.Sphere(Transform.ToWorld(Center), Radius * MathF.Abs(Transform.Scale.X));
}

/// <summary>An upright box that turns with its object about the vertical axis.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size => size;

    /// <summary>A box that stands on the ground.</summary>
    public static BoxCollider Standing(float width, float height, float depth, bool isTrigger = false) =>
        new(new Vector3(width, height, depth)) { Center = new Vector3(0, height / 2, 0), IsTrigger = isTrigger };

    private protected override Shape Measure() =>
        Shape.Box(Transform.ToWorld(Center), size * Transform.Scale / 2, Transform.Rotation);
}
