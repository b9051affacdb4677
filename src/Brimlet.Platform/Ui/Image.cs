namespace Brimlet.Platform.Ui;

/// <summary>How an image shows less than all of itself.</summary>
public enum FillMethod
{
    /// <summary>It ends short of the right edge, keeping its end caps: a bar.</summary>
    Horizontal,

    /// <summary>It is swept clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture, and the ground under its children. A nine-slice stretches; any other keeps its proportions.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Image(string sprite) : this(Sprite.Named(sprite)) { }

    /// <summary>The picture; with none, nothing is drawn.</summary>
    public Sprite? Sprite { get; set => Relayout(ref field, value); } = sprite;

    public Color Tint { get; set; } = Color.White;

    public FillMethod FillMethod { get; init; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The largest rectangle of a picture's proportions in the middle of an area.</summary>
    internal static Rect Fitted(Sprite sprite, Rect area)
    {
        var scale = area.Size / sprite.ViewBox.Size;
        return Rect.Around(area.Center, sprite.ViewBox.Size * MathF.Min(scale.X, scale.Y));
    }

    protected override Vector2 MeasureContent(Vector2 available) =>
        Children.Count == 0 && Sprite is { Slice: null } && Width != Fill && Height != Fill
            ? Fitted(Sprite, new Rect(
                Vector2.Zero, Width is null && Height is null ? Vector2.Min(available, Sprite.ViewBox.Size) : available)).Size
            : base.MeasureContent(available);

    protected override void Paint(in Painter painter, Rect area) => Paint(painter, area, Sprite);

    protected void Paint(in Painter painter, Rect area, Sprite? shown)
    {
        if (shown is null || FillAmount <= 0) return;
        if (shown.Slice is null) area = Fitted(shown, area);
        if (FillMethod == FillMethod.Radial) painter.Picture(shown, area, Tint, 1 - FillAmount);
        else painter.Picture(
            shown, area with { Max = area.Max with { X = float.Lerp(area.Min.X, area.Max.X, FillAmount) } }, Tint);
    }
}

/// <summary>A rectangle of one colour.</summary>
public class Plate(Color color) : Widget
{
    public Color Color { get; set; } = color;

    protected override void Paint(in Painter painter, Rect area) => painter.Rectangle(area, Color);
}

/// <summary>Shows a puppet among the controls, as large as fits.</summary>
public class PuppetView(Sprite sprite) : Widget
{
    public Puppet Puppet { get; } = new(sprite);

    public Color Tint { get; set; } = Color.White;

    protected override void Paint(in Painter painter, Rect area) =>
        painter.Puppet(Puppet, Image.Fitted(Puppet.Sprite, area), Tint);
}
