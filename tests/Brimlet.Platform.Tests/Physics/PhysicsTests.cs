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
        Engine.Frame(1.5f * Time.Step);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0, 2), body.Position), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, 0, 1), body.Transform.DrawnPosition), 1e-3f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void A_body_slides_along_a_thin_wall_however_fast_it_is_thrown_at_it(float turn)
    {
        var wall = Wall(2, turn);
        var body = Walker(0, 0);
        body.TweenPosition(new Vector3(30, 0, 6), 0.04f);
        Run(0.2f);
        Assert.True(Vector3.Dot(body.Position - wall.Position, wall.Right) < -0.5f);
        Assert.True(MathF.Abs(body.Position.Z) > 5);
        Assert.Equal(0, body.Position.Y);

        body.Teleport(new Vector3(20, 0, 0));
        Frame();
        Assert.Equal(20, body.Position.X);
    }

    [Theory]
    [InlineData("walk away")]
    [InlineData("switch off")]
    [InlineData("destroy the zone")]
    [InlineData("destroy the walker")]
    public void A_contact_that_began_ends_once_for_both_sides(string how)
    {
        var zone = new SceneObject("Zone");
        zone.Add(new SphereCollider(2) { IsTrigger = true });
        zone.Add(new Listener(Diary));
        var body = Walker(1, 0);
        body.Object.Add(new Listener(Diary));
        Run(0.2f);
        Expect("begin", "begin");

        if (how == "walk away") body.MoveBy(Vector3.UnitX * 5);
        else if (how == "switch off") zone.Active = false;
        else (how == "destroy the zone" ? zone : body.Object).Destroy();
        Run(0.2f);
        zone.Destroy();
        Run(0.2f);
        Expect("end", "end");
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
        }

        Expect("bump at 195");
        body.MoveBy(Vector3.UnitX * -1);
        Frame();
        Expect("bump over");
    }

    [Theory]
    [InlineData(0, 1, 5, 1.45f)]
    [InlineData(0, 1, 1, null)]
    [InlineData(1.45f, 1, 5, 0f)]
    [InlineData(1.45f, -1, 5, null)]
    [InlineData(1.8f, -1, 5, 0f)]
    public void A_cast_stops_at_a_wall_but_ignores_one_that_it_only_touches_and_leaves(
        float from, float direction, float distance, float? met)
    {
        Wall(2, 0);
        var hit = Probe.BoxCast(new Vector3(from, 0, 0), new Vector3(0.5f), Quaternion.Identity, Vector3.UnitX * direction,
            distance, LayerMask.Of(Walls));
        Assert.Equal(met, hit is { Distance: var travelled } ? MathF.Round(travelled, 2) : null);
    }

    [Fact]
    public void Overlaps_heed_layers_and_height()
    {
        Wall(2, 0);
        Assert.NotNull(Probe.OverlapSphere(Vector3.Zero, 2, LayerMask.Of(Walls)));
        Assert.Null(Probe.OverlapSphere(Vector3.Zero, 2, LayerMask.Of(Layer.Default)));
        Assert.Null(Probe.OverlapSphere(Vector3.UnitY * 3, 2, LayerMask.All));
        Assert.Null(Probe.OverlapBox(new Vector3(2, 3, 0), new Vector3(0.9f), LayerMask.All));
    }

    [Fact]
    public void A_search_for_one_layer_finds_its_colliders_across_a_world_wider_than_the_grid_and_in_a_crowd()
    {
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
                var gaps = scouts.ConvertAll(scout =>
                    Vector3.Distance(scout.Position, center) - radius - scout.Object.Get<SphereCollider>()!.Radius);
                if (gaps.Exists(gap => MathF.Abs(gap) < 1e-3f)) continue;
                var found = Probe.OverlapSphere(center, radius, LayerMask.Of(Walls));
                Assert.Equal(gaps.Exists(gap => gap < 0), found is not null);
                if (found is not null) Assert.Equal(Walls, found.Object.Layer);
            }
        }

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
        var wall = new SceneObject("Wall", position: new Vector3(x, 0, 0)) { Layer = Walls };
        wall.Transform.Rotation = Geometry.Yaw(turn);
        return wall.Add(BoxCollider.Standing(0.1f, 2, 100)).Transform;
    }

    private sealed class Listener(List<string> diary) : Component
    {
        protected override void OnTriggerBegin(Collider other) => diary.Add("begin");

        protected override void OnTriggerEnd(Collider other) => diary.Add("end");

        protected override void OnCollisionBegin(Collider other, Vector3 point) => diary.Add($"bump at {point.X * 100:0}");

        protected override void OnCollisionEnd(Collider other) => diary.Add("bump over");
    }
}
