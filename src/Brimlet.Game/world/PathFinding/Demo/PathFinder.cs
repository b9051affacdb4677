/*
 * Searches a grid of nodes whose walkability can change between searches. FindPath resets every
 * node, opens the start, and repeatedly moves the cheapest open node to the closed set while
 * opening its neighbours or improving their costs. Subclasses can watch through OnStep, which sees
 * the open list and closed set as they stand, and can choose the cost of unreached nodes. The
 * nodes hold the working state, so their costs and links last only until the next search.
 */
namespace Brimlet.Game.World;

/// <summary>A cell of the general grid, with its costs in the latest search.</summary>
public sealed class PathNode(Grid<PathNode> grid, int x, int y)
{
    public int X => x;
    public int Y => y;
    public int GCost { get; set; }
    public int HCost { get; set; }
    /// <summary>
    /// Summed as long, since an unreached node may hold int.MaxValue and adding to that would
    /// overflow an int.
    /// </summary>
    public long FCost => (long)GCost + HCost;
    public bool IsWalkable { get; private set; } = true;
    public PathNode? CameFromNode { get; set; }

    public void SetIsWalkable(bool isWalkable)
    {
        IsWalkable = isWalkable;
        grid.TriggerGridObjectChanged(x, y);
    }

    public override string ToString() => "{0},{1}".Fill(x, y);
}

/// <summary>A plain A* on the general grid, where a diagonal step costs 14 and a straight one 10.</summary>
public class PathFinder(int width, int height, float cellSize, Vector3 origin)
{
    private const int MoveStraightCost = 10;
    private const int MoveDiagonalCost = 14;

    /// <summary>
    /// The order matters for ties: nodes join the open list in it, and MinBy picks the first of
    /// equals.
    /// </summary>
    private static readonly (int X, int Y)[] Neighbours = [(-1, 0), (-1, -1), (-1, 1), (1, 0), (1, -1), (1, 1), (0, -1), (0, 1)];

    public Grid<PathNode> Grid { get; } = new(width, height, cellSize, origin, (grid, x, y) => new PathNode(grid, x, y));

    protected List<PathNode> OpenList { get; } = [];

    /// <summary>The cost that a node has until the search reaches it.</summary>
    protected virtual int Unreached => int.MaxValue;
    protected HashSet<PathNode> ClosedList { get; } = [];

    public List<PathNode>? FindPath(int startX, int startY, int endX, int endY)
    {
        if (Grid.GetGridObject(startX, startY) is not { } start || Grid.GetGridObject(endX, endY) is not { } end) return null;
        OpenList.Clear();
        ClosedList.Clear();
        foreach (var node in Grid.Cells) (node.CameFromNode, node.GCost) = (null, Unreached);
        Open(start, null, 0, end);

        // MinBy gives null on an empty list, which ends the search when nothing is left to try.
        while (OpenList.MinBy(node => node.FCost) is { } current)
        {
            OnStep(current);
            if (current == end) return PathTo(end);
            OpenList.Remove(current);
            ClosedList.Add(current);
            foreach (var (x, y) in Neighbours)
            {
                if (Grid.GetGridObject(current.X + x, current.Y + y) is not { } next) continue;
                // Closing a blocked cell keeps it from being opened, and makes it count as closed
                // for subclasses that read the set.
                if (!next.IsWalkable) ClosedList.Add(next);
                var cost = current.GCost + DistanceCost(current, next);
                if (!ClosedList.Contains(next) && cost < next.GCost) Open(next, current, cost, end);
            }
        }

        return null;
    }

    /// <summary>Runs each time that the search has picked a node.</summary>
    protected virtual void OnStep(PathNode current) { }

    private static int DistanceCost(PathNode a, PathNode b)
    {
        // For 3 across and 1 up, one diagonal and two straight steps make 14 + 20 = 34.
        var (dx, dy) = (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
        return MoveDiagonalCost * Math.Min(dx, dy) + MoveStraightCost * Math.Abs(dx - dy);
    }

    /// <summary>
    /// Recurses back to the start, whose link is null, so the list comes out in walking order.
    /// </summary>
    private static List<PathNode> PathTo(PathNode node) =>
        node.CameFromNode is { } previous ? [.. PathTo(previous), node] : [node];

    private void Open(PathNode node, PathNode? from, int cost, PathNode end)
    {
        (node.CameFromNode, node.GCost, node.HCost) = (from, cost, DistanceCost(node, end));
        // A node that is already open only has its costs updated; the next pick scans the whole
        // list and so sees them.
        if (!OpenList.Contains(node)) OpenList.Add(node);
    }
}
