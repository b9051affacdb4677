namespace Brimlet.Game.World;

/// <summary>Shows a grid from straight above, with a rock on every cell that cannot be walked on.</summary>
public sealed class PathfindingVisual : Widget
{
    /// <summary>The canvas units of one unit of the world.</summary>
    public const float Zoom = 88;

    public static Vector2 ToCanvas(Vector3 world) => new Vector2(world.X, world.Z) * Zoom;

    /// <summary>Sizes a widget to a cell, and puts it there.</summary>
    public static T OnCell<T>(T widget, Grid<PathNode> grid, PathNode node) where T : Widget
    {
        widget.Position = ToCanvas(grid.GetCenter(node.X, node.Y));
        return widget.Sized(grid.CellSize * Zoom - 4);
    }

    public void SetGrid(Grid<PathNode> grid)
    {
        DestroyChildren();
        var rocks = grid.Cells.ToDictionary(node => (node.X, node.Y), node => Add(OnCell(new Image("scenery/rock-1") { Visible = !node.IsWalkable }, grid, node)));
        grid.OnGridObjectChanged += (x, y) => rocks[(x, y)].Visible = !grid.GetGridObject(x, y)!.IsWalkable;
    }
}

/// <summary>Keeps snapshots of a search, and shows them one at a time: each node's costs, and a colour for its standing.</summary>
public sealed class PathfindingDebugStepVisual : Widget
{
    private const int ShownCostLimit = 1000;
    private const float PlayInterval = 0.05f;

    public static readonly Color Current = Color.Hex(0x2fb84a), Open = Color.Hex(0x009aff), Closed = Color.Hex(0xe8483f), Idle = Color.Hex(0x636363);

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

    public void ClearSnapshots()
    {
        Tween.StopAll(this);
        _snapshots.Clear();
    }

    public void TakeSnapshot(Func<PathNode, Color> colorOf) => _snapshots.Enqueue([.. _grid.Cells.Select(node => (colorOf(node), node.GCost, node.HCost))]);

    public void ShowNextSnapshot()
    {
        if (!_snapshots.TryDequeue(out var snapshot)) return;
        foreach (var (cell, (color, g, h)) in Children.Cast<Plate>().Zip(snapshot))
        {
            cell.Color = color;
            foreach (var (label, cost) in cell.Children.Cast<Label>().Zip([g, h, (long)g + h]))
                label.Text = (long)g + h < ShownCostLimit ? "{0}".Fill(cost) : "";
        }
    }

    public void PlaySnapshots()
    {
        Tween.StopAll(this);
        ShowNextSnapshot();
        if (_snapshots.Count > 0) Tween.Delay(this, PlayInterval, PlaySnapshots);
    }
}
