/*
 * Lets a user edit a grid and watch a search cross it. A pointer press searches from cell (0, 0)
 * to the pressed cell, which queues snapshots and draws the path; a secondary press toggles a
 * cell's walkability. Space shows one queued snapshot and Enter plays the rest.
 */
namespace Brimlet.Game.World;

/// <summary>The step-by-step demo of the general grid's search, driven by mouse and keys.</summary>
public sealed class Testing : Component
{
    private const float PathSeconds = 5;

    /// <summary>
    /// Cells of size 1 from corner (-5, -10) put the middle of the 10 by 20 grid on the world's
    /// origin.
    /// </summary>
    private readonly Pathfinding _pathfinding = new(10, 20, new Vector3(-5, 0, -10));
    private readonly Widget _lines = new();

    protected override void Assemble()
    {
        var rocks = new PathfindingVisual();
        rocks.SetGrid(_pathfinding.Grid);
        Object.Add(new Canvas(new Plate(Palette.Plum).Filling().With(_pathfinding.Steps, rocks, _lines)));
    }

    protected override void OnFrame()
    {
        foreach (var input in Engine.Current.Input.Events)
        {
            // Undoes the zoom of ToCanvas: 132 canvas units are 1.5 in the world, which is column
            // 6. Outside the grid the node is null.
            var node = _pathfinding.Grid.GetGridObject((input.Position / PathfindingVisual.Zoom).OnGround());
            if (input.Kind == InputKind.PointerDown && node is not null) Search(node);
            else if (input.Kind == InputKind.SecondaryDown) node?.SetIsWalkable(!node.IsWalkable);
            else if (input is { Kind: InputKind.KeyDown, Key: Key.Space }) _pathfinding.Steps.ShowNextSnapshot();
            else if (input is { Kind: InputKind.KeyDown, Key: Key.Enter }) _pathfinding.Steps.PlaySnapshots();
        }
    }

    private void Search(PathNode goal)
    {
        // Without a path no lines are drawn, but the snapshots of the failed search stay queued.
        if (_pathfinding.FindPath(0, 0, goal.X, goal.Y) is not { } path) return;
        _pathfinding.TakeSnapshotOf(path);

        var points = path.ConvertAll(node => PathfindingVisual.ToCanvas(_pathfinding.Grid.GetCenter(node.X, node.Y)));
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var line = _lines.Add(new Plate(Palette.Lime).Sized(8, Vector2.Distance(from, to)));
            line.Position = (from + to) / 2;
            // The plate's length lies along Y, so the angle is measured from that axis, with X as
            // the first argument.
            line.Rotation = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y));
            Tween.Delay(line, PathSeconds, line.Destroy);
        }
    }
}
