using Brimlet.Platform.Tweening;
using static Brimlet.Harness.Fixture;

namespace Brimlet.Game.Tests.World;

public class ObjectTests
{
    [Theory]
    [InlineData(0, 17, 3.75f)]
    [InlineData(50, 8, 7.5f)]
    [InlineData(400, 0, 20)]
    public void Mechanic_makes_drawing_slower_and_pouring_faster(float mechanic, float drawn, float poured)
    {
        using (var atWell = new TestRun(new Fixture { Objects = [Put<Well>(5, 0)] }))
        {
            atWell.Hunter.HunterCurrentAttribute.Mechanic = mechanic;
            atWell.StandAt(3.4f, 0, seconds: 1.03f);
            Assert.Equal(drawn, atWell.Hunter.CurrentWaterVolume, 1f);
        }

        using var atTank = new TestRun(new Fixture { Objects = [Put<WaterTank>(5, 0)] });
        atTank.Hunter.HunterCurrentAttribute.Mechanic = mechanic;
        atTank.StandAt(2.8f, 0, seconds: 0.1f);
        atTank.Hunter.CurrentWaterVolume = 20;
        atTank.Host.Run(0.3f);
        Assert.Equal(20 - poured, atTank.Hunter.CurrentWaterVolume, 0.1f);
    }

