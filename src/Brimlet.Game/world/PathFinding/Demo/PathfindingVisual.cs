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
        var rocks = grid.Cells.ToDictionary(
            node => (node.X, node.Y),
            node => Add(OnCell(new Image("scenery/rock-1") { Visible = !node.IsWalkable }, grid, node)));
        grid.OnGridObjectChanged += (x, y) => rocks[(x, y)].Visible = !grid.GetGridObject(x, y)!.IsWalkable;
    }
}
