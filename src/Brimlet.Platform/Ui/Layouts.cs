namespace Brimlet.Platform.Ui;

/// <summary>Builds widget trees that read like the screen. Import it statically.</summary>
public static class Layouts
{
    /// <summary>Children over one another, the last on top.</summary>
    public static Widget Overlay(params ReadOnlySpan<Widget> children) => new Widget().With(children);

    public static Line Column(float gap, params ReadOnlySpan<Widget> children) => new Line(vertical: true, gap).With(children);

    public static Line Row(float gap, params ReadOnlySpan<Widget> children) => new Line(vertical: false, gap).With(children);

    public static Tiles Tiles(int columns, float gap, params ReadOnlySpan<Widget> children) =>
        new Tiles(columns, gap).With(children);

    /// <summary>Takes up the room that is left in a row or a column.</summary>
    public static Widget Spacer() => new Widget().Filling();

    /// <summary>Covers its whole room, and lets no press through.</summary>
    public static Widget Blocker() => new Widget { TakesPresses = true }.Filling();

    public static T With<T>(this T widget, params ReadOnlySpan<Widget> children) where T : Widget
    {
        foreach (var child in children) widget.Add(child);
        return widget;
    }

    public static T Sized<T>(this T widget, float? width, float? height) where T : Widget
    {
        (widget.Width, widget.Height) = (width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    public static T Wide<T>(this T widget, float width = Widget.Fill) where T : Widget => widget.Sized(width, widget.Height);

    public static T Tall<T>(this T widget, float height = Widget.Fill) where T : Widget => widget.Sized(widget.Width, height);

    public static T Filling<T>(this T widget) where T : Widget => widget.Sized(Widget.Fill);

    /// <summary>Lets the height follow the content, within bounds.</summary>
    public static T TallBetween<T>(this T widget, float min, float max) where T : Widget
    {
        (widget.Height, widget.HeightRange) = (null, (min, max));
        return widget;
    }

    /// <summary>Anchors the widget in its room and moves its place of rest from there, with y up.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.Anchor = anchor;
        return x == 0 && y == 0 ? widget : widget.Inset(new Edges(x, -y, -x, y));
    }

    /// <summary>Keeps room free around the widget.</summary>
    public static T Inset<T>(this T widget, Edges margin) where T : Widget
    {
        var old = widget.Margin;
        widget.Margin = new Edges(
            old.Left + margin.Left, old.Top + margin.Top, old.Right + margin.Right, old.Bottom + margin.Bottom);
        return widget;
    }

    /// <summary>Keeps room free around the widget's content.</summary>
    public static T Padded<T>(this T widget, Edges padding) where T : Widget
    {
        widget.Padding = padding;
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Widget
    {
        widget.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Visible = false;
        return widget;
    }
}
