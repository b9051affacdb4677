namespace Brimlet.Platform.Rendering;

/// <summary>How a figure is set into the world, in the order of drawing.</summary>
public enum Stance
{
    /// <summary>Lies on the ground under everything that stands, and turns with its object.</summary>
    Ground,

    /// <summary>Faces the camera, and is sorted by depth. A negative x scale mirrors it.</summary>
    Upright,

    /// <summary>Lies flat and turns with its object, but is sorted by depth like what stands: a beam, a bullet.</summary>
    Level,
}

/// <summary>Shows a puppet in the world, with the picture's origin at the object's position.</summary>
public sealed class Figure(Sprite sprite, Stance stance = Stance.Upright) : Component
{
    public const float ArtUnitsPerWorldUnit = 100;

    public Puppet Puppet { get; } = new(sprite);

    public Stance Stance => stance;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Sorts the figure as if it stood this much nearer. On the ground, a larger bias lies on top.</summary>
    public float DepthBias { get; set; }

    internal bool IsOnStage { get; set; }

    internal Animator? Animator { get; set; }

    protected internal override void OnActivate() => Engine.Current.Stage.Add(this);

    internal void Draw(DrawList list, Vector3 position, Vector3 cameraRight, Vector3 cameraUp)
    {
        Animator?.Pose();
        var scale = Transform.Scale / ArtUnitsPerWorldUnit;
        var (right, down) = stance == Stance.Upright
            ? (cameraRight * scale.X, -cameraUp * scale.Y)
            : (Transform.Right * scale.X, -Transform.Forward * scale.Z);
        foreach (var part in Puppet.Parts)
        {
            var (matrix, alpha) = Puppet.Place(part);
            if (alpha * Tint.A <= 0) continue;
            list.World.Add(new WorldSprite(
                part.Shape.Sprite,
                position + right * matrix.M31 + down * matrix.M32,
                right * matrix.M11 + down * matrix.M12,
                right * matrix.M21 + down * matrix.M22,
                Tint.Faded(alpha),
                Puppet.Flash));
        }
    }
}
