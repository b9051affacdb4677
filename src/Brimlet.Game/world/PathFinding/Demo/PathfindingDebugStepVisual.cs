/*
 * Records the state of a search as it runs and replays it later, as one plate per cell with three
 * cost labels. TakeSnapshot queues a frame, ShowNextSnapshot takes the oldest one off and paints
 * it, and PlaySnapshots repeats that on a timer until the queue is empty. Plates and frames are
 * matched by position alone, so both must follow the order of the grid's cells.
 */
namespace Brimlet.Game.World;

/// <summary>Shows snapshots of a search one at a time: each node's costs, and a colour for its standing.</summary>
public sealed class PathfindingDebugStepVisual : Widget
{
    private const int ShownCostLimit = 1000;
    private const float PlayInterval = 0.05f;

    public static readonly Color Current = Color.Hex(0x2fb84a);
    public static readonly Color Open = Color.Hex(0x009aff);
    public static readonly Color Closed = Color.Hex(0xe8483f);
    public static readonly Color Idle = Color.Hex(0x636363);

    private readonly Queue<(Color Color, int G, int H)[]> _snapshots = new();
    private readonly Grid<PathNode> _grid;

    public PathfindingDebugStepVisual(Grid<PathNode> grid)
    {
        _grid = grid;
        foreach (var node in grid.Cells)
        {
            Add(PathfindingVisual.OnCell(new Plate(Idle), grid, node).Padded(new Edges(4, 0)).With(
                Theme.Display(size: 20).Named("gCostText").At(Anchor.TopLeft),
                Theme.Display(size: 20).Named("hCostText").At(Anchor.TopRight),
                Theme.Display(size: 34).Named("fCostText").At(Anchor.Bottom, y: 8)));
        }
    }

    /// <summary>
    /// Colours and costs are copied into an array at once, because the search goes on changing the
    /// same nodes.
    /// </summary>
    public void TakeSnapshot(Func<PathNode, Color> colorOf) =>
        _snapshots.Enqueue([.. _grid.Cells.Select(node => (colorOf(node), node.GCost, node.HCost))]);

    public void ShowNextSnapshot()
    {
        if (!_snapshots.TryDequeue(out var snapshot)) return;
        foreach (var (cell, (color, g, h)) in Children.Cast<Plate>().Zip(snapshot))
        {
            cell.Color = color;
            // Labels pair up in the order they were added: G, H, then their sum. Sums from 1000 up
            // are left blank, which hides unreached nodes.
            foreach (var (label, cost) in cell.Children.Cast<Label>().Zip([g, h, (long)g + h]))
                label.Text = (long)g + h < ShownCostLimit ? "{0}".Fill(cost) : "";
        }
    }

    public void PlaySnapshots()
    {
        // Drops a pending step first, so that starting again while playing does not run two
        // timers.
        Tween.StopAll(this);
        ShowNextSnapshot();
        if (_snapshots.Count > 0) Tween.Delay(this, PlayInterval, PlaySnapshots);
    }
}
