/*
 * Turns the level into a grid of half-unit cells and finds the bot's headings on it. Chart must
 * run before the other public methods: it has Survey price each cell by rocks and hazards, then
 * has Flood spread outward from the errand's goals and note for each cell the next one on the
 * cheapest way. WayFrom follows those notes, while WayOut and IsClear read only the prices. The
 * grids are kept between frames and redone when the run, its number of objects, its tier or the
 * errand changes.
 */
using Brimlet.Platform.Physics;

namespace Brimlet.Harness;

/// <summary>Where the bot is going.</summary>
internal enum Errand
{
    Well,
    Tank,
    Flag,
}

/// <summary>The bot's map: what each spot of the level costs to cross, and how far each is from the errand's goal.</summary>
internal sealed class RouteMap
{
    private const float Cell = 0.5f;
    private const int Headings = 24;

    private readonly PriorityQueue<(int X, int Y), float> _frontier = new();
    /// <summary>
    /// What the prices were last worked out for; a difference in any part calls for a new survey.
    /// </summary>
    private (GameplayManager? Run, int Objects, int Tier) _surveyed;
    private Errand? _charted;
    /// <summary>
    /// The world position of the grid's lowest corner, from which cell indices are counted.
    /// </summary>
    private Vector2 _corner;
    private float[,] _cost = new float[0, 0];
    private float[,] _distance = new float[0, 0];
    /// <summary>
    /// For each cell, the neighbour one step nearer to the goal. A goal cell, or one that was not
    /// reached, names itself.
    /// </summary>
    private (int X, int Y)[,] _next = new (int, int)[0, 0];

    public void Chart(GameplayManager run, Errand errand)
    {
        var state = (run, run.InteractableList.Count + run.TrapList.Count, run.CurrentTier);
        if (_surveyed != state) Survey(run);
        // A new errand needs only new distances, but new prices make the old distances wrong too,
        // so Flood follows each Survey. The remembered state is replaced last, because Survey
        // still compares the run with the old one.
        if (_charted != errand || _surveyed != state) Flood(run, errand);
        (_surveyed, _charted) = (state, errand);
    }

    /// <summary>The heading along the cheapest way to the goal.</summary>
    public Vector2 WayFrom(Vector2 here)
    {
        // Clamping keeps a position at or beyond the edge on the grid. With the corner at -10, a
        // coordinate of 3.3 gives 13.3 / 0.5 = 26.6 and so cell 26.
        var at = Vector2.Clamp(
            (here - _corner) / Cell, Vector2.Zero, new Vector2(_cost.GetLength(0), _cost.GetLength(1)) - Vector2.One);
        var next = _next[(int)at.X, (int)at.Y];
        // Aims two cells ahead instead of at the adjoining one. Near a goal this stays valid,
        // because a goal cell leads to itself.
        next = _next[next.X, next.Y];
        return CenterOf(next.X, next.Y) - here is var way && way != Vector2.Zero ? Vector2.Normalize(way) : Vector2.Zero;
    }

    /// <summary>The safest heading away from a threat.</summary>
    public Vector2 WayOut(Vector2 here, Vector2 threat)
    {
        var (best, lowest) = (Vector2.Zero, float.MaxValue);
        for (var i = 0; i < Headings; i++)
        {
            // SinCosPi counts in half turns, so the 24 headings lie 15 degrees apart: i = 6 gives
            // 0.5, a quarter turn.
            var (sin, cos) = float.SinCosPi(2f * i / Headings);
            var heading = new Vector2(cos, sin);
            var there = here + heading * 0.6f;
            // Adds the prices 0.6 and 1.1 units ahead and takes off 6 for each unit of distance
            // from the threat; the lowest score wins. Open ground 2 units away scores 1 + 1 - 12 =
            // -10, so a pit's 300 outweighs any gain in distance that one step can bring.
            var score = Sample(_cost, there) + Sample(_cost, there + heading * 0.5f) - 6 * Vector2.Distance(there, threat);
            if (score < lowest) (best, lowest) = (heading, score);
        }

        return best;
    }

