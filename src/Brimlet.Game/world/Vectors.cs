namespace Brimlet.Game.World;

/// <summary>The vector arithmetic that everything in a level shares.</summary>
public static class Vectors
{
    private const float NegligibleSquared = 1e-10f;

    /// <summary>A point of the ground plan as a point of the world.</summary>
    public static Vector3 OnGround(this Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>Whether it is nothing but for rounding, as a push is once it has been taken back.</summary>
    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < NegligibleSquared;

    public static bool IsZero(this Vector2 vector) => vector.LengthSquared() < NegligibleSquared;
}
