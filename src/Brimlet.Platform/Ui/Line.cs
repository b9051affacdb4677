/*
 * Lays visible children end to end along one axis, with a gap between neighbours. Measuring hands
 * out the available length in order of claim and adds up what the children want; arranging then
 * reads each child's Wanted, so it relies on a measure before it. Both start from Survey, which
 * keeps hidden children from taking a gap or a share.
 */
namespace Brimlet.Platform.Ui;

/// <summary>A row or a column. Children that fill its length share what the others leave.</summary>
public class Line(bool vertical, float gap) : Widget
{
    /// <summary>
    /// Indexes a Vector2: 0 is X and 1 is Y, so 1 - _axis is the direction across the line.
    /// </summary>
    private readonly int _axis = vertical ? 1 : 0;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var (gaps, fillers) = Survey();
        var size = Vector2.Zero;
        size[_axis] = gaps;

        // Those of a fixed length have first claim, then those that fit their content, then the fillers.
        for (var claim = 0; claim < 3; claim++)
        {
            // Frozen before the pass, so that fillers share equally although size grows as they
            // are measured. With 1000 available, 410 taken and two fillers, each is offered 295.
            var taken = size[_axis];
            for (var i = 0; i < Children.Count; i++)
            {
                var child = Children[i];
                if (!child.Visible || claim != LengthOf(child) switch { Fill => 2, null => 1, _ => 0 }) continue;
                var room = available;
                room[_axis] = MathF.Max(0, claim == 2 ? (available[_axis] - taken) / fillers : available[_axis] - size[_axis]);
                var wanted = child.Measure(room);
                size[_axis] += wanted[_axis];
                size[1 - _axis] = MathF.Max(size[1 - _axis], wanted[1 - _axis]);
            }
        }

        return size;
    }

    protected override void ArrangeContent(Rect room)
    {
        var (taken, fillers) = Survey();
        for (var i = 0; i < Children.Count; i++)
            if (Children[i].Visible && LengthOf(Children[i]) != Fill) taken += Children[i].Wanted[_axis];

        var offset = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Visible) continue;
            // Children that do not fill keep their wanted length even if the room is too short;
            // fillers then shrink to 0. The division is reached only for a visible filler, so
            // fillers is at least 1.
            var length = LengthOf(child) == Fill ? MathF.Max(0, room.Size[_axis] - taken) / fillers : child.Wanted[_axis];
            // A column runs down from Max.Y because y points up; a row runs right from Min.X.
            child.Arrange(vertical
                ? new Rect(room.Min with { Y = room.Max.Y - offset - length }, room.Max with { Y = room.Max.Y - offset })
                : new Rect(room.Min with { X = room.Min.X + offset }, room.Max with { X = room.Min.X + offset + length }));
            offset += length + gap;
        }
    }

    private float? LengthOf(Widget child) => vertical ? child.Height : child.Width;

    private (float Gaps, int Fillers) Survey()
    {
        var (shown, fillers) = (0, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Visible) continue;
            shown++;
            if (LengthOf(Children[i]) == Fill) fillers++;
        }

        return (gap * Math.Max(0, shown - 1), fillers);
    }
}
