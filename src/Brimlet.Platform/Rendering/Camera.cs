namespace Brimlet.Platform.Rendering;

/// <summary>The perspective view on the world. The camera activated last is the one that is looked through.</summary>
public sealed class Camera : Component
{
    private const float Near = 0.5f;
    private const float Far = 2000;

    /// <summary>The camera that is looked through, if the scene has one.</summary>
    public static Camera? Main => Engine.Current.Stage.Camera;

    /// <summary>The angle from the top of the screen to its bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>The effect that blurs the world, if this camera has it.</summary>
    public DepthOfField? DepthOfField { get; init; }

    /// <summary>Takes world points to clip space, as row vectors, with the depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.DrawnPosition, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), Screen.Width / Screen.Height, Near, Far);

    /// <summary>Where a point of the world is seen on the canvas, relative to its centre.</summary>
    public Vector2 WorldToCanvas(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, Near) * Screen.Size / 2;
    }

    protected internal override void OnActivate()
    {
        Transform.Interpolate();
        Engine.Current.Stage.Camera = this;
    }
}

/// <summary>Blurs the world, but never the controls.</summary>
public sealed class DepthOfField
{
    public const float MaxFocalLength = 300;

    /// <summary>From 0, which is sharp, to <see cref="MaxFocalLength"/>.</summary>
    public float FocalLength { get; set; }
}
