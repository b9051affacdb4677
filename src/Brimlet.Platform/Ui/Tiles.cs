/*
 * Sizes a grid by its most demanding visible child. Measuring finds the cell height and keeps it
 * for arranging, which takes the cell width from the final room, so a measure must come first. The
 * column count is a divisor and must be at least 1.
 */
namespace Brimlet.Platform.Ui;

/// <summary>Lays its children out in rows of equal cells, from the top left.</summary>
public class Tiles(int columns, float gap) : Widget
{
    private float _cellHeight;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var (cell, shown) = (Vector2.Zero, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Visible) continue;
            cell = Vector2.Max(cell, Children[i].Measure(new Vector2(CellWidth(available.X), Fill)));
            shown++;
        }

        _cellHeight = cell.Y;
        // Rounds rows up: 7 children in 3 columns make 3 rows.
        var cells = new Vector2(columns, (shown + columns - 1) / columns);
        // Takes off the gap after the last cell; with no child shown the height would be negative,
        // hence the Max.
        return Vector2.Max(Vector2.Zero, cells * (cell + new Vector2(gap)) - new Vector2(gap));
    }

    protected override void ArrangeContent(Rect room)
    {
        var cell = new Vector2(CellWidth(room.Size.X), _cellHeight);
        for (int i = 0, place = 0; i < Children.Count; i++)
        {
            if (!Children[i].Visible) continue;
            var (row, column) = Math.DivRem(place++, columns);
            var corner = new Vector2(room.Min.X + column * (cell.X + gap), room.Max.Y - row * (cell.Y + gap) - cell.Y);
            Children[i].Arrange(new Rect(corner, corner + cell));
        }
    }

    private float CellWidth(float width) => (width - gap * (columns - 1)) / columns;
}
