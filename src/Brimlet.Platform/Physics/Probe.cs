namespace Brimlet.Platform.Physics;

/// <summary>What a cast met, and after what distance.</summary>
public readonly record struct CastHit(Collider Collider, float Distance);

/// <summary>Asks the world what is in a place or along a way. Probes make no garbage.</summary>
public static class Probe
{
    private const float Touching = 1e-3f;
    private const int MostAdvances = 32;

    /// <summary>A collider that reaches into a sphere, if there is one.</summary>
    public static Collider? OverlapSphere(Vector3 center, float radius, LayerMask layers) =>
        Overlap(Shape.Sphere(center, radius), layers);

    /// <summary>A collider that reaches into a world-aligned box, if there is one.</summary>
    public static Collider? OverlapBox(Vector3 center, Vector3 halfSize, LayerMask layers) =>
        Overlap(Shape.Box(center, halfSize, Quaternion.Identity), layers);

    /// <inheritdoc cref="BoxCast"/>
    public static CastHit? SphereCast(Vector3 center, float radius, Vector3 direction, float distance, LayerMask layers) =>
        Cast(Shape.Sphere(center, radius), direction, distance, layers);

    /// <summary>
    /// The first collider met along a way. One that overlaps the start is met at distance 0,
    /// but a surface that is only touched counts for nothing unless the way leads into it.
    /// </summary>
    public static CastHit? BoxCast(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Vector3 direction, float distance, LayerMask layers) =>
        Cast(Shape.Box(center, halfSize, rotation), direction, distance, layers);

    private static Collider? Overlap(in Shape shape, LayerMask layers)
    {
        foreach (var collider in Engine.Current.Physics.Near(shape.Center, shape.Reach, layers))
            if (shape.GapTo(collider.Shape, out _) < 0) return collider;
        return null;
    }

    private static CastHit? Cast(in Shape shape, Vector3 direction, float distance, LayerMask layers)
    {
        if (direction != Vector3.Zero) direction = Vector3.Normalize(direction);
        var halfWay = direction * distance / 2;
        CastHit? first = null;
        foreach (var collider in Engine.Current.Physics.Near(shape.Center + halfWay, shape.Reach + Vector3.Abs(halfWay), layers))
        {
            if (Approach(shape, direction, first?.Distance ?? distance, collider.Shape) is { } met)
                first = new CastHit(collider, met);
        }

        return first;
    }

    // Each advance goes as far as the plane that parts the two shapes, which can never be too far.
    private static float? Approach(in Shape shape, Vector3 direction, float distance, in Shape other)
    {
        var travelled = 0f;
        for (var advance = 0; advance < MostAdvances && travelled <= distance; advance++)
        {
            var gap = shape.Moved(direction * travelled).GapTo(other, out var normal);
            var closing = -Vector3.Dot(direction, normal);
            if (gap < -10 * Touching) return travelled;
            if (closing <= Touching) return null;
            if (gap < Touching) return travelled;
            travelled += gap / closing;
        }

        return null;
    }
}
