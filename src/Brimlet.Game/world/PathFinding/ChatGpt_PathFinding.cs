namespace Brimlet.Game.World;

/// <summary>The monsters' map: a grid of square cells on the ground, probed for obstacles once, when it starts.</summary>
/// <param name="offset">The corner of cell (0, 0); its height is that of every waypoint.</param>
public sealed class ChatGpt_PathFinding(float cellSize, Vector3 offset, (int X, int Y) mapSize, LayerMask obstacleLayerMask)
    : Singleton<ChatGpt_PathFinding>
{
    private const float ProbeHeight = 2.3f;

    private ChatGpt_AStarPathfinding? _pathFinding;

    private ChatGpt_AStarPathfinding Search => _pathFinding ??= new ChatGpt_AStarPathfinding(GetMap(), offset, cellSize);

    /// <summary>Fills a queue with the centres of the cells on the way; it stays empty if there is none.</summary>
    public bool GetPath(Vector3 startPos, Vector3 endPos, Queue<Vector3> waypoints)
    {
        waypoints.Clear();
        var (start, end) = (Search.GetXY(startPos), Search.GetXY(endPos));
        if (Search.FindPath(start.X, start.Y, end.X, end.Y) is not { } path) return false;
        foreach (var node in path) waypoints.Enqueue(CenterOf(node.X, node.Y));
        return true;
    }

    /// <summary>Which cells can be walked on.</summary>
    public bool[,] GetMap()
    {
        var walkable = new bool[mapSize.X, mapSize.Y];
        var halfSize = new Vector3(cellSize / 2) + Vector3.UnitY * ProbeHeight;
        for (var x = 0; x < mapSize.X; x++)
            for (var y = 0; y < mapSize.Y; y++)
                walkable[x, y] = Probe.OverlapBox(CenterOf(x, y), halfSize, obstacleLayerMask) is null;
        return walkable;
    }

    protected override void OnStart() => _ = Search;

    private Vector3 CenterOf(int x, int y) => offset + new Vector3(x + 0.5f, 0, y + 0.5f) * cellSize;
}
