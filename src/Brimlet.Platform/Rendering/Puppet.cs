namespace Brimlet.Platform.Rendering;

/// <summary>A cut-out picture whose parts can be posed, in the picture's own units. Its own pose moves them all.</summary>
public sealed class Puppet : Pose
{
    private readonly PuppetPart[] _parts;

    public Puppet(Sprite sprite)
    {
        Sprite = sprite;
        _parts = [.. sprite.Parts.Select(part => new PuppetPart(part))];
    }

    public Sprite Sprite { get; }

    /// <summary>How far the colours are washed to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    internal ReadOnlySpan<PuppetPart> Parts => _parts;

    public PuppetPart this[string id] => Array.Find(_parts, part => part.Shape.Id == id)
        ?? throw new ContentException($"art/{Sprite.Name}.svg: no part \"{id}\".");

    internal Pose PoseOf(string id) => id == AnimationClip.Whole ? this : this[id];

    /// <summary>Where a part's picture lands in the whole picture, and how opaque it is.</summary>
    internal (Matrix3x2 Matrix, float Alpha) Place(PuppetPart part)
    {
        var (matrix, alpha) = (Matrix3x2.Identity, Alpha);
        for (var link = part; ; link = _parts[link.Shape.Parent])
        {
            matrix *= MatrixOf(link, link.Shape.Pivot);
            alpha *= link.Alpha;
            if (link.Shape.Parent < 0) return (matrix * MatrixOf(this, Vector2.Zero), alpha);
        }
    }

    private static Matrix3x2 MatrixOf(Pose pose, Vector2 pivot)
    {
        var matrix = Matrix3x2.CreateScale(pose.Scale, pivot);
        if (pose.Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation), pivot);
        matrix.Translation += new Vector2(pose.X, -pose.Y);
        return matrix;
    }
}

/// <summary>One part of a puppet. A part that starts hidden has an alpha of 0.</summary>
public sealed class PuppetPart : Pose
{
    internal PuppetPart(SpritePart shape) => (Shape, Alpha) = (shape, shape.StartsHidden ? 0 : 1);

    public SpritePart Shape { get; }
}
