/*
 * Scrolls by moving Content up from its anchor at the top, so its Y is the scroll offset and the
 * only record of it. Drag, wheel, Reveal and the glide after a release all go through Offset,
 * which clamps to the overflow found in layout. Each new movement first stops the running glide,
 * which would otherwise keep writing the offset.
 */
namespace Brimlet.Platform.Ui;

/// <summary>A window on content that may be taller than itself, scrolled by drag and by wheel.</summary>
public class ScrollList : Widget
{
    private const float WheelStep = 160;
    private const float GlideSeconds = 0.5f;
    private const float ThumbWidth = 10;

    private float _grip;
    private float _speed;
    private double _draggedAt;

    public ScrollList(Widget content)
    {
        (TakesPresses, ClipsChildren) = (true, true);
        Content = Add(content.Wide().At(Anchor.Top));
    }

    public Widget Content { get; }

    /// <summary>The mark at the right edge that shows how far the list has scrolled.</summary>
    public (Sprite Sprite, Color Tint)? Thumb { get; init; }

    /// <summary>How much of the content lies above the window.</summary>
    public float Offset
    {
        get => Content.Y;
        set => Content.Y = Math.Clamp(value, 0, Range);
    }

    public bool CanScroll => Range > 0;

    private float Range => Overflow(Size.Y - Padding.Size.Y);

    /// <summary>Scrolls just far enough for a widget of the content to show.</summary>
    public void Reveal(Widget widget)
    {
        Tween.StopAll(this);
        var (bounds, half) = (widget.Bounds, Size.Y / 2);
        // Both terms are 0 while the widget is inside. In a window 600 high, a lower edge at -380
        // adds 80 to the offset, and an upper edge at 350 takes off 50.
        Offset += MathF.Max(0, -half - ToLocal(bounds.Min).Y) - MathF.Max(0, ToLocal(bounds.Max).Y - half);
    }

    internal void Turn(float notches)
    {
        Tween.StopAll(this);
        Offset -= notches * WheelStep;
    }

    protected internal override void OnPress(Vector2 point)
    {
        Tween.StopAll(this);
        (_grip, _speed, _draggedAt) = (Offset - point.Y, 0, Time.RealNow);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        var before = Offset;
        Offset = _grip + point.Y;
        // Averages the newest speed with the earlier ones by halves. Without the check, two drags
        // at the same instant would divide by zero.
        if (Time.RealNow > _draggedAt) _speed = float.Lerp(_speed, (Offset - before) / (float)(Time.RealNow - _draggedAt), 0.5f);
        _draggedAt = Time.RealNow;
    }

    protected internal override void OnRelease(bool tapped)
    {
        // A pointer held still for more than 0.1 seconds before release starts no glide.
        if (Time.RealNow - _draggedAt > 0.1) return;
        // The way covered if the speed fell evenly to zero: 800 a second carries 200 further. It
        // may lie past the end, where the setter clamps each step.
        var rest = Offset + _speed * GlideSeconds / 2;
        Tween.To(this, static list => list.Offset, static (list, offset) => list.Offset = offset, rest, GlideSeconds)
            .InRealTime();
    }

    /// <summary>
    /// Lets the content want more height than the window has; Overflow depends on that.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 available) => base.MeasureContent(available with { Y = Fill });

    protected override void ArrangeContent(Rect room)
    {
        base.ArrangeContent(room);
        // Pulls the content back when it has become shorter or the window taller.
        Content.Y = MathF.Min(Content.Y, Overflow(room.Size.Y));
    }

    protected override void PaintOver(in Painter painter, Rect area)
    {
        if (Thumb is not { } thumb || !CanScroll) return;
        // With a window of 600 and 600 more to scroll, the thumb is 300 long.
        var length = MathF.Max(60, area.Size.Y * area.Size.Y / (area.Size.Y + Range));
        var top = area.Max.Y - (area.Size.Y - length) * Offset / Range;
        painter.Picture(
            thumb.Sprite, new Rect(new Vector2(area.Max.X - ThumbWidth, top - length), area.Max with { Y = top }), thumb.Tint);
    }

    private float Overflow(float height) => MathF.Max(0, Content.Wanted.Y - height);
}
