namespace Brimlet.Platform.Rendering;

/// <summary>The picture of one frame, from back to front: the sky, the ground, the world's sprites, the canvases.</summary>
public sealed class DrawList
{
    /// <summary>How the world is seen; null in a scene without a camera.</summary>
    public WorldView? View { get; internal set; }

    public List<WorldSprite> World { get; } = [];

    public List<CanvasItem> Canvas { get; } = [];

    internal void Clear()
    {
        View = null;
        World.Clear();
        Canvas.Clear();
    }
}

/// <summary>The camera and the backdrop of a frame.</summary>
/// <param name="Horizon">The canvas y below which the ground is seen; at or above the top edge no sky shows.</param>
/// <param name="Blur">From 0, which is sharp, to 1.</param>
/// <param name="RenderScale">The share of the window's resolution at which the world is drawn.</param>
public readonly record struct WorldView(
    Matrix4x4 ViewProjection, Sprite? Sky, Color Ground, float Horizon, float Blur, float RenderScale);

/// <summary>A sprite on a plane in the world: its point (x, y) lies at <c>Origin + x * AxisX + y * AxisY</c>.</summary>
/// <param name="Flash">How far its colours are washed to white, from 0 to 1.</param>
public readonly record struct WorldSprite(Sprite Sprite, Vector3 Origin, Vector3 AxisX, Vector3 AxisY, Color Tint, float Flash);

/// <summary>A piece of a sprite, a line of text, or with neither a plain rectangle, on the canvas.</summary>
public readonly record struct CanvasItem
{
    /// <summary>Takes the item's own coordinates, whose y points down, to the canvas.</summary>
    public required Matrix3x2 Transform { get; init; }

    /// <summary>The part of the canvas outside which nothing of the item shows.</summary>
    public required Rect Clip { get; init; }

    public required Color Tint { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>What is drawn, in the item's own coordinates: a piece of the sprite's view box, or the rectangle.</summary>
    public Rect Source { get; init; }

    /// <summary>The share of a full turn that is cut away from the source; the rest runs clockwise from the top.</summary>
    public float Unswept { get; init; }

    /// <summary>The line of text; its baseline starts at the item's origin, and glyphs advance as the typeface says.</summary>
    public ReadOnlyMemory<char> Text { get; init; }

    public TextStyle? Style { get; init; }

    /// <summary>The height of the type's em, in the item's own coordinates.</summary>
    public float TextSize { get; init; }
}
