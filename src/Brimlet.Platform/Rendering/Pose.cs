namespace Brimlet.Platform.Rendering;

/// <summary>How a flat thing departs from its place of rest: what clips and tweens move, on figures and controls alike.</summary>
public abstract class Pose
{
    /// <summary>The offset from its place of rest, with y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float Alpha { get; set; } = 1;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }
}
