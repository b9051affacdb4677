namespace Brimlet.Desktop.Drawing;

/// <summary>Draws the controls: pieces of sprites, plain rectangles and text.</summary>
internal sealed class CanvasRenderer(Batch batch, SpriteCache sprites, GlyphCache glyphs)
{
    /// <summary>Half a unit short all round, so that rounding cannot keep a backdrop from covering it.</summary>
    private static readonly Rect NearlyScreen = Rect.Around(Vector2.Zero, Screen.Size - Vector2.One);

    /// <summary>Asks for every picture that the frame needs.</summary>
    public void Prepare(List<CanvasItem> items, Surface surface)
    {
        foreach (var item in items) PictureOf(item, surface);
    }

    /// <summary>Takes out the items that lie wholly behind something solid, and tells whether the world does too.</summary>
    public bool DropHidden(List<CanvasItem> items, Surface surface)
    {
        var (cover, firstKept) = (default(Rect), items.Count);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (cover.Contains(Shown(item, item.Source).Intersect(NearlyScreen))) continue;
            items[--firstKept] = item;
            if (item is not { Tint.A: >= 1, Style: null, Unswept: 0, Transform: { M12: 0, M21: 0 } }) continue;
            var solid = item.Sprite is null ? item.Source : item.Source.Intersect(PictureOf(item, surface)?.Solid ?? default);
            if (!solid.IsEmpty && Shown(item, solid).Area > cover.Area) cover = Shown(item, solid);
        }

        items.RemoveRange(0, firstKept);
        return cover.Contains(NearlyScreen);

        static Rect Shown(in CanvasItem item, Rect part) => part.Transformed(item.Transform).Intersect(item.Clip);
    }

    /// <summary>
    /// Takes out the lowest item if it is a plain rectangle that fills the canvas, and gives its colour. To fill the surface
    /// with the colour shows the same, and costs the graphics driver far less: no shader has to be ready for it. A fade
    /// begins with such a rectangle over everything, and so does the first frame.
    /// </summary>
    public static Color? TakeBackdrop(List<CanvasItem> items)
    {
        if (items is not [{ Sprite: null, Style: null, Unswept: 0, Tint.A: >= 1, Transform: { M12: 0, M21: 0 } } lowest, ..])
            return null;
        if (!lowest.Source.Transformed(lowest.Transform).Intersect(lowest.Clip).Contains(NearlyScreen)) return null;
        items.RemoveAt(0);
        return lowest.Tint;
    }

    public void Draw(List<CanvasItem> items, Surface surface)
    {
        batch.Target(surface);
        foreach (var item in items)
        {
            batch.Clip(item.Clip);
            if (item.Style is { } style) DrawText(item, style, surface);
            else if (item.Sprite is null) DrawRectangle(item);
            else if (PictureOf(item, surface) is not { } picture) continue;
            else if (item.Unswept > 0) DrawSwept(item, picture);
            else batch.Piece(picture, item.Source, new Matrix4x4(item.Transform), item.Tint);
        }
    }

    private static float ScaleOf(in Matrix3x2 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>All pieces of a nine-slice come from one picture, however far each is stretched, so that they meet.</summary>
    private Picture? PictureOf(in CanvasItem item, Surface surface) => item.Sprite is { } sprite
        ? sprites.Find(sprite, surface.PixelsPerUnit * (sprite.Slice is null ? ScaleOf(item.Transform) : 1))
        : null;

    private void DrawRectangle(in CanvasItem item)
    {
        batch.Begin(Rlgl.GetTextureIdDefault(), item.Tint, isOpaque: true);
        Batch.Quad(item.Source, default, new Matrix4x4(item.Transform));
    }

    /// <summary>Fans out from the centre, with a wedge up to each corner that the sweep passes.</summary>
    private void DrawSwept(in CanvasItem item, Picture picture)
    {
        var area = item.Source.Intersect(picture.Bounds);
        if (area.IsEmpty) return;
        var centre = Vector2.Clamp(item.Source.Center, area.Min, area.Max);
        var end = (1 - item.Unswept) * MathF.Tau;
        var ray = new Vector2(MathF.Sin(end), -MathF.Cos(end));
        var reach = Vector2.Abs(new Vector2(ray.X > 0 ? area.Max.X : area.Min.X, ray.Y > 0 ? area.Max.Y : area.Min.Y) - centre)
            / Vector2.Max(Vector2.Abs(ray), new Vector2(1e-6f));
        var top = centre with { Y = area.Min.Y };
        ReadOnlySpan<Vector2> rim = [new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y), area.Min, top];

        batch.Begin(picture, item.Tint);
        var from = top;
        foreach (var corner in rim)
        {
            var isLast = MathF.PI - MathF.Atan2(corner.X - centre.X, corner.Y - centre.Y) >= end || corner == top;
            var to = isLast ? centre + ray * MathF.Min(reach.X, reach.Y) : corner;
            foreach (var point in (ReadOnlySpan<Vector2>)[centre, from, to, centre])
            {
                Batch.Corner(new Vector3(Vector2.Transform(point, item.Transform), 0), picture.UvAt(point));
            }

            if (isLast) return;
            from = to;
        }
    }

    private void DrawText(in CanvasItem item, TextStyle style, Surface surface)
    {
        var step = GlyphCache.StepFor(item.TextSize * ScaleOf(item.Transform) * surface.PixelsPerUnit);
        if (style.OutlineWidth > 0) DrawGlyphs(item, style.Typeface, step, style.OutlineWidth, style.Outline.Faded(item.Tint.A));
        DrawGlyphs(item, style.Typeface, step, 0, item.Tint);
    }

    private void DrawGlyphs(in CanvasItem item, Typeface typeface, int step, float outline, Color color)
    {
        var pen = new Matrix4x4(Matrix3x2.CreateScale(item.TextSize) * item.Transform);
        foreach (var character in item.Text.Span)
        {
            var glyph = glyphs.Find(typeface, typeface.Shown(character), step, outline);
            batch.Piece(glyph, glyph.Bounds, pen, color);
            pen.Translation += new Vector3(pen.M11, pen.M12, 0) * typeface.Advance(character);
        }
    }
}
