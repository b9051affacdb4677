/*
 * Checks grid path finding at two levels. One test runs the A* search on a random grid and
 * compares each path, cell by cell, with the one from PlainSearch, a slow list-based search kept
 * here as the reference. The others start a TestRun and ask the shared ChatGpt_PathFinding
 * instance whether a route exists between world positions, which shows the cells its grid holds
 * shut.
 */
namespace Brimlet.Game.Tests.World;

public class PathFindingTests
{
    [Fact]
    public void The_heap_finds_the_very_paths_of_a_plain_list_search()
    {
        // The fixed seed repeats the same grid and trials on each run; about six cells in ten are
        // walkable, so blocked ends and missing routes can come up too.
        var random = new Random(5);
        var walkable = new bool[14, 11];
        for (var i = 0; i < walkable.Length; i++) walkable[i % 14, i / 14] = random.Next(10) > 3;
        // One instance serves all the trials, so state left over from one search would show up in
        // a later path.
        var search = new ChatGpt_AStarPathfinding(walkable, Vector3.Zero, 1);
        for (var trial = 0; trial < 400; trial++)
        {
            var (from, to) = ((X: random.Next(14), Y: random.Next(11)), (X: random.Next(14), Y: random.Next(11)));
            var path = search.FindPath(from.X, from.Y, to.X, to.Y);
            Assert.Equal(PlainSearch(walkable, from, to), path?.Select(node => (node.X, node.Y)));
        }
    }

    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(6.25f, 0.25f, false)]
    [InlineData(6.75f, 0.25f, true)]
    [InlineData(14.75f, 0.25f, false)]
    [InlineData(14.25f, 0.25f, true)]
    public void The_monsters_grid_shuts_every_cell_that_a_rock_a_wall_or_their_verge_reaches_into(float x, float z, bool open)
    {
        // The rock's verge reaches 1.15 from its middle: into the cell from 6 to 6.5, though not to its centre. The wall's
        // verge reaches a quarter into the level, into the last cell before it.
        using var run = new TestRun(new Fixture { Rocks = [new Rock(new Vector2(5, 0))] });
        var (to, from, waypoints) = (new Vector3(x, 0, z), new Vector3(-5, 0, -5), new Queue<Vector3>());
        Assert.Equal(open, ChatGpt_PathFinding.Instance.GetPath(from, to, waypoints));
        // The reverse trip makes the tested cell the start, so a shut cell must be refused at
        // either end.
        Assert.Equal(open, ChatGpt_PathFinding.Instance.GetPath(to, from, waypoints));
    }

    [Fact]
    public void The_monsters_grid_is_probed_once_so_an_obstacle_put_down_later_leaves_it_open()
    {
        using var run = new TestRun();
        Scenery.AddObstacle(new SceneObject("Late rock", position: new Vector3(5, 0, 0)), 1);
        run.Host.Run(0.1f);
        Assert.True(ChatGpt_PathFinding.Instance.GetPath(new Vector3(-5, 0, -5), new Vector3(5.25f, 0, 0.25f), new()));
    }

    private static List<(int X, int Y)>? PlainSearch(bool[,] walkable, (int X, int Y) from, (int X, int Y) to)
    {
        static int Cost((int X, int Y) a, (int X, int Y) b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

        if (!walkable[from.X, from.Y]) return null;
        List<(int X, int Y)> open = [from], closed = [];
        Dictionary<(int X, int Y), (int Cost, List<(int, int)> Path)> best = new() { [from] = (0, [from]) };
        while (open.Count > 0)
        {
            // MinBy keeps the first of equal cells, so insertion order settles the last ties and
            // decides which equally cheap path comes out.
            var node = open.MinBy(cell => (best[cell].Cost + Cost(cell, to), Cost(cell, to)));
            if (node == to) return best[node].Path;
            open.Remove(node);
            closed.Add(node);
            for (var i = 0; i < 9; i++)
            {
                var next = (X: node.X - 1 + i / 3, Y: node.Y - 1 + i % 3);
                // A coordinate of -1 becomes a huge uint, so one comparison rejects both sides.
                if ((uint)next.X >= walkable.GetLength(0) || (uint)next.Y >= walkable.GetLength(1)) continue;
                if (!walkable[next.X, next.Y] || closed.Contains(next)) continue;
                // A diagonal step costs 2, the same as two straight ones.
                var cost = best[node].Cost + Cost(node, next);
                if (best.TryGetValue(next, out var known) && known.Cost <= cost) continue;
                best[next] = (cost, [.. best[node].Path, next]);
                if (!open.Contains(next)) open.Add(next);
            }
        }

        return null;
    }
}
