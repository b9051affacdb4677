namespace Brimlet.Platform.Ui;

public partial class Widget
{
    /// <summary>A further scale for the eye only, such as a button's sinking.</summary>
    protected virtual float DrawnScale => 1;

    private Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    private Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotation));
            matrix.Translation = Center + Position;
            return matrix;
        }
    }

    internal void Draw(Painter parent)
    {
        if (!Visible || Alpha <= 0 || Scale.X * Scale.Y == 0) return;
        var painter =
            parent with { Matrix = Matrix3x2.CreateScale(DrawnScale) * ToParent * parent.Matrix, Alpha = parent.Alpha * Alpha };
        var area = Rect.Around(Vector2.Zero, _size);
        if (ClipsChildren) painter = painter with { Clip = painter.Clip.Intersect(area.Transformed(painter.Matrix)) };
        Paint(painter, area);
        foreach (var child in _children) child.Draw(painter);
        PaintOver(painter, area);
    }

    /// <summary>Draws the widget itself, under its children. The area is centred on the origin.</summary>
    protected virtual void Paint(in Painter painter, Rect area) { }

    protected virtual void PaintOver(in Painter painter, Rect area) { }
}
