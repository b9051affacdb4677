namespace Brimlet.Platform;

/// <summary>The vector maths that .NET lacks. The world has x to the right, y up and z away; angles are in degrees.</summary>
public static class Geometry
{
    /// <summary>A turn about the vertical axis, clockwise seen from above.</summary>
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>A turn about the x axis; a positive angle looks down.</summary>
    public static Quaternion Pitch(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>Follows a target like a critically damped spring, carrying the velocity from call to call.</summary>
    public static Vector2 Smooth(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothingTime, float seconds)
    {
        var frequency = 2 / smoothingTime;
        var decay = MathF.Exp(-frequency * seconds);
        var offset = current - target;
        var drift = (velocity + frequency * offset) * seconds;
        velocity = (velocity - frequency * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
