namespace Brimlet.Game.World;

/// <summary>The search of the demo, which leaves a snapshot of every step.</summary>
public sealed class Pathfinding(int width, int height, Vector3 origin) : PathFinder(width, height, 1, origin)
{
    protected override int Unreached => 99999999;

    public PathfindingDebugStepVisual Steps => field ??= new PathfindingDebugStepVisual(Grid);

    /// <summary>Ends the snapshots on one that shows only the path.</summary>
    public void TakeSnapshotOf(List<PathNode> path) =>
        Steps.TakeSnapshot(node => path.Contains(node) ? PathfindingDebugStepVisual.Current : PathfindingDebugStepVisual.Idle);

    protected override void OnStep(PathNode current) =>
        Steps.TakeSnapshot(node => node == current ? PathfindingDebugStepVisual.Current : ColorOf(node));

    private Color ColorOf(PathNode node)
    {
        if (OpenList.Contains(node)) return PathfindingDebugStepVisual.Open;
        return ClosedList.Contains(node) ? PathfindingDebugStepVisual.Closed : PathfindingDebugStepVisual.Idle;
    }
}