    /// <summary>
    /// Samples the straight line in steps of a twentieth. Open ground costs 1 and passes; even the
    /// mildest hazard, at 2 more, makes 3 and blocks the line.
    /// </summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        for (var share = 0f; share <= 1; share += 0.05f)
            if (Sample(_cost, Vector2.Lerp(from, to, share)) > 2) return false;
        return true;
    }

    /// <summary>
    /// The radius around a thing in which cells cost more, and by how much. Things of other kinds
    /// get radius 0, which no distance is below, so they add nothing.
    /// </summary>
    private static (float Radius, float Cost) Hazard(Component thing) => thing switch
    {
        Pit => (1.7f, 300),
        Cactus => (1.6f, 40),
        Spear => (1.5f, 15),
        RotatingStick => (RotatingStick.Length / 2 + 0.7f, 10),
        Tornado => (Tornado.Reach, 2),
        BigFan or Well => (1.1f, 20),
        _ => (0, 0),
    };

    private Vector2 CenterOf(int x, int y) => _corner + new Vector2(x + 0.5f, y + 0.5f) * Cell;

    /// <summary>
    /// Blends the four nearest cells, whose values belong to their centres, hence the shift by half
    /// a cell. The upper limit leaves room for the neighbour at +1: with 40 cells the index stops
    /// at 38.999, so 38 and 39 are read. The grid needs at least two cells each way.
    /// </summary>
    private float Sample(float[,] map, Vector2 point)
    {
        var at = Vector2.Clamp((point - _corner) / Cell - new Vector2(0.5f), Vector2.Zero,
            new Vector2(map.GetLength(0), map.GetLength(1)) - new Vector2(1.001f));
        var (x, y) = ((int)at.X, (int)at.Y);
        return float.Lerp(
            float.Lerp(map[x, y], map[x + 1, y], at.X - x), float.Lerp(map[x, y + 1], map[x + 1, y + 1], at.X - x), at.Y - y);
    }

    private void Survey(GameplayManager run)
    {
        var size = run.EnvironmentController!.Layout.Size;
        var (width, depth) = ((int)(size.X / Cell), (int)(size.Y / Cell));
        // Another run may have another size, so it gets new grids; within a run the old ones are
        // filled again.
        if (run != _surveyed.Run)
            (_corner, _cost, _distance, _next) =
                (-size / 2, new float[width, depth], new float[width, depth], new (int, int)[width, depth]);
        // A wind is long rather than round, so three circles stand in for it, at -1, 0 and 1
        // thirds of its length from its middle.
        var hazards = run.TrapList.Values.Concat<Component>(run.InteractableList.Values).Where(thing => thing.IsActive)
            .Select(thing => (At: Navigator.Flat(thing.Transform.Position), Harm: Hazard(thing)))
            .Concat(Scene.FindAll<Wind>().Where(wind => wind.IsActive).SelectMany(wind => Enumerable.Range(-1, 3)
                .Select(
                    i => (Navigator.Flat(wind.Transform.ToWorld(Vector3.UnitZ * i * Wind.Length / 3)), (Wind.Width * 0.7f, 3f)))))
            .ToList();
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < depth; y++)
            {
                var center = CenterOf(x, y);
                // Rock is dear but not forbidden, so a bot pressed against it still finds a way
                // out. Hazards are added on top: a cell beside rock and within a pit's radius
                // costs 12 + 300 = 312. No cell costs less than 1, which Flood relies on.
                _cost[x, y] = IsRockWithin(center, 0.3f) ? 200 : IsRockWithin(center, 0.7f) ? 12 : 1;
                foreach (var (at, (radius, cost)) in hazards)
                    if (Vector2.Distance(center, at) < radius) _cost[x, y] += cost;
            }
        }

        bool IsRockWithin(Vector2 point, float radius) =>
            Probe.OverlapSphere(point.OnGround(), radius, run.ObstacleLayerMask) is not null;
    }

    /// <summary>
    /// Dijkstra's search run backwards from all goals at once, so a single pass gives the way from
    /// each cell to its cheapest goal. With no active goal the queue stays empty and each cell
    /// keeps naming itself.
    /// </summary>
    private void Flood(GameplayManager run, Errand errand)
    {
        // The reach is cut by 0.2 for wells and tanks, so that the way ends inside the working
        // distance and not on its very edge.
        var (reach, goals) = errand switch
        {
            Errand.Flag => (0.6f, [TutorialGameplayManager.Instance.EndPoint!]),
            Errand.Well => (Well.Reach - 0.2f, Active<Well>()),
            _ => (WaterTank.Reach - 0.2f, Active<WaterTank>()),
        };

        var (width, depth) = (_cost.GetLength(0), _cost.GetLength(1));
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < depth; y++)
            {
                (_distance[x, y], _next[x, y]) = (float.MaxValue, (x, y));
                foreach (var goal in goals)
                    if (Vector2.Distance(CenterOf(x, y), Navigator.Flat(goal.Position)) < reach)
                        _frontier.Enqueue((x, y), _distance[x, y] = 0);
            }
        }

        while (_frontier.TryDequeue(out var cell, out var distance))
        {
            // A cell is queued again when a cheaper way to it turns up, so older, dearer entries
            // are still in the queue and must be skipped.
            if (distance > _distance[cell.X, cell.Y]) continue;
            for (var x = Math.Max(0, cell.X - 1); x <= Math.Min(width - 1, cell.X + 1); x++)
            {
                for (var y = Math.Max(0, cell.Y - 1); y <= Math.Min(depth - 1, cell.Y + 1); y++)
                {
                    // The price is that of the cell on the far side from the goal. Open ground
                    // costs 0.5 straight and about 0.707 diagonally; a cell beside rock costs 6
                    // straight. The cell itself is among its neighbours, but its positive price
                    // never improves it.
                    var further = distance + _cost[x, y] * Cell * (x != cell.X && y != cell.Y ? 1.414f : 1);
                    if (further >= _distance[x, y]) continue;
                    (_distance[x, y], _next[x, y]) = (further, cell);
                    _frontier.Enqueue((x, y), further);
                }
            }
        }

        Transform[] Active<T>() where T : InteractableBase =>
            [.. run.InteractableList.Values.OfType<T>().Where(t => t.IsActive).Select(t => t.Transform)];
    }
}
