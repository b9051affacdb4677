namespace Brimlet.Platform.Physics;

/// <summary>A sphere, or an upright box turned about the vertical axis, as it stands in the world.</summary>
/// <param name="Right">The box's x axis, a flat unit vector.</param>
internal readonly record struct Shape(Vector3 Center, Vector3 HalfSize, Vector3 Right, float Radius)
{
    /// <summary>Half the size of the world-aligned box around it.</summary>
    public Vector3 Reach =>
        Vector3.Abs(Right) * HalfSize.X + Vector3.Abs(Forward) * HalfSize.Z + new Vector3(Radius, Radius + HalfSize.Y, Radius);

    private Vector3 Forward => new(-Right.Z, 0, Right.X);
    private bool IsSphere => HalfSize == Vector3.Zero;

    public static Shape Sphere(Vector3 center, float radius) => new(center, Vector3.Zero, Vector3.UnitX, radius);

    public static Shape Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new(center, Vector3.Abs(halfSize), Flat(Vector3.Transform(Vector3.UnitX, rotation)), 0);

    /// <summary>The level unit vector along a direction; the x axis if it has no level part.</summary>
    public static Vector3 Flat(Vector3 direction) =>
        direction with { Y = 0 } is var flat && flat.LengthSquared() > 1e-12f ? Vector3.Normalize(flat) : Vector3.UnitX;

    public Shape Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>
    /// How far the shapes are apart along the normal, which points from the other to this one; negative when they overlap.
    /// </summary>
    public float GapTo(in Shape other, out Vector3 normal)
    {
        if (IsSphere) return other.GapToSphere(this, out normal);
        if (other.IsSphere)
        {
            var sphereGap = GapToSphere(other, out normal);
            normal = -normal;
            return sphereGap;
        }

        var offset = Center - other.Center;
        (var gap, normal) = (float.MinValue, default);
        foreach (var axis in (ReadOnlySpan<Vector3>)[other.Right, other.Forward, Right, Forward])
        {
            var along = Vector3.Dot(offset, axis);
            var axisGap = MathF.Abs(along) - ReachAlong(axis) - other.ReachAlong(axis);
            if (axisGap > gap) (gap, normal) = (axisGap, along < 0 ? -axis : axis);
        }

        // Overlapping boxes are parted sideways, never upwards: everything stays on its plane.
        var heightGap = MathF.Abs(offset.Y) - HalfSize.Y - other.HalfSize.Y;
        if (heightGap >= 0 && heightGap > gap) (gap, normal) = (heightGap, offset.Y < 0 ? -Vector3.UnitY : Vector3.UnitY);
        return gap;
    }

    /// <summary>The point of the box, or the centre of the sphere, that is nearest to a point.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var local = Vector3.Clamp(ToLocal(point), -HalfSize, HalfSize);
        return Center + Right * local.X + Vector3.UnitY * local.Y + Forward * local.Z;
    }

    private float GapToSphere(in Shape sphere, out Vector3 normal)
    {
        var offset = sphere.Center - Nearest(sphere.Center);
        var distance = offset.Length();
        if (distance > 1e-5f)
        {
            normal = offset / distance;
            return distance - Radius - sphere.Radius;
        }

        var local = ToLocal(sphere.Center);
        var depth = HalfSize - Vector3.Abs(local);
        normal = depth.X < depth.Z ? Right * MathF.CopySign(1, local.X) : Forward * MathF.CopySign(1, local.Z);
        return -MathF.Min(depth.X, depth.Z) - Radius - sphere.Radius;
    }

    private Vector3 ToLocal(Vector3 point) =>
        new(Vector3.Dot(point - Center, Right), point.Y - Center.Y, Vector3.Dot(point - Center, Forward));

    private float ReachAlong(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(Right, axis)) * HalfSize.X + MathF.Abs(Vector3.Dot(Forward, axis)) * HalfSize.Z;
}
