/*
 * Tests the general path-finding grid and the demo that draws a search step by step. The first
 * test asks a PathFindingManager for paths directly; the others spawn a Testing object, tap cells,
 * press keys and read the outcome from the host's texts and widgets.
 */
namespace Brimlet.Game.Tests.World;

public class GridDemoTests
{
    [Fact]
    public void The_general_grid_leads_round_the_levels_rocks_and_nowhere_outside_itself()
    {
        using var run = new TestRun(new Fixture { Rocks = [new(new Vector2(2.5f, 0.5f), 0.4f)] });
        var manager = Scene.Spawn(new PathFindingManager(1, Vector3.Zero, (5, 2), run.Run.ObstacleLayerMask));
        manager.InitializeObstaclePosition();
        var path = manager.GetPath(Vector3.Zero, new Vector3(4, 0, 0))!;
        // The rock fills the cell around (2.5, 0.5), so the third of the five points passes it in
        // the row at Z 1.5.
        Assert.Equal([0.5f, 0.5f, 1.5f, 1.5f, 0.5f], path.Select(point => point.Z));
        // Goals just outside the grid and inside the rock's cell both give null, not a path to
        // somewhere near.
        Assert.Null(manager.GetPath(Vector3.Zero, new Vector3(-0.1f, 0, 0)));
        Assert.Null(manager.GetPath(Vector3.Zero, new Vector3(2.5f, 0, 0)));
    }

    [Fact]
    public void The_demo_shows_nothing_but_the_steps_of_a_search_and_ends_on_its_path()
    {
        using var host = new GameHost();
        Scene.Spawn(new Testing());
        host.Run(0.1f);
        Assert.Empty(host.Texts);
        host.Tap(PathfindingVisual.ToCanvas(new Vector3(-1.5f, 0, -8.5f)));
        host.Press(Key.Space);
        Assert.Equal(["0", "34", "34"], host.Texts);
        host.Press(Key.Enter);
        host.Run(1);
        Assert.Equal(4, host.Widgets.OfType<Plate>().Count(cell => cell.Color == PathfindingDebugStepVisual.Current));
    }

    [Fact]
    public void The_demo_keeps_the_steps_of_an_earlier_search_in_front_of_a_later_ones()
    {
        using var host = new GameHost();
        Scene.Spawn(new Testing());
        host.Tap(PathfindingVisual.ToCanvas(new Vector3(-1.5f, 0, -8.5f)));
        host.Tap(PathfindingVisual.ToCanvas(new Vector3(-4.5f, 0, -9.5f)));
        host.Press(Key.Space);
        // These are the numbers of the search to the first tap alone, though the second tap came
        // before the step.
        Assert.Equal(["0", "34", "34"], host.Texts.Where(text => char.IsDigit(text[0])));
    }
}
