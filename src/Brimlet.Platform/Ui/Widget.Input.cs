namespace Brimlet.Platform.Ui;

public partial class Widget
{
    /// <summary>Whether a press on it stops here instead of reaching what lies under it.</summary>
    public bool TakesPresses { get; set; }

    /// <summary>The control's own switch; one that is off looks it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Deafens everything within the widget without changing its look.</summary>
    public bool Locked { get; set; }

    /// <summary>Whether the widget would answer a press that reached it.</summary>
    public bool IsOperable => Interactable && IsShown && !IsWithinLock;

    private bool IsWithinLock => Locked || Parent is { IsWithinLock: true };

    /// <summary>A point of the canvas, relative to the widget's centre.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MaxValue);

    /// <summary>The topmost widget within this one that takes a press at a point relative to the parent.</summary>
    internal Widget? Hit(Vector2 point)
    {
        if (!Visible || !Matrix3x2.Invert(ToParent, out var inverse)) return null;
        point = Vector2.Transform(point, inverse);
        var inside = Rect.Around(Vector2.Zero, _size).Contains(point);
        if (ClipsChildren && !inside) return null;
        for (var i = _children.Count - 1; i >= 0; i--)
            if (_children[i].Hit(point) is { } hit) return hit;
        return inside && TakesPresses ? this : null;
    }

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary>
    /// Ends every press, once; <paramref name="tapped"/> tells whether it ended on the widget, which still answers.
    /// </summary>
    protected internal virtual void OnRelease(bool tapped) { }
}
