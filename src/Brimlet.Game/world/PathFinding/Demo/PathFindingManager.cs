namespace Brimlet.Game.World;

/// <summary>Lays the general grid over a level's obstacles.</summary>
public sealed class PathFindingManager(float cellSize, Vector3 offset, (int X, int Y) mapSize, LayerMask obstacleLayerMask)
    : Singleton<PathFindingManager>
{
    private readonly PathFinder _pathFinding = new(mapSize.X, mapSize.Y, cellSize, offset);

    public PathfindingVisual? PathFindingVisual { get; init; }

    public void InitializeObstaclePosition()
    {
        var grid = _pathFinding.Grid;
        PathFindingVisual?.SetGrid(grid);
        var halfSize = new Vector3(cellSize / 2);
        foreach (var node in grid.Cells)
            node.SetIsWalkable(Probe.OverlapBox(grid.GetCenter(node.X, node.Y), halfSize, obstacleLayerMask) is null);
    }

    /// <summary>The centres of the cells on the way, or null if there is none.</summary>
    public List<Vector3>? GetPath(Vector3 start, Vector3 end)
    {
        var (from, to) = (_pathFinding.Grid.GetXY(start), _pathFinding.Grid.GetXY(end));
        return _pathFinding.FindPath(from.X, from.Y, to.X, to.Y)?.ConvertAll(node => _pathFinding.Grid.GetCenter(node.X, node.Y));
    }
}