    [Theory]
    [InlineData(0, 1, 60)]
    [InlineData(0, 1, 10)]
    [InlineData(50, 0.5f, 10)]
    [InlineData(95, 0.05f, 60)]
    [InlineData(99, 0.01f, 60)]
    [InlineData(100, 0, 60)]
    [InlineData(150, 0, 60)]
    public void A_well_draws_alike_at_any_frame_rate_and_mechanic_slows_it_up_to_a_standstill_but_never_turns_it_back(
        float mechanic, float share, float frameRate)
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Well>(5, 0)], Host = new() { FrameRate = frameRate } });
        run.Hunter.HunterCurrentAttribute.Mechanic = mechanic;
        run.StandAt(3.4f, 0, seconds: 0.2f);
        var well = TestRun.The<Well>();
        var before = run.Hunter.CurrentWaterVolume + well.InteractingTime;
        run.Host.Run(0.6f);

        // The well draws a unit in 0.06 seconds at no mechanic, so a slow frame can bring two at once; the part of the next
        // unit is kept, and the ring over the hunter shows it.
        Assert.Equal(share * 0.6f / 0.06f, run.Hunter.CurrentWaterVolume + well.InteractingTime - before, 0.02f);
        Assert.Equal(well.InteractingTime, InteractionRing.FillAmount);
    }

    [Fact]
    public void The_ring_over_a_hunter_at_a_well_goes_when_the_run_ends()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Well>(5, 0)] });
        run.MoveTo(2.5f, 0);
        run.Host.Hold(0.1f, Key.D);
        run.Host.Run(0.3f);
        Assert.True(IsRingShown);
        run.Run.AddDeadCount();
        run.Host.Run(1.5f);
        Assert.False(IsRingShown);
    }

    [Fact]
    public void A_well_lets_go_of_a_hunter_who_is_full_until_it_comes_again()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Well>(5, 0)] });
        var well = TestRun.The<Well>();

        // Come full, the hunter draws nothing, and the well's gauge does not stir.
        run.Hunter.CurrentWaterVolume = run.Hunter.CurrentWaterCapacity;
        run.StandAt(3.4f, 0, seconds: 0.5f);
        Assert.Equal((0f, false, false), (well.InteractingTime, run.Hunter.InteractableBases.Contains(well), IsZoneLit(well)));

        run.MoveTo(0, 0);
        run.Hunter.CurrentWaterVolume = run.Hunter.CurrentWaterCapacity - 2;
        run.StandAt(3.4f, 0, seconds: 0.5f);
        Assert.Equal(run.Hunter.CurrentWaterCapacity, run.Hunter.CurrentWaterVolume);
        Assert.DoesNotContain(well, run.Hunter.InteractableBases);

        // Room for more while standing there draws nothing: the well has let go.
        run.Hunter.IncreaseWaterCapacity(5);
        var full = run.Hunter.CurrentWaterVolume;
        run.Host.Run(0.5f);
        Assert.Equal(full, run.Hunter.CurrentWaterVolume);

        run.MoveTo(0, 0);
        run.StandAt(3.4f, 0, seconds: 0.5f);
        Assert.Equal(run.Hunter.CurrentWaterCapacity, run.Hunter.CurrentWaterVolume);
    }

    [Theory]
    [InlineData(nameof(Well), "effects/zone")]
    [InlineData(nameof(WaterTank), "effects/zone")]
    [InlineData(nameof(BigFan), "effects/zone")]
    [InlineData(nameof(BoosterBarrel), "effects/zone")]
    [InlineData(nameof(Tornado), "effects/swirl")]
    public void The_ring_on_the_sand_is_drawn_where_the_work_starts(string kind, string picture)
    {
        var at = new Vector3(5, 0, 0);
        using var run = new TestRun(new Fixture { Objects = [new(Template<LevelObject>.Named(kind)!, new Vector2(at.X, at.Z))] });
        var thing = Scene.FindAll<InteractableBase>().Single();
        var ring = DrawnRing(thing, picture);
        Assert.True(thing is Tornado || !IsZoneLit(thing));

        var alongAxis = WorkStartsAt(run, thing, at, Vector3.UnitX);
        Assert.Equal(ring, alongAxis, 0.015f);

        // A whirlwind drags a hunter that steps out back in, so only the others are left where they were come to. Their zone
        // lights up just as the work starts, and dims as soon as it stops.
        if (thing is not Tornado)
        {
            Assert.True(IsZoneLit(thing));
            Assert.Equal(alongAxis, WorkStopsAt(run, thing, at, Vector3.UnitX, inside: alongAxis - 0.05f), 0.015f);
            Assert.False(IsZoneLit(thing));
        }

        // The hunter's box, which does not turn, reaches furthest towards a corner: there the work starts outside the ring.
        Assert.True(WorkStartsAt(run, thing, at, Vector3.Normalize(new Vector3(-1, 0, -1))) > ring);
    }

    [Theory]
    [InlineData(0.02f, false)]
    [InlineData(-0.02f, true)]
    public void A_pit_is_drawn_where_the_hunter_falls(float outside, bool falls)
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Pit>(5, 0)] });
        var hole = DrawnRing(TestRun.The<Pit>(), "traps/pit");
        run.StandAt(5 + hole + outside, 0, seconds: 0.1f);
        Assert.Equal(falls, run.Hunter.HunterState == HunterState.Dead);
    }

    [Theory]
    [InlineData(nameof(Well), 0.85f)]
    [InlineData(nameof(BigFan), 0.5f)]
    [InlineData(nameof(WaterTank), 1.3f)]
    public void The_hunter_walks_into_an_objects_ring_but_not_through_its_middle(string kind, float core)
    {
        using var run = new TestRun(new Fixture { Objects = [new(Template<LevelObject>.Named(kind)!, new Vector2(5, 0))] });
        run.Host.Hold(2, Key.D);
        Assert.Equal(5 - core - HunterBase.Width / 2, run.Position.X, 0.05f);
    }

    [Fact]
    public void A_monster_walks_straight_through_the_middle_of_a_well_on_its_way_to_the_hunter()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Well>(5, 0)] });
        run.MoveTo(2.25f, 0.25f);
        var gloop = run.Spawn(EnemyId.Gloop, 7.75f, 0.25f);
        var nearest = float.MaxValue;
        void Watch() => nearest = MathF.Min(nearest, Vector2.Distance(new(gloop.Position.X, gloop.Position.Z), new(5, 0)));
        run.Host.FramePlayed += Watch;
        run.Host.RunUntil(() => gloop.EnemyState == EnemyState.Attack, seconds: 5);
        run.Host.FramePlayed -= Watch;
        Assert.True(nearest < 0.5f, $"The gloop came no nearer to the well's middle than {nearest}.");
    }

    [Fact]
    public void The_tank_takes_exactly_what_is_carried_hides_the_hunter_while_it_is_there_and_leaks()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<WaterTank>(5, 0)] });
        run.Hunter.CurrentWaterVolume = 12.3f;

        // Walking the last bit up to it, as a player does, brings up the ring, whose gauge fills and starts again while
        // the water goes in; the ring goes once the water is all in.
        run.MoveTo(2, 0);
        run.Host.Hold(0.1f, Key.D);
        var (fills, emptied) = (0, 0);
        void Watch() => (fills, emptied) = InteractionRing.FillAmount == 1 ? (fills + 1, emptied) : (fills, emptied + 1);
        run.Host.FramePlayed += Watch;
        run.Host.Run(0.4f);
        run.Host.FramePlayed -= Watch;
        Assert.Equal((true, true, true), (IsRingShown, fills > 1, emptied > fills));
        run.Host.Run(3.55f);
        Assert.Equal((0, true, false), (run.Hunter.CurrentWaterVolume, run.Hunter.IsUnderSafeArea, IsRingShown));
        Assert.Equal(12.3f - 4 * 0.6f, run.Run.WaterLevel, 0.05f);

        // Empty-handed at the tank, the hunter is heard pouring no more, and the tank's gauge stands still.
        var tank = TestRun.The<WaterTank>();
        var gauge = tank.InteractingTime;
        run.Host.Heard.Clear();
        run.Host.Run(0.3f);
        Assert.Equal((gauge, false), (tank.InteractingTime, run.Host.Heard.Contains(PourSound)));
        run.StandAt(0, 0, seconds: 0.1f);
        Assert.Equal((false, Layers.Hunter), (run.Hunter.IsUnderSafeArea, run.Hunter.Object.Layer));
    }

    [Theory]
    [InlineData(0, 3, false, 0, false)]
    [InlineData(50, 3, false, 0.5f, true)]
    [InlineData(50, 3, true, 0.5f, true)]
    [InlineData(0, 1, true, 1, true)]
    public void The_tanks_glass_shows_how_far_the_tier_is_filled_full_once_passed_and_it_drips_while_it_holds_water(
        float water, int tiers, bool rises, float shown, bool drips)
    {
        using var run = new TestRun(new Fixture { Objects = [Put<WaterTank>(5, 0)], Tiers = tiers });
        if (rises) run.RiseATier();
        run.Run.WaterLevel += water;
        run.Host.Run(1);

        // A second's leak takes less than a hundredth of a tier.
        var glass = TankFigure.Puppet;
        Assert.Equal(shown, glass["water"].Scale.Y, 0.01f);
        Assert.Equal(drips ? 1 : 0, glass["leak"].Alpha);
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(0, -2, false)]
    [InlineData(2, 2, false)]
    [InlineData(0, 5, false)]
    public void The_tank_thins_out_while_the_hunter_stands_behind_it_and_only_then(float aside, float behind, bool thin)
    {
        using var run = new TestRun(new Fixture { Objects = [Put<WaterTank>(0, 5)] });
        run.StandAt(aside, 5 + behind, seconds: 1);
        Assert.Equal(thin ? 0.4f : 1, TankFigure.Tint.A, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tank_sends_a_passed_run_two_seconds_on_with_its_rainbow_half_way_and_a_failed_one_at_once(bool passes)
    {
        using var run = new TestRun(new Fixture { Objects = [Put<WaterTank>(5, 0)], Tiers = 1 });
        var ended = false;
        run.Run.OnGameEnd += () => ended = true;
        bool Sent() => run.Host.Screen<UI_MessageSmall>() is not null;
        bool Rainbow() => run.Host.Heard.Contains("rainbow");
        if (passes)
        {
            run.RiseATier();
        }
        else
        {
            run.Run.WaterLevel = 50;
            run.Run.AddDeadCount();
        }

        run.Host.RunUntil(() => ended, seconds: 2);
        run.Host.Frame();
        var level = run.Run.WaterLevel;
        Assert.Equal((!passes, false), (Sent(), Rainbow()));

        foreach (var (after, rainbow, sent) in (ReadOnlySpan<(float, bool, bool)>)[(0.85f, false, false), (0.2f, true, false), (0.8f, true, false), (0.2f, true, true)])
        {
            run.Host.Run(after);
            if (passes) Assert.Equal((rainbow, sent), (Rainbow(), Sent()));
        }

        // The tank leaks only while the run plays.
        Assert.Equal(level, run.Run.WaterLevel);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(30, true)]
    [InlineData(100, true)]
    public void A_shelter_hides_a_hunter_more_than_a_quarter_inside_it(float shareInside, bool hidden)
    {
        // The tent reaches 1.4 to either side, and the hunter's box is 0.9 wide.
        using var run = new TestRun(new Fixture { Objects = [Put<Shelter>(5, 0)] });
        run.MoveTo(5 + MathF.Max(0, 1.4f + 0.45f - shareInside / 100 * 0.9f), 0);

        // A step within it, as a player takes, stops there: a shelter is not worked, so it shows no ring.
        run.Host.Press(Key.W);
        run.Host.Run(0.4f);
        Assert.Equal((hidden, false), (run.Hunter.IsUnderSafeArea, IsRingShown));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void A_fan_pushes_alike_at_any_frame_rate_until_it_is_switched_off(float frameRate)
    {
        var fan = Put<BigFan>(5, 0) with { On = true };
        using var run = new TestRun(new Fixture { Objects = [fan], Host = new() { FrameRate = frameRate } });
        run.StandAt(5, 2.5f, seconds: 1);
        Assert.Equal(2.5f + 3.2f, run.Position.Z, 0.2f);
        run.StandAt(5, -1.2f, seconds: 0.15f);
        Assert.True(TestRun.The<BigFan>().Activated);
        run.Host.Run(3);
        run.StandAt(5, 4, seconds: 1);
        Assert.Equal((false, 4), (TestRun.The<BigFan>().Activated, run.Position.Z));
    }

    [Fact]
    public void A_fan_pushes_a_monster_in_its_wind_as_it_does_the_hunter_and_switched_off_lets_it_go()
    {
        // Blind, the gloop rests where the wind leaves it.
        var tables = Definitions.Shipped;
        var gloop = tables.Enemy.GetEnemyData(EnemyId.Gloop)!;
        var blind = gloop with { EnemyAttributes = gloop.EnemyAttributes with { SightRange = 0 } };
        var host = new HostOptions { Definitions = tables with { Enemy = tables.Enemy with { EnemyDatas = [blind] } } };
        using var run = new TestRun(new Fixture { Objects = [Put<BigFan>(5, 0) with { On = true }], Host = host });
        var monster = run.Spawn(EnemyId.Gloop, 5, 2.5f);
        run.Host.Run(1);
        Assert.Equal(2.5f + 3.2f, monster.Position.Z, 0.2f);
        run.StandAt(5, -1.2f, seconds: 0.8f);
        var left = monster.Position;
        run.Host.Run(0.5f);
        Assert.Equal((false, left), (TestRun.The<BigFan>().Activated, monster.Position));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(120, true)]
    public void Switching_a_fan_takes_so_many_frames_however_long_they_last(float frameRate, bool switched)
    {
        var fan = Put<BigFan>(5, 0) with { On = true };
        using var run = new TestRun(new Fixture { Objects = [fan], Host = new() { FrameRate = frameRate } });
        run.Hunter.HunterCurrentAttribute.Mechanic = 0;

        // 0.7 seconds of work at 0.02 seconds a frame: 35 frames, which 120 frames a second give in 0.3 seconds. Each time
        // that the hunter comes to it the count starts again.
        run.StandAt(5, -1.2f, seconds: 0.6f);
        Assert.Equal(!switched, TestRun.The<BigFan>().Activated);

        // Once it has switched, the fan lets go of the hunter, and its zone dims to say so.
        Assert.Equal(!switched, IsZoneLit(TestRun.The<BigFan>()));
        run.MoveTo(0, -3);
        run.StandAt(5, -1.2f, seconds: 0.6f);
        Assert.True(TestRun.The<BigFan>().Activated);
    }

    [Fact]
    public void A_barrel_shoots_where_it_points_but_not_through_a_wall()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<BoosterBarrel>(0, -10)] });
        run.StandAt(0.8f, -10, seconds: 2);
        Assert.Equal(-14.55f, run.Position.Z, 0.1f);
        Assert.Equal(Vector3.One, run.Hunter.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0, 0, 9)]
    [InlineData(-10, 0, 5 - 0.45f)]
    [InlineData(-10, 45, (5 - 0.45f * 1.41421356f) * 1.41421356f)]
    public void A_barrel_shot_ends_where_its_cast_of_the_hunter_meets_a_wall(float z, float turn, float distance)
    {
        var tables = Definitions.Shipped;
        InteractableData[] still =
            [.. tables.Interactables.InteractableDatas.Select(data => data is InteractableData_BoosterBarrel barrel ? barrel with { RotateSpeed = 0 } : data)];
        var host = new HostOptions { Definitions = tables with { Interactables = new(still) } };
        var put = Put<BoosterBarrel>(0, z) with { Turn = turn };
        using var run = new TestRun(new Fixture { Objects = [put], Host = host });
        var barrel = TestRun.The<BoosterBarrel>();
        var (from, aim) = (barrel.Transform.Position, barrel.Aim);
        run.MoveTo(0.8f, z);
        run.Host.RunUntil(() => Vector3.Distance(run.Position, from) < 1e-3f, seconds: 2);

        // Loaded, the hunter waits half a second, whatever keys are held, and leaves as long after as it took to be drawn in.
        var loaded = Time.Now;
        run.Host.Engine.Input.PressKey(Key.A);
        run.Host.RunUntil(() => Vector3.Distance(run.Position, from) > 1e-3f, seconds: 2);
        run.Host.Engine.Input.ReleaseKey(Key.A);
        Assert.Equal(0.5 + 0.083, Time.Now - loaded, 0.03);

        // Half-way through its flight, eased as the tweens are by default, the hunter has come so far of the way that the
        // cast found; flying the whole distance it would have been stopped by the wall already.
        run.Host.Run(0.25f);
        Assert.Equal(Ease.OutQuad.At(0.5f) * distance, Vector3.Distance(run.Position, from), 0.1f * distance);
        run.Host.Run(1);
        Assert.Equal(0, Vector3.Distance(from + aim * distance, run.Position), 0.03f);
    }

    [Fact]
    public void A_barrel_that_nobody_touches_turns_a_full_round_in_its_rotate_time()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<BoosterBarrel>(0, -10)] });
        var barrel = TestRun.The<BoosterBarrel>();
        var seconds = ((InteractableData_BoosterBarrel)barrel.InteractableData!).RotateSpeed;
        var aim = barrel.Aim;
        run.Host.Run(seconds / 4);
        Assert.Equal(0, Vector3.Dot(aim, barrel.Aim), 0.05f);
        run.Host.Run(seconds * 3 / 4);
        Assert.Equal(1, Vector3.Dot(aim, barrel.Aim), 0.01f);
    }

    [Fact]
    public void A_barrel_stops_turning_while_it_is_touched_and_in_its_cooldown_loads_the_hunter_only_when_touched_anew()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<BoosterBarrel>(0, 0)] });
        var barrel = TestRun.The<BoosterBarrel>();

        // Left before it is loaded, a barrel turns on from where it stood.
        run.MoveTo(0.8f, 0);
        var stopped = barrel.Aim;
        run.Host.Run(0.1f);
        Assert.Equal(stopped, barrel.Aim);
        run.MoveTo(3, 0);
        run.Host.Run(0.5f);
        Assert.NotEqual(stopped, barrel.Aim);

        run.MoveTo(0.8f, 0);
        run.Host.RunUntil(() => Vector3.Distance(run.Position, barrel.Transform.Position) > 5, seconds: 3);
        run.Host.Run(0.4f);
        Assert.False(barrel.IsCooldown);

        run.MoveTo(0.8f, 0);
        var aim = barrel.Aim;
        run.Host.Run(0.5f);
        Assert.Equal((aim, new Vector3(0.8f, 0, 0), false), (barrel.Aim, run.Position, barrel.IsCooldown));
        run.Host.RunUntil(() => barrel.IsCooldown, seconds: 2);
        run.Host.Run(0.5f);
        Assert.NotEqual(aim, barrel.Aim);
        Assert.Equal(new Vector3(0.8f, 0, 0), run.Position);

        run.MoveTo(3, 0);
        run.MoveTo(0.8f, 0);
        run.Host.Run(1);
        Assert.NotEqual(new Vector3(0.8f, 0, 0), run.Position);
    }

    [Theory]
    [InlineData(nameof(Shelter))]
    [InlineData(nameof(Tornado))]
    [InlineData(nameof(BigFan))]
    [InlineData(nameof(BoosterBarrel))]
    [InlineData(nameof(Well))]
    public void An_object_that_a_new_tier_takes_away_lets_go_of_the_hunter(string kind)
    {
        var at = new Vector2(5, kind == nameof(BigFan) ? -2 : 0);
        var placement = new Placement(Template<LevelObject>.Named(kind)!, at, On: true);
        using var run = new TestRun(new Fixture { Groups = [new(1, 1, [new(0, [placement])])] });
        run.StandAt(4.2f, 1, seconds: 0.6f);
        run.RiseATier();
        run.Host.Run(0.1f);
        var left = run.Position;
        run.Host.Run(1);
        Assert.Equal((left, false, Vector3.One), (run.Position, run.Hunter.IsUnderSafeArea, run.Hunter.Transform.LocalScale));
        Assert.Empty(run.Hunter.InteractableBases);
        run.Host.Hold(0.5f, Key.A);
        Assert.Equal(left.X - run.Hunter.HunterCurrentAttribute.MoveSpeed / 2, run.Position.X, 0.15f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_barrel_that_a_new_tier_takes_away_in_the_middle_of_a_shot_leaves_the_hunter_whole_where_it_is(bool flying)
    {
        using var run = new TestRun(new Fixture { Groups = [new(1, 1, [new(0, [Put<BoosterBarrel>(5, 0)])])] });
        var barrel = TestRun.The<BoosterBarrel>().Transform.Position;

        // Drawn in, the hunter shrinks on its way into the barrel; shot, it flies away from it.
        run.MoveTo(4.2f, 1);
        run.Host.RunUntil(
            () => flying ? Vector3.Distance(run.Position, barrel) > 2 : run.Hunter.Transform.LocalScale.X < 0.9f, seconds: 3);
        run.RiseATier();

        // The step under way when the tier came is still to be taken.
        run.Host.Run(0.03f);
        var left = run.Position;
        run.Host.Run(1);
        Assert.Equal((left, Vector3.One), (run.Position, run.Hunter.Transform.LocalScale));
    }

    [Fact]
    public void A_tornado_pulls_and_a_stick_bats_away_without_harm()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Tornado>(-8, 0), Put<RotatingStick>(8, 0)] });
        run.StandAt(-5.5f, 0, seconds: 1);
        Assert.Equal(-7.2f, run.Position.X, 0.15f);
        // A bat sends the hunter its whole way off in a fifth of a second, in which it does not answer the keys; then
        // it walks again.
        var standing = new Vector3(8, 0, -2.6f);
        run.MoveTo(standing.X, standing.Z);
        run.Host.RunUntil(() => Vector3.Distance(run.Position, standing) > 0.01f, seconds: 5);
        run.Host.Engine.Input.PressKey(Key.S);
        run.Host.Run(0.1f);
        Assert.Equal(HunterState.Idle, run.Hunter.HunterState);
        run.Host.Engine.Input.ReleaseKey(Key.S);
        run.Host.Run(0.12f);
        var batted = run.Position;
        run.Host.Run(0.3f);

        // The bat meets the hunter on its side nearest the post, 0.45 from its middle and 0.6 up, where the stick's middle is,
        // and the hunter stands on the ground: only the level share of that slant counts, 0.45 / 0.75 of the stick's 2.2,
        // and a little more for the sideways nudge of the sweep that came first.
        Assert.InRange(Vector3.Distance(batted, standing), 0.6f * 2.2f, 0.7f * 2.2f);
        Assert.Equal(batted, run.Position);
        Assert.Equal(run.Hunter.CurrentMaxHealth, run.Hunter.CurrentHealth);
        run.Host.Hold(0.5f, Key.S);
        Assert.Equal(batted.Z - run.Hunter.HunterCurrentAttribute.MoveSpeed / 2, run.Position.Z, 0.15f);
    }

    [Theory]
    [InlineData(nameof(Cactus), 3, 3.2f, 9)]
    [InlineData(nameof(Spear), 0, 1.7f, 15)]
    public void A_trap_is_harmless_until_its_cooldown_is_over(string kind, float x, float safeSeconds, int lost)
    {
        using var run = new TestRun(new Fixture { Objects = [new(Template<LevelObject>.Named(kind)!, new Vector2(x, 0))] });
        var health = run.Hunter.CurrentHealth;
        run.Host.Run(safeSeconds);
        Assert.Equal(health, run.Hunter.CurrentHealth);
        run.Host.Run(1);
        Assert.Equal(health - lost, run.Hunter.CurrentHealth);
    }

    [Fact]
    public void A_cactus_hurts_the_hunter_and_a_monster_that_touch_it_before_it_ever_fires()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Cactus>(1.5f, 0), Put<Cactus>(-10, 10)] });
        var gloop = run.Spawn(EnemyId.Gloop, -10, 10);
        var health = run.Hunter.CurrentHealth;
        run.Host.Hold(0.5f, Key.D);
        Assert.Equal((health - 9, gloop.EnemyAttribute.Health - 10), (run.Hunter.CurrentHealth, gloop.CurrentHealth));
    }

    [Fact]
    public void Once_the_run_is_over_the_cactus_falls_silent_while_the_spear_goes_on()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Cactus>(6, 0), Put<Spear>(-6, 0)] });
        static bool Flying() => Scene.FindAll<Cactus_Projectile>().Any(spike => spike.IsActive);
        run.Host.RunUntil(Flying, seconds: 4);
        run.Run.AddDeadCount();
        run.Host.RunUntil(() => !Flying(), seconds: 4);

        var (spear, moves, volleys) = (TestRun.The<Spear>(), 0, 0);
        for (var (raised, frame) = (TestRun.The<Spear>().IsRaised, 0); frame < 8 * 60; frame++)
        {
            run.Host.Frame();
            if (Flying()) volleys++;
            if (spear.IsRaised != raised) (raised, moves) = (spear.IsRaised, moves + 1);
        }

        Assert.Equal((0, true), (volleys, moves >= 2));
    }

    [Fact]
    public void A_spear_shoots_up_in_its_rise_time_and_sinks_back_in_its_fall_time()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Spear>(-6, 0)] });
        var spear = TestRun.The<Spear>();
        var data = (TrapData_Spear)spear.TrapData!;
        foreach (var (raised, height, seconds) in (ReadOnlySpan<(bool, float, float)>)[(true, 0, data.AscendTime), (false, -2, data.DescendTime)])
        {
            run.Host.RunUntil(() => spear.IsRaised == raised, seconds: 3);
            var start = Time.Now;
            run.Host.RunUntil(() => MathF.Abs(spear.Transform.Position.Y - height) < 0.01f, seconds: 1);
            Assert.Equal(seconds, Time.Now - start, 0.04);
        }
    }

    [Fact]
    public void A_cactus_spike_flies_its_distance_in_the_time_that_its_speed_gives()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Cactus>(0, 8)] });
        static Cactus_Projectile[] Flying() => [.. Scene.FindAll<Cactus_Projectile>().Where(spike => spike.IsActive)];
        run.Host.RunUntil(() => Flying().Length > 0, seconds: 4);
        var (spike, from, fired) = (Flying()[0], Flying()[0].Transform.Position, Time.Now);
        var (furthest, reach) = (0f, 0f);
        var cactus = TestRun.The<Cactus>().Transform.Position;
        var ways = Flying().Select(shot => Vector3.Normalize((shot.Transform.Position - cactus) with { Y = 0 })).ToArray();
        run.Host.RunUntil(() =>
        {
            reach = MathF.Max(reach, Vector3.Distance(cactus with { Y = 0 }, spike.Transform.Position with { Y = 0 }));
            return (furthest = MathF.Max(furthest, Vector3.Distance(from, spike.Transform.Position))) > 0 && !spike.IsActive;
        });

        // The cactus's spikes go 4 at 1.1 flights a second, one to each side, from half a unit out, so that they reach
        // four and a half from its middle.
        Assert.Equal(1 / 1.1, Time.Now - fired, 0.04);
        Assert.Equal(4, furthest, 0.1f);
        Assert.Equal(4.5f, reach, 0.1f);
        Assert.Equal(4, ways.Length);
        Assert.All(ways, way => Assert.Single(ways, other => Vector3.Dot(way, other) > 0.9f));
        Assert.Equal(0.5f, Vector3.Distance(cactus with { Y = 0 }, @from with { Y = 0 }), 0.05f);
    }

    [Fact]
    public void A_cactus_that_a_new_tier_takes_away_takes_its_spikes_in_flight_along()
    {
        using var run = new TestRun(new Fixture { Groups = [new(1, 1, [new(0, [Put<Cactus>(0, 3)])])] });
        static bool Flying() => Scene.FindAll<Cactus_Projectile>().Any(spike => spike.IsActive);
        run.Host.RunUntil(Flying, seconds: 4);
        run.RiseATier();
        Assert.False(Flying());

        // The spike flying towards the hunter would have hit it by now.
        var health = run.Hunter.CurrentHealth;
        run.Host.Run(1);
        Assert.Equal(health, run.Hunter.CurrentHealth);
    }

    [Fact]
    public void An_object_that_a_new_tier_took_away_is_still_discovered_where_it_stood()
    {
        using var run = new TestRun(new Fixture { Groups = [new(1, 1, [new(0, [Put<Well>(10, 0)])])] });
        run.RiseATier();
        run.StandAt(7.5f, 0, seconds: 1.5f);
        Assert.False(TestRun.The<Well>().IsActive);
        Assert.Equal([(int)InteractableId.Well], run.Run.PlayerObjectFound[Tags.Interactable]);
    }

    [Fact]
    public void Groups_follow_their_tiers_and_a_marker_spawns_only_once()
    {
        Placement[] wells = [.. Enumerable.Range(0, 5).Select(i => Put<Well>(i * 5 - 10, 10))];
        Placement[] tents = [.. Enumerable.Range(0, 3).Select(i => Put<Shelter>(i * 5 - 5, -6))];
        var marker = Put<SpawnEnemy>(0, -12) with { Enemy = EnemyId.Gloop };
        using var run = new TestRun(new Fixture { Tiers = 9, Groups = [new(2, 3, [new(2, wells), new(0, [marker]), new(9, tents)])] });
        foreach (var expected in (ReadOnlySpan<(int, int, int)>)[(0, 0, 0), (2, 3, 1), (2, 3, 0), (0, 0, 0)])
        {
            static int Shown<T>() where T : Component => Scene.FindAll<T>().Count(thing => thing.IsActive);
            Assert.Equal(expected, (Shown<Well>(), Shown<Shelter>(), run.Run.EnemyList.Count));
            run.RiseATier();
        }
    }

    private static Figure TankFigure =>
        TestRun.The<WaterTank>().Object.Children.Single(child => child.Name == "objects/tank").Get<Figure>()!;

    private static string PourSound => AudioManager.GetAudioClip(CharacterAudioType.Pour_Water)!.Name;

    /// <summary>The gauge of the ring that floats beside the hunter while it works an object.</summary>
    private static Image InteractionRing => UI_Gameplay.Instance.RectHunterInfoGroup.Tree().OfType<Image>()
        .Single(image => image.FillMethod == FillMethod.Radial);

    private static bool IsRingShown => InteractionRing.Parent!.Scale.X > 0;

    /// <summary>Whether an object's zone on the sand is drawn at full strength, as it is while the hunter is at it.</summary>
    private static bool IsZoneLit(Component thing) =>
        thing.Object.Children.Single(child => child.Name == "effects/zone").Get<Figure>()!.Tint.A == 1;

    /// <summary>The radius at which an object's picture on the sand draws its first circle, in world units.</summary>
    private static float DrawnRing(Component thing, string picture)
    {
        var decal = thing.Object.Children.Single(child => child.Name == picture);
        var svg = System.Xml.Linq.XDocument.Load(Sprite.Named(picture).File).Root!;
        var circle = svg.Elements().First(element => element.Name.LocalName == "circle");
        var radius = float.Parse(circle.Attribute("r")!.Value, System.Globalization.CultureInfo.InvariantCulture);
        return decal.Transform.LocalScale.X * radius / Sprite.Named(picture).ViewBox.Size.X;
    }

    /// <summary>Comes closer a hundredth at a time until the hunter is at the object, or is pulled by it.</summary>
    private static float WorkStartsAt(TestRun run, InteractableBase thing, Vector3 centre, Vector3 direction)
    {
        var distance = 4f;
        for (; distance > 0 && !Stand(run, thing, centre + direction * distance); distance -= 0.01f) { }
        return distance;
    }

    /// <summary>Steps back a hundredth at a time, from just inside, until the hunter has left the object.</summary>
    private static float WorkStopsAt(TestRun run, InteractableBase thing, Vector3 centre, Vector3 direction, float inside)
    {
        var distance = inside;
        for (; Stand(run, thing, centre + direction * distance); distance += 0.01f) { }
        return distance - 0.01f;
    }

    private static bool Stand(TestRun run, InteractableBase thing, Vector3 at)
    {
        run.Hunter.RigidBody.Teleport(at);
        run.Host.Run(0.03f);
        return run.Hunter.InteractableBases.Contains(thing) || Vector3.Distance(run.Position, at) > 1e-4f;
    }
}
