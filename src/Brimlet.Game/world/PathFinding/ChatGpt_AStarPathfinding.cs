/*
 * Finds a cheapest way between two cells of a grid whose walkable cells are fixed at construction.
 * FindPath starts a new search number, opens the start through Reach, and then keeps taking the
 * most promising node and reaching out to its neighbours until the end comes up or the queue runs
 * dry. CalculatePath then walks the links back from the end. Nodes, queue and result list are
 * reused by every search, so a caller that needs a path for longer must copy it.
 */
namespace Brimlet.Game.World;

/// <summary>A cell of the monsters' grid, with what the latest search that reached it has found.</summary>
public sealed class Gpt_PathNode(int x, int y, bool isWalkable)
{
    public int X => x;
    public int Y => y;
    public bool IsWalkable => isWalkable;

    internal int GCost { get; set; }
    internal Gpt_PathNode? CameFromNode { get; set; }
    /// <summary>
    /// The number of the search that last reached this node; under any other number its costs and
    /// links are stale, which spares clearing the grid between searches.
    /// </summary>
    internal int Search { get; set; }
    internal bool IsClosed { get; set; }

    /// <summary>When it first joined the open set, which settles the last ties.</summary>
    internal int Arrival { get; set; }
}

/// <summary>A* over eight neighbours, where a diagonal step costs as much as two straight ones. It makes no garbage.</summary>
public sealed class ChatGpt_AStarPathfinding
{
    private const int MOVE_STRAIGHT_COST = 1;
    private const int MOVE_DIAGONAL_COST = 2;

    private readonly Gpt_PathNode[,] _grid;
    private readonly Vector3 _offset;
    private readonly float _cellSize;
    /// <summary>
    /// Tuples compare from left to right: lowest total first, then the smaller estimate, then the
    /// earlier arrival.
    /// </summary>
    private readonly PriorityQueue<Gpt_PathNode, (int FCost, int HCost, int Arrival)> _open = new();
    private readonly List<Gpt_PathNode> _path = [];
    private int _search;
    private int _arrivals;

    public ChatGpt_AStarPathfinding(bool[,] walkable, Vector3 offset, float cellSize)
    {
        (_grid, _offset, _cellSize) = (new Gpt_PathNode[walkable.GetLength(0), walkable.GetLength(1)], offset, cellSize);
        for (var x = 0; x < _grid.GetLength(0); x++)
            for (var y = 0; y < _grid.GetLength(1); y++)
                _grid[x, y] = new Gpt_PathNode(x, y, walkable[x, y]);
    }

    public static int CalculateDistanceCost(Gpt_PathNode a, Gpt_PathNode b)
    {
        // With these costs the result equals dx + dy: 3 across and 1 up gives 1 * 2 + 2 * 1 = 4.
        var (dx, dy) = (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
        return MOVE_STRAIGHT_COST * Math.Abs(dx - dy) + MOVE_DIAGONAL_COST * Math.Min(dx, dy);
    }

    public (int X, int Y) GetXY(Vector3 world) =>
        ((int)MathF.Floor((world.X - _offset.X) / _cellSize), (int)MathF.Floor((world.Z - _offset.Z) / _cellSize));

    /// <summary>The cells from start to end, both included, valid until the next search; null if there is no way.</summary>
    public List<Gpt_PathNode>? FindPath(int startX, int startY, int endX, int endY)
    {
        // An end point that is blocked or outside the grid gives null before any search begins.
        if (Walkable(startX, startY) is not { } start || Walkable(endX, endY) is not { } end) return null;
        _open.Clear();
        (_search, _arrivals) = (_search + 1, 0);
        Reach(start, null, 0, end);
        while (_open.TryDequeue(out var best, out _))
        {
            if (best == end) return CalculatePath(end);
            // A node is queued again whenever a cheaper way to it turns up, so entries left over
            // from before are skipped here.
            if (best.IsClosed) continue;
            best.IsClosed = true;
            for (var x = best.X - 1; x <= best.X + 1; x++)
                for (var y = best.Y - 1; y <= best.Y + 1; y++)
                    if (Walkable(x, y) is { } next) Reach(next, best, best.GCost + CalculateDistanceCost(best, next), end);
        }

        return null;
    }

    /// <summary>
    /// As uint, a negative index becomes huge, so one comparison rejects both sides: -1 turns into
    /// 4294967295.
    /// </summary>
    private Gpt_PathNode? Walkable(int x, int y) =>
        (uint)x < _grid.GetLength(0) && (uint)y < _grid.GetLength(1) && _grid[x, y].IsWalkable ? _grid[x, y] : null;

    private void Reach(Gpt_PathNode node, Gpt_PathNode? from, int cost, Gpt_PathNode end)
    {
        // The first visit in a search takes any cost, because the stored one is left from an
        // earlier search; later visits must be strictly cheaper.
        if (node.Search != _search) (node.Search, node.IsClosed, node.Arrival) = (_search, false, _arrivals++);
        else if (node.IsClosed || cost >= node.GCost) return;

        (node.CameFromNode, node.GCost) = (from, cost);
        var estimate = CalculateDistanceCost(node, end);
        _open.Enqueue(node, (cost + estimate, estimate, node.Arrival));
    }

    private List<Gpt_PathNode> CalculatePath(Gpt_PathNode endNode)
    {
        _path.Clear();
        // The start was reached from null, which ends the walk; the list then runs backwards and
        // is reversed.
        for (var node = endNode; node is not null; node = node.CameFromNode) _path.Add(node);
        _path.Reverse();
        return _path;
    }
}
