namespace Brimlet.Platform.Ui;

/// <summary>Where in its room a widget sits: from -1, left or bottom, to 1, right or top.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(-1, 1);
    public static Anchor Top => new(0, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor Left => new(-1, 0);
    public static Anchor Center => new(0, 0);
    public static Anchor Right => new(1, 0);
    public static Anchor BottomLeft => new(-1, -1);
    public static Anchor Bottom => new(0, -1);
    public static Anchor BottomRight => new(1, -1);
}

public partial class Widget
{
    /// <summary>As a width or height: all the room there is.</summary>
    public const float Fill = float.PositiveInfinity;

    private bool _isLaidOut;
    private Vector2 _size;

    /// <summary>A length in canvas units, <see cref="Fill"/>, or null to fit the content.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set => Relayout(ref field, value); }

    /// <summary>The least and the most that a height which fits its content may come to.</summary>
    public (float Min, float Max) HeightRange { get; set => Relayout(ref field, value); } = (0, Fill);

    public Anchor Anchor { get; set => Relayout(ref field, value); }

    /// <summary>Room kept free around the widget; negative edges let it stick out of its place.</summary>
    public Edges Margin { get; set => Relayout(ref field, value); }

    /// <summary>Room kept free around its content.</summary>
    public Edges Padding { get; set => Relayout(ref field, value); }

    /// <summary>The size that layout gives it.</summary>
    public Vector2 Size
    {
        get
        {
            LayOut();
            return _size;
        }
    }

    /// <summary>The part of the canvas that it covers.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size).Transformed(ToCanvas);

    /// <summary>The room it asked for when last measured, with its margin.</summary>
    internal Vector2 Wanted { get; private set; }

    /// <summary>Its centre, relative to its parent's.</summary>
    private Vector2 Center { get; set; }

    /// <summary>Works out the room that the widget wants, given the most that it can have.</summary>
    internal Vector2 Measure(Vector2 available)
    {
        available -= Margin.Size;
        var limit = new Vector2(Fixed(Width) ?? available.X, Fixed(Height) ?? MathF.Min(available.Y, HeightRange.Max));
        var fitted = Vector2.Min(MeasureContent(Vector2.Max(limit - Padding.Size, Vector2.Zero)) + Padding.Size, limit);
        return Wanted = new Vector2(
            Fixed(Width) ?? fitted.X, Fixed(Height) ?? MathF.Max(fitted.Y, HeightRange.Min)) + Margin.Size;
    }

    /// <summary>Settles the widget in a room, given relative to its parent's centre.</summary>
    internal void Arrange(Rect room)
    {
        room = Within(room, Margin);
        var wanted = Wanted - Margin.Size;
        _size = new Vector2(Width == Fill ? room.Size.X : wanted.X, Height == Fill ? room.Size.Y : wanted.Y);
        Center = room.Center + (room.Size - _size) / 2 * new Vector2(Anchor.X, Anchor.Y);
        _isLaidOut = true;
        ArrangeContent(Within(Rect.Around(Vector2.Zero, _size), Padding));
    }

    internal void LayOut()
    {
        if (Parent is not null)
        {
            Parent.LayOut();
        }
        else if (!_isLaidOut)
        {
            Measure(Screen.Size);
            Arrange(Screen.Bounds);
        }
    }

    protected virtual Vector2 MeasureContent(Vector2 available)
    {
        var size = Vector2.Zero;
        foreach (var child in _children)
            if (child.Visible) size = Vector2.Max(size, child.Measure(available));
        return size;
    }

    protected virtual void ArrangeContent(Rect room)
    {
        foreach (var child in _children)
            if (child.Visible) child.Arrange(room);
    }

    /// <summary>Sets a value on which the layout depends.</summary>
    protected void Relayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Invalidate();
    }

    private static float? Fixed(float? length) => length == Fill ? null : length;

    private static Rect Within(Rect room, Edges edges) =>
        new(room.Min + new Vector2(edges.Left, edges.Bottom), room.Max - new Vector2(edges.Right, edges.Top));

    private void Invalidate()
    {
        _isLaidOut = false;
        Parent?.Invalidate();
    }
}
