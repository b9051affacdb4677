/*
 * Checks movement, contacts, casts and overlap searches in the physics world by playing frames on
 * the engine that EngineTest provides. Walker, Wall and Zone build the usual cast: a box that
 * moves, a thin wall on a layer of its own and a round trigger. A Listener writes the contacts of
 * its object into the shared Diary, and Expect compares the entries and clears them. Moves asked
 * of a body take effect in the next step, so a test calls Frame or Run before it looks.
 */
namespace Brimlet.Platform.Tests.Physics;

public class PhysicsTests : EngineTest
{
    private static readonly Layer Walls = new(1, "Walls");

    [Fact]
    public void The_moves_of_a_step_add_up_and_are_drawn_smoothly()
    {
        var body = Walker(0, 0);
        body.MoveTo(new Vector3(9, 0, 0));
        body.MoveTo(new Vector3(1, 0, 0));
        body.MoveBy(Vector3.UnitZ);
        body.MoveBy(Vector3.UnitZ);
        // The later MoveTo replaces the earlier one and the two MoveBy calls add up, which gives
        // (1, 0, 2). One and a half steps of time play one step and leave half of one over, so the
        // body is drawn halfway, at (0.5, 0, 1).
        Engine.Frame(1.5f * Time.Step);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0, 2), body.Position), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, 0, 1), body.Transform.DrawnPosition), 1e-3f);

        // Whatever else is taken apart meanwhile, a body that stops is drawn where it stands.
        body.MoveBy(Vector3.UnitX);
        new SceneObject("Gone").Destroy();
        // The first frame makes the move and the second has none, after which the drawn place must
        // have caught up.
        Frame();
        Frame();
        Assert.Equal(0, Vector3.Distance(body.Position, body.Transform.DrawnPosition), 1e-3f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void A_body_slides_along_a_thin_wall_however_fast_it_is_thrown_at_it(float turn)
    {
        var wall = Wall(2, turn);
        var body = Walker(0, 0);
        // Thirty units in 0.04 seconds would carry the body past the wall, which is only 0.1
        // thick, without ever overlapping it at the end of a step.
        body.TweenPosition(new Vector3(30, 0, 6), 0.04f);
        Run(0.2f);
        // The wall's Right points through its thin side, so this is the distance in front of it.
        // Being sideways by more than 5 as well shows that the body slid on instead of sticking.
        Assert.True(Vector3.Dot(body.Position - wall.Position, wall.Right) < -0.5f);
        Assert.True(MathF.Abs(body.Position.Z) > 5);
        Assert.Equal(0, body.Position.Y);

        // The teleport drops this pending move, or the body would end up at a Z of 3. A probe
        // finds the body at its new place even before the next frame.
        body.MoveBy(Vector3.UnitZ * 3);
        body.Teleport(new Vector3(20, 0, 0));
        Assert.NotNull(Probe.OverlapSphere(new Vector3(20, 1, 0), 0.2f, LayerMask.Of(Layer.Default)));
        Frame();
        Assert.Equal(new Vector3(20, 0, 0), body.Position);

        // What stands where a body has just been put stops it in that same step; one without a collider goes anywhere.
        var across = wall.Position - wall.Right;
        body.Teleport(across);
        body.MoveBy(wall.Right * 2);
        var ghost = Scene.Spawn(new Body(), across);
        ghost.MoveBy(wall.Right * 2);
        Frame();
        // Unturned, the body stops at 0.5 + 0.05 = 0.55 from the wall's middle. Against a wall
        // turned by 25 degrees its corner leads, and the distance grows to about 0.71.
        Assert.InRange(Vector3.Dot(body.Position - wall.Position, wall.Right), -0.75f, -0.5f);
        Assert.Equal(0, Vector3.Distance(across + wall.Right * 2, ghost.Position), 1e-4f);
    }

    [Theory]
    [InlineData("walk away")]
    [InlineData("switch off")]
    [InlineData("switch off its collider")]
    [InlineData("destroy the zone")]
    [InlineData("destroy the walker")]
    public void A_contact_that_began_ends_once_for_both_sides(string how)
    {
        var zone = Zone("Well", 0, 2);
        var body = Walker(1, 0);
        body.Object.Add(new Listener(Diary));
        Run(0.2f);
        Expect("Body begins with Well", "Well begins with Body");

        // Whichever way the contact ends, the entries must be the same, so even a destroyed walker
        // or zone is still told.
        if (how == "walk away") body.MoveBy(Vector3.UnitX * 5);
        else if (how == "switch off") zone.Active = false;
        else if (how == "switch off its collider") zone.Get<Collider>()!.Enabled = false;
        else (how == "destroy the zone" ? zone : body.Object).Destroy();
        Run(0.2f);
        Expect("Body ends with Well", "Well ends with Body");

        // The contact is over already, so taking both objects away must not report its end a
        // second time.
        zone.Destroy();
        body.Object.Destroy();
        Run(0.2f);
        Expect();
    }

    [Fact]
    public void A_walker_is_told_of_each_visit_once_and_only_of_the_zone_that_it_leaves()
    {
        // The walker stays inside this wide zone throughout, so the visits to the well must bring
        // no further news of it.
        Zone("Tank", 0, 20);
        var well = Zone("Well", 0, 2);
        var body = Walker(10, 0);
        body.Object.Add(new Listener(Diary));
        Run(0.1f);
        Expect("Body begins with Tank", "Tank begins with Body");
        for (var visit = 0; visit < 3; visit++)
        {
            body.MoveTo(Vector3.Zero);
            Run(0.1f);
            Expect("Body begins with Well", "Well begins with Body");
            body.MoveTo(Vector3.UnitX * 10);
            Run(0.1f);
            Expect("Body ends with Well", "Well ends with Body");
        }

        body.MoveTo(Vector3.Zero);
        Run(0.1f);
        Diary.Clear();
        well.Active = false;
        Run(0.1f);
        Expect("Body ends with Well", "Well ends with Body");
    }

    // A hunter that dies on a trap while it stands in a well, or a pick-up that is gone the moment it is touched.
    [Theory]
    [InlineData("itself", "Body begins with First", "Body ends with First")]
    [InlineData("the other zone",
        "Body begins with First", "First begins with Body", "Body ends with First", "First ends with Body")]
    [InlineData("the other zone's collider",
        "Body begins with First", "First begins with Body", "Body ends with First", "First ends with Body")]
    public void A_walker_that_switches_something_off_as_a_contact_begins_leaves_no_contact_without_its_end(
        string what, params string[] told)
    {
        // Both zones are entered in the same step, and either may be reported first. The test
        // therefore remembers which one was and calls them First and Second in the comparison.
        var zones = new[] { Zone("Tank", 0, 3), Zone("Well", 0.5f, 3) };
        var body = Walker(10, 0);
        SceneObject? first = null;
        // The action runs while the walker is being told, before the zone has its turn. A walker
        // that switches itself off therefore leaves the zone without a beginning, and so without
        // an end.
        body.Object.Add(new Listener(Diary, other =>
        {
            first = other.Object;
            var second = Array.Find(zones, zone => zone != first)!;
            if (what == "itself") body.Object.Active = false;
            else if (what == "the other zone") second.Active = false;
            else second.Get<Collider>()!.Enabled = false;
        }));
        body.MoveTo(Vector3.Zero);
        Run(0.1f);
        // Destroying everything brings out any end that is still owed, so a contact left hanging
        // would show up as an extra entry.
        foreach (var zone in zones) zone.Destroy();
        body.Object.Destroy();
        Run(0.1f);
        var second = Array.Find(zones, zone => zone != first)!;
        Assert.Equal(told.Order(), Diary.ConvertAll(entry => entry.Replace(first!.Name, "First").Replace(second.Name, "Second")).Order());
    }

    // Pushed out of one wall of a narrow wedge, a walker lands in the other, so one look at each is not enough.
    [Fact]
    public void A_walker_pushed_into_a_sharp_corner_stays_out_of_both_its_walls()
    {
        Wall(2, 60);
        Wall(2, -60);
        var body = Walker(-3, 0.2f);
        // It is 0.01 smaller than the walker's box on each side, so touching a wall is allowed and
        // standing in it is not. The box stands on its position, hence the centre one unit up.
        var justInside = new Vector3(0.49f, 0.99f, 0.49f);
        for (var step = 0; step < 60; step++)
        {
            body.MoveBy(Vector3.UnitX * 0.1f);
            Frame();
            Assert.Null(Probe.OverlapBox(body.Position + Vector3.UnitY, justInside, LayerMask.Of(Walls)));
        }
    }

    [Fact]
    public void A_body_pressed_against_a_wall_has_one_collision_with_a_point_on_it_until_it_leaves()
    {
        Wall(2, 0);
        var body = Walker(1, 0);
        body.Object.Add(new Listener(Diary));
        for (var step = 0; step < 20; step++)
        {
            body.MoveBy(Vector3.UnitX * 0.1f);
            Frame();
            // The wall's face is at 1.95 and the walker's half width is 0.5, so it can get no
            // further than 1.45.
            Assert.True(body.Position.X < 1.4501f, $"pressed into the wall, to {body.Position.X}");
        }

        // Twenty steps of pressing make a single entry. The 195 is the wall's face at 1.95, in
        // hundredths.
        Expect("Body bumps Wall at 195");
        body.MoveBy(Vector3.UnitX * -1);
        Frame();
        Expect("Body ends with Wall");
    }

    [Theory]
    [InlineData("the walker's own", true)]
    [InlineData("another", false)]
    public void A_round_core_stops_the_walkers_of_the_layers_that_it_blocks_and_lets_the_others_through(
        string layer, bool stopped)
    {
        new SceneObject("Core").Add(new SphereCollider(1) { Blocks = LayerMask.Of(Walls) });
        var body = Walker(-5, 0.3f);
        body.Object.Layer = layer == "another" ? Layer.Default : Walls;
        body.TweenPosition(new Vector3(5, 0, 0.3f), 0.5f);
        var inside = false;
        for (var frame = 0; frame < 60; frame++)
        {
            Frame();
            // The radius of 0.9 is a little less than the core's 1, so a walker that merely
            // touches the core isn't counted as inside.
            inside |= Probe.OverlapSphere(Vector3.Zero, 0.9f, LayerMask.Of(body.Object.Layer)) is not null;
        }

        Assert.Equal(!stopped, inside);
        // The flat front of the walker meets the core at -1, half a unit ahead of its middle,
        // which stops it at -1.5.
        Assert.Equal(stopped ? -1.5f : 5, body.Position.X, 0.02f);
    }

    [Fact]
    public void A_walker_caught_in_a_low_kerb_is_pushed_out_sideways_by_its_nearest_side_and_never_lifted()
    {
        // The kerb reaches from -1.2 to 1.8 in X and to 1.5 either way in Z. Going up by 0.2 would
        // be the shortest way out, but bodies may only give way sideways.
        new SceneObject("Kerb", position: new Vector3(0.3f, 0, 0)).Add(BoxCollider.Standing(3, 0.2f, 3));
        var body = Walker(0, 0);
        var balls = new[] { new Vector3(1.3f, 0, 0.2f), new Vector3(0.5f, 0, 1.2f) }.Select(place =>
        {
            var ball = Scene.Spawn(new Body(), place);
            ball.Object.Add(new SphereCollider(0.5f));
            return ball;
        }).ToList();
        Frame();
        // To the left the walker has 1.7 to go, to the right 2.3 and along Z 2. The balls leave in
        // the same way, by the right side to 1.8 + 0.5 and by the far side to 1.5 + 0.5.
        Assert.Equal(0, Vector3.Distance(new Vector3(-1.7f, 0, 0), body.Position), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new Vector3(2.3f, 0, 0.2f), balls[0].Position), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, 0, 2), balls[1].Position), 1e-4f);
    }

    // Walkers that spawn into each other glide apart, each taking half the overlap, and never jump.
    [Theory]
    [InlineData(0.6f, 30)]
    [InlineData(0.9f, 45)]
    [InlineData(0.1f, -20)]
    public void Walkers_that_overlap_each_give_way_a_stride_at_most_in_a_step_until_they_stand_apart(
        float apart, int bumpsAt)
    {
        var (left, right) = (Walker(0, 0), Walker(apart, 0));
        (left.Object.Name, right.Object.Name) = ("Left", "Right");
        left.Object.Add(new Listener(Diary));
        right.Object.Add(new Listener(Diary));
        for (var step = 0; step < 25; step++)
        {
            var (wasLeft, wasRight) = (left.Position, right.Position);
            Frame();
            var gave = MathF.Max(Vector3.Distance(wasLeft, left.Position), Vector3.Distance(wasRight, right.Position));
            // Walkers 0.1 apart overlap by 0.9. Half of that is more than a stride of 0.2, so they
            // need at least three steps to part.
            Assert.InRange(gave, 0, 0.2001f);
        }

        // The overlap may last for several steps but is reported once to each side. For walkers
        // 0.6 apart the point lies midway, at 0.3, written as 30.
        Assert.Equal([$"Left bumps Right at {bumpsAt}", $"Right bumps Left at {bumpsAt}"], Diary.Order());
        Assert.InRange(right.Position.X - left.Position.X, 0.99f, 1.1f);
        // The sum of both places stays what it was at the start only if each has given way by the
        // same amount.
        Assert.Equal(apart, left.Position.X + right.Position.X, 1e-3f);
        Assert.Equal(0, left.Position.Z + right.Position.Z, 1e-4f);
    }

    /// <summary>
    /// From 0, a shape half a unit wide meets the face at 1.95 after 1.45. Starting at 1.45 it only
    /// touches, which counts when it moves in but not when it leaves; at 1.8 it is already in the
    /// wall and is stopped at 0 either way.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5, 1.45f)]
    [InlineData(0, 1, 1, null)]
    [InlineData(1.45f, 1, 5, 0f)]
    [InlineData(1.45f, -1, 5, null)]
    [InlineData(1.8f, -1, 5, 0f)]
    [InlineData(0, 1, 10, 1.45f)]
    [InlineData(0, 3, 5, 1.45f)]
    [InlineData(0, 0.1f, 30, 14.57f, 1)]
    [InlineData(0, 0.1f, 14, null, 1)]
    public void A_cast_of_either_shape_stops_at_the_first_wall_even_at_a_slant_but_ignores_one_that_it_only_touches_and_leaves(
        float from, float direction, float distance, float? met, float across = 0)
    {
        Wall(2, 0);
        Wall(6, 0);
        // The direction needn't have length 1; distances are in units travelled. At a slant of
        // (0.1, 0, 1) each unit gains about 0.0995 in X, so 1.45 is covered after 14.57.
        var (start, way) = (new Vector3(from, 0, 0), new Vector3(direction, 0, across));
        var box = Probe.BoxCast(start, new Vector3(0.5f), Quaternion.Identity, way, distance, LayerMask.Of(Walls));
        var ball = Probe.SphereCast(start, 0.5f, way, distance, LayerMask.Of(Walls));
        Assert.Equal(met, box is { Distance: var travelled } ? MathF.Round(travelled, 2) : null);
        Assert.Equal(met, ball is { Distance: var rolled } ? MathF.Round(rolled, 2) : null);
    }

    [Fact]
    public void Overlaps_heed_layers_and_height()
    {
        foreach (var x in (float[])[10, 10.5f])
            new SceneObject("Pebble", position: new Vector3(x, 0, 10)).Add(new SphereCollider(0.1f)).Object.Layer = Walls;
        Assert.NotNull(Probe.OverlapSphere(new Vector3(10, 0, 10), 0.2f, LayerMask.Of(Walls)));
        Assert.NotNull(Probe.OverlapSphere(new Vector3(10.5f, 0, 10), 0.2f, LayerMask.Of(Walls)));
        Wall(2, 0);
        Assert.NotNull(Probe.OverlapSphere(Vector3.Zero, 2, LayerMask.Of(Walls)));
        Assert.Null(Probe.OverlapSphere(Vector3.Zero, 2, LayerMask.Of(Layer.Default)));
        // The nearest point of the wall is its top edge at (1.95, 2, 0), about 2.19 from the
        // centre and so outside the radius of 2. The box below ends at a height of 2.1, just over
        // the wall.
        Assert.Null(Probe.OverlapSphere(Vector3.UnitY * 3, 2, LayerMask.All));
        Assert.Null(Probe.OverlapBox(new Vector3(2, 3, 0), new Vector3(0.9f), LayerMask.All));
    }

    [Fact]
    public void A_collider_that_is_switched_off_or_changes_layer_is_found_only_where_it_now_belongs()
    {
        var wall = Wall(2, 0).Object;
        var collider = wall.Get<Collider>()!;
        Assert.Null(Probe.OverlapSphere(Vector3.UnitX * 2, 1, LayerMask.Of(Layer.Default)));
        wall.Layer = Layer.Default;
        Assert.NotNull(Probe.OverlapSphere(Vector3.UnitX * 2, 1, LayerMask.Of(Layer.Default)));
        Assert.Null(Probe.OverlapSphere(Vector3.UnitX * 2, 1, LayerMask.Of(Walls)));

        // Switching on what is already on must not enter the collider twice, or one entry would
        // remain after it is switched off.
        collider.Enabled = true;
        collider.Enabled = false;
        Assert.Null(Probe.OverlapSphere(Vector3.UnitX * 2, 1, LayerMask.All));
        var body = Walker(0, 0);
        // The way leads through the place of the wall at 2, so arriving at 4 shows that a collider
        // that is off stops nothing.
        body.MoveBy(Vector3.UnitX * 4);
        Frame();
        Assert.Equal(4, body.Position.X, 1e-4f);
        collider.Enabled = true;
        Assert.NotNull(Probe.OverlapSphere(Vector3.UnitX * 2, 1, LayerMask.All));
    }

    // A shelter hides the hunter by how much of the hunter's box it covers.
    [Fact]
    public void Bounds_follow_the_place_turn_and_scale_of_the_object_and_its_parents()
    {
        var parent = new SceneObject("Shelter", position: new Vector3(1, 0, 2));
        parent.Transform.Rotation = Geometry.Yaw(90);
        parent.Transform.LocalScale = new Vector3(2);
        var ball = parent.Add(new SphereCollider(0.5f));
        var roof = parent.AddChild("Roof", Vector3.UnitX).Add(BoxCollider.Standing(1, 1, 3));
        // Doubled, the ball has a radius of 1. The quarter turn points the parent's X along -Z,
        // which puts the roof at (1, 0, 0) with its long side of 6 lying along X.
        AssertNear(new Bounds(new Vector3(0, -1, 1), new Vector3(2, 1, 3)), ball.Bounds);
        AssertNear(new Bounds(new Vector3(-2, 0, -1), new Vector3(4, 2, 1)), roof.Bounds);
        // The boxes share 2 in X, 1 in Y and 1 in Z.
        Assert.Equal(2, roof.Bounds.SharedVolume(new Bounds(Vector3.Zero, new Vector3(2, 1, 4))), 1e-4f);
        Assert.Equal(0, roof.Bounds.SharedVolume(new Bounds(new Vector3(10), new Vector3(11))));

        var other = new SceneObject("Other", position: new Vector3(5, 0, 0));
        other.Transform.Rotation = Geometry.Yaw(-45);
        other.Transform.LocalScale = new Vector3(2);
        // Under a turned and scaled parent, and then under none, the roof must keep its place and
        // its turn in the world.
        foreach (var holder in (SceneObject?[])[other, null])
        {
            roof.Object.SetParent(holder);
            Assert.Equal(holder, roof.Object.Parent);
            Assert.Equal(0, Vector3.Distance(Vector3.UnitX, roof.Transform.Position), 1e-4f);
            Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, -1), roof.Transform.Right), 1e-4f);
        }

        parent.Destroy();
        other.Destroy();
        Frame();
        // The roof has left both holders by now, so their end must not take it along.
        Assert.True(roof.IsAlive);

        static void AssertNear(Bounds expected, Bounds actual)
        {
            Assert.Equal(0, Vector3.Distance(expected.Min, actual.Min), 1e-4f);
            Assert.Equal(0, Vector3.Distance(expected.Max, actual.Max), 1e-4f);
        }
    }

    [Fact]
    public void A_search_for_one_layer_finds_its_colliders_across_a_world_wider_than_the_grid_and_in_a_crowd()
    {
        // The fixed seed makes each run check the same places.
        var (random, scouts) = (new Random(3), new List<Body>());
        for (var i = 0; i < 300; i++) Walker(Anywhere(), Anywhere());
        for (var i = 0; i < 6; i++)
        {
            var scout = Scene.Spawn(new Body(), new Vector3(Anywhere(), 0, Anywhere()));
            scout.Object.Layer = Walls;
            scout.Object.Add(new SphereCollider(0.5f + i % 3));
            scouts.Add(scout);
        }

        for (var frame = 0; frame < 4; frame++)
        {
            foreach (var scout in scouts) scout.MoveBy(new Vector3(Anywhere(), 0, Anywhere()) / 20);
            Frame();
            for (var probe = 0; probe < 400; probe++)
            {
                var (center, radius) = (new Vector3(Anywhere(), 0, Anywhere()), random.NextSingle() * 8);
                // This plain reckoning is what the search is measured against: a negative gap
                // means that the probe's sphere and the scout's overlap. It uses the scouts'
                // places after the frame, wherever they ended up.
                var gaps = scouts.ConvertAll(scout =>
                    Vector3.Distance(scout.Position, center) - radius - scout.Object.Get<SphereCollider>()!.Radius);
                // Where the two spheres just about touch, rounding could decide either way, so
                // such probes are skipped.
                if (gaps.Exists(gap => MathF.Abs(gap) < 1e-3f)) continue;
                var found = Probe.OverlapSphere(center, radius, LayerMask.Of(Walls));
                Assert.Equal(gaps.Exists(gap => gap < 0), found is not null);
                if (found is not null) Assert.Equal(Walls, found.Object.Layer);
            }
        }

        // Places range from -80 to 80 on both axes.
        float Anywhere() => (random.NextSingle() - 0.5f) * 160;
    }

    private static Body Walker(float x, float z)
    {
        var body = Scene.Spawn(new Body(), new Vector3(x, 0, z));
        body.Object.Add(BoxCollider.Standing(1, 2, 1));
        return body;
    }

    private static Transform Wall(float x, float turn)
    {
        // The wall is 100 long, so a body that slides along it doesn't come round its end.
        var wall = new SceneObject("Wall", position: new Vector3(x, 0, 0)) { Layer = Walls };
        wall.Transform.Rotation = Geometry.Yaw(turn);
        return wall.Add(BoxCollider.Standing(0.1f, 2, 100)).Transform;
    }

    private SceneObject Zone(string name, float x, float radius)
    {
        var zone = new SceneObject(name, position: new Vector3(x, 0, 0));
        // A trigger reports who enters and leaves but stops nobody.
        zone.Add(new SphereCollider(radius) { IsTrigger = true });
        zone.Add(new Listener(Diary));
        return zone;
    }

    /// <summary>Writes down what its object is told, and may act on the first news of each contact.</summary>
    private sealed class Listener(List<string> diary, Action<Collider>? onBegin = null) : Component
    {
        protected override void OnTriggerBegin(Collider other)
        {
            // The entry is written before the action runs, so an end that the action causes can't
            // come ahead of its beginning.
            diary.Add($"{Object.Name} begins with {other.Object.Name}");
            onBegin?.Invoke(other);
        }

        protected override void OnTriggerEnd(Collider other) => diary.Add($"{Object.Name} ends with {other.Object.Name}");

        /// <summary>
        /// Whole hundredths keep the entry free of rounding noise and of a decimal sign that
        /// depends on the culture.
        /// </summary>
        protected override void OnCollisionBegin(Collider other, Vector3 point) =>
            diary.Add($"{Object.Name} bumps {other.Object.Name} at {point.X * 100:0}");

        protected override void OnCollisionEnd(Collider other) => diary.Add($"{Object.Name} ends with {other.Object.Name}");
    }
}
