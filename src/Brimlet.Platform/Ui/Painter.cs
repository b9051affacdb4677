/*
 * Turns shapes, sprites, puppets and text into canvas items. Each drawing method builds a
 * transform from the item's own space, where y points down, to the widget's space and on through
 * Matrix, and multiplies the tint by Alpha. Everything ends in Add, which decides whether the item
 * reaches the list; items are appended in the order of the calls.
 */
namespace Brimlet.Platform.Ui;

/// <summary>Adds a widget's pictures and text to the draw list, taking coordinates relative to its centre with y up.</summary>
public readonly record struct Painter(DrawList List, Matrix3x2 Matrix, Rect Clip, float Alpha)
{
    public void Rectangle(Rect area, Color color) => Piece(null, area, area, color);

    /// <summary>Stretches a sprite over an area; a nine-slice keeps its borders as far as they fit.</summary>
    public void Picture(Sprite sprite, Rect area, Color tint, float unswept = 0)
    {
        var box = sprite.ViewBox;
        if (sprite.Slice is not { } slice)
        {
            Piece(sprite, box, area, tint, unswept);
            return;
        }

        // Borders shrink only where the area is smaller than both together: 30 and 30 in a width
        // of 40 are scaled by 2/3 to 20 each, leaving no middle. The inner Max avoids dividing by
        // zero when there are no borders.
        var fit = Vector2.Min(Vector2.One, area.Size / Vector2.Max(slice.Size, Vector2.One));
        ReadOnlySpan<float> fromX = [box.Min.X, box.Min.X + slice.Left, box.Max.X - slice.Right, box.Max.X];
        ReadOnlySpan<float> fromY = [box.Min.Y, box.Min.Y + slice.Top, box.Max.Y - slice.Bottom, box.Max.Y];
        ReadOnlySpan<float> toX = [area.Min.X, area.Min.X + slice.Left * fit.X, area.Max.X - slice.Right * fit.X, area.Max.X];
        // Runs from top to bottom like fromY, but in falling values, hence toY[row + 1] is the
        // lower edge of a target piece.
        ReadOnlySpan<float> toY = [area.Max.Y, area.Max.Y - slice.Top * fit.Y, area.Min.Y + slice.Bottom * fit.Y, area.Min.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new Rect(new Vector2(fromX[column], fromY[row]), new Vector2(fromX[column + 1], fromY[row + 1]));
                Piece(sprite, source, new Rect(new Vector2(toX[column], toY[row + 1]), new Vector2(toX[column + 1], toY[row])),
                    tint);
            }
        }
    }

    public void Puppet(Puppet puppet, Rect area, Color tint)
    {
        var box = puppet.Sprite.ViewBox;
        var toCanvas = Mapping(box, area) * Matrix;
        foreach (var part in puppet.Parts)
        {
            var (matrix, alpha) = puppet.Place(part);
            // The part's own placement applies first, within the puppet's view box, and only then
            // the mapping shared by all parts.
            var (placed, faded) = (matrix * toCanvas, tint.Faded(alpha * Alpha));
            Add(new CanvasItem { Transform = placed, Clip = Clip, Tint = faded, Sprite = part.Shape.Sprite, Source = box });
        }
    }

    /// <summary>Sets one line of text, whose baseline starts at a point.</summary>
    public void Text(ReadOnlyMemory<char> line, Vector2 start, float width, TextStyle style, float size, Color color) =>
        Add(new CanvasItem
        {
            Transform = new Matrix3x2(1, 0, 0, -1, start.X, start.Y) * Matrix,
            Clip = Clip,
            Tint = color.Faded(Alpha),
            Source = new Rect(new Vector2(-size / 4, -size * 1.2f), new Vector2(width + size / 4, size / 2)),
            Text = line,
            Style = style,
            TextSize = size,
        });

    /// <summary>
    /// Moves the source's centre to the origin, scales with y flipped, then moves to the area's
    /// centre. For a source of 100 by 50 from (0, 0) and an area of 200 by 100 around the origin,
    /// (0, 0) lands on (-100, 50), the top left.
    /// </summary>
    private static Matrix3x2 Mapping(Rect source, Rect area) =>
        Matrix3x2.CreateTranslation(-source.Center)
        * Matrix3x2.CreateScale(area.Size / source.Size * new Vector2(1, -1))
        * Matrix3x2.CreateTranslation(area.Center);

    private void Piece(Sprite? sprite, Rect source, Rect area, Color tint, float unswept = 0)
    {
        // Stops pieces without extent, such as the middle of a squeezed nine-slice, before Mapping
        // divides by the source's size.
        if (source.IsEmpty || area.IsEmpty) return;
        Add(new CanvasItem
        {
            Transform = Mapping(source, area) * Matrix,
            Clip = Clip,
            Tint = tint.Faded(Alpha),
            Sprite = sprite,
            Source = source,
            Unswept = unswept,
        });
    }

    /// <summary>
    /// Drops what is fully transparent or lies outside the clip. The test uses Source, so Source
    /// must enclose whatever the item draws; for text it therefore reaches beyond the line's width
    /// and baseline.
    /// </summary>
    private void Add(in CanvasItem item)
    {
        if (item.Tint.A > 0 && !item.Source.Transformed(item.Transform).Intersect(Clip).IsEmpty) List.Canvas.Add(item);
    }
}
