/*
 * Checks how monsters see, chase, attack, get pushed, die and respawn, and what the guardian's bar
 * shows. A test builds a TestRun, spawns monsters by id, plays time with Run, RunUntil or Hold,
 * and compares state, position and health with the monster's own data where it can. Tests that
 * need an altered monster copy the shipped tables, change one record and pass the copy in through
 * HostOptions. Positions are on the ground plane, X and Z, and the loops that count frames reckon
 * with 60 a second. Some tests end on a RunUntil, whose time limit is then the expectation.
 */
using static Brimlet.Harness.Fixture;

namespace Brimlet.Game.Tests.World;

public class MonsterTests
{
    /// <summary>
    /// The wolf has two rows because its distance picks the attack: from 6 away it dashes for 15,
    /// from 1.2 away it bites for 11.
    /// </summary>
    [Theory]
    [InlineData(EnemyId.Gloop, 0, 4, EnemyState.Attack, 9)]
    [InlineData(EnemyId.Gloop_Tutorial, -4, 0, EnemyState.Attack, 11)]
    [InlineData(EnemyId.Wolf, 6, 0, EnemyState.Dash, 15)]
    [InlineData(EnemyId.Wolf, -1.2f, 0, EnemyState.Attack, 11)]
    [InlineData(EnemyId.Cachoomel, -5, 2, EnemyState.Attack, 11)]
    [InlineData(EnemyId.SawTooth, 5, 5, EnemyState.Attack, 25)]
    public void Every_attack_is_announced_before_it_lands(EnemyId id, float x, float z, EnemyState announcing, int lost)
    {
        using var run = new TestRun();
        var (enemy, health) = (run.Spawn(id, x, z), run.Hunter.CurrentHealth);
        run.Host.RunUntil(() => enemy.EnemyState == announcing);
        // The announcing state has only just begun, so 0.45 seconds without a loss of health is
        // the warning that the player gets in each row.
        run.Host.Run(0.45f);
        Assert.Equal(health, run.Hunter.CurrentHealth);
        run.Host.RunUntil(() => run.Hunter.CurrentHealth < health, seconds: 2);
        // A cachoomel's hit also leaves the hunter with 5 of water, while the other attacks leave
        // the volume at zero.
        Assert.Equal((health - lost, id == EnemyId.Cachoomel ? 5 : 0), (run.Hunter.CurrentHealth, run.Hunter.CurrentWaterVolume));
    }

    [Fact]
    public void A_gloop_strikes_whoever_is_in_reach_as_its_wind_up_ends_then_winds_up_afresh_and_chases_what_is_gone()
    {
        using var run = new TestRun();
        var (gloop, health) = (run.Spawn(EnemyId.Gloop, 1.2f, 0), run.Hunter.CurrentHealth);
        run.Host.RunUntil(() => gloop.EnemyState == EnemyState.Attack);
        run.Host.RunUntil(() => run.Hunter.CurrentHealth < health, seconds: 1);
        // The gloop does not leave the attack state when its blow lands: the next wind-up starts
        // within the same state.
        Assert.Equal(EnemyState.Attack, gloop.EnemyState);

        // The blow has knocked the hunter out of reach, so the next wind-up, a whole one, finds nothing.
        var struck = run.Hunter.CurrentHealth;
        // AttackSpeed is used as the seconds of one wind-up. The check 0.05 before its end still
        // finds an attack, and the one 0.05 after it finds a chase and no further loss.
        run.Host.Run(gloop.EnemyAttribute.AttackSpeed - 0.05f);
        Assert.Equal(EnemyState.Attack, gloop.EnemyState);
        run.Host.Run(0.1f);
        Assert.Equal((EnemyState.Chasing, struck), (gloop.EnemyState, run.Hunter.CurrentHealth));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_gloop_rests_three_to_five_seconds_between_strolls_that_stray_no_further_than_ten_from_its_spawn_point(int seed)
    {
        // Blind, so that only wandering moves it, and quick, so that a long stroll takes little time.
        var tables = Definitions.Shipped;
        var gloop = tables.Enemy.GetEnemyData(EnemyId.Gloop)!;
        var stroller = gloop with { EnemyAttributes = gloop.EnemyAttributes with { SightRange = 0, MoveSpeed = 75 } };
        var host = new HostOptions { Seed = seed, Definitions = tables with { Enemy = tables.Enemy with { EnemyDatas = [stroller] } } };
        using var run = new TestRun(new Fixture { Host = host, Seconds = 600 });
        // Parks the hunter about 20 from the spawn point, twice the length of the longest stroll,
        // so that it does not stand in the way.
        run.MoveTo(13, 13);
        var monster = run.Spawn(EnemyId.Gloop, -3.25f, 0.25f);

        // Where each stroll ended, as a distance from the spawn point, which is the centre of a cell of the grid, and how
        // long each rest between two strolls lasted.
        var (ends, rests, strolls) = (new List<float>(), new List<float>(), new List<Vector3>());
        var (state, restFrom, strollFrom) = (monster.EnemyState, 0, monster.Position);
        // Plays 200 seconds, enough for many strolls and rests, since the checks on spread below
        // need samples near both ends of the ranges.
        for (var frame = 0; frame < 60 * 200; frame++)
        {
            run.Host.Frame();
            // A stroll has ended when the state goes from wandering to idle between two frames,
            // which is why the state of the frame before is kept.
            if (state == EnemyState.Wandering && monster.EnemyState == EnemyState.Idle)
            {
                (ends, restFrom) = ([.. ends, Vector3.Distance(monster.Position, monster.SpawnPosition)], frame);
                // Both ends and strolls grow here, so the same index means the same stroll in
                // each. The filter below relies on that.
                strolls.Add(monster.Position - strollFrom);
            }

            // The rest before the first stroll is left out, since no stroll's end marks its start.
            // Later ones are counted in frames: idle from frame 600 to 840 is a rest of 4 seconds.
            if (state == EnemyState.Idle && monster.EnemyState == EnemyState.Wandering)
                (rests, strollFrom) = (ends.Count > 0 ? [.. rests, (frame - restFrom) / 60f] : rests, monster.Position);
            // Must come after both checks, which compare the new state with that of the frame
            // before.
            state = monster.EnemyState;
        }

        // Strolls that were not sent home go every way.
        Vector3[] free = [.. strolls.Where((_, i) => ends[i] >= 0.25f)];
        Assert.Equal((true, true, true, true), (free.Any(way => way.X > 1), free.Any(way => way.X < -1), free.Any(way => way.Z > 1), free.Any(way => way.Z < -1)));

        // The upper bound is a little over five because a change of state is only noticed at the
        // next frame, a sixtieth of a second later at most.
        Assert.All(rests, rest => Assert.InRange(rest, 3, 5.02f));
        // Rests of one fixed length within the range would pass the check above, so the shortest
        // and longest must also lie near its two ends.
        Assert.True(rests.Min() < 3.3f && rests.Max() > 4.7f, string.Join(" ", rests));

        // A stroll ends within a step's walk of the centre of the cell that holds its aim: at most half a cell's
        // diagonal and a step from the aim, and just as near to the spawn point when it was sent home.
        const float home = 0.25f, reach = 10 + 0.36f + 0.15f;
        // The limit comes to 10.51. A distance under 0.25 is a stroll that was sent home.
        Assert.All(ends, distance => Assert.True(distance < home || distance <= reach, $"a stroll ended {distance} away"));
        Assert.Contains(ends, distance => distance < home);
        // Shows that strolls use nearly the whole range, as short ones alone would satisfy the
        // limit.
        Assert.Contains(ends, distance => distance > 9.3f);
    }

    [Theory]
    [InlineData(EnemyState.Idle)]
    [InlineData(EnemyState.Wandering)]
    public void A_hunter_that_comes_into_sight_is_chased_at_once_whether_the_gloop_idles_or_wanders(EnemyState state)
    {
        using var run = new TestRun();
        var gloop = run.Spawn(EnemyId.Gloop, 11, 0);
        // Both states are waited for with the hunter 11 away, out of the gloop's sight; only the
        // move to 4 away brings it into view.
        run.Host.RunUntil(() => gloop.EnemyState == state, seconds: 20);
        run.MoveTo(gloop.Position.X - 4, gloop.Position.Z);
        // No time is played between the move and this check, so the chase has to be on by the time
        // that MoveTo returns.
        Assert.Equal(EnemyState.Chasing, gloop.EnemyState);

        // It turns to face the way that it goes.
        run.Host.Run(0.3f);
        Assert.Equal(Direction.Left, gloop.FacingDirection);
    }

    [Fact]
    public void A_gloop_in_a_corner_whose_strolls_mostly_lead_off_the_grid_rests_instead_of_standing_in_a_stroll()
    {
        using var run = new TestRun();
        var gloop = run.Spawn(EnemyId.Gloop, 14, 14);
        var (strolls, standing, longest, last) = (0, 0, 0, gloop.Position);
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            var before = gloop.EnemyState;
            run.Host.Frame();
            if (gloop.EnemyState == EnemyState.Wandering && before != EnemyState.Wandering) strolls++;
            // Counts frames in a row in which the gloop wanders without moving at all. A single
            // step or another state sets the count back to zero.
            standing = gloop.EnemyState == EnemyState.Wandering && gloop.Position == last ? standing + 1 : 0;
            (longest, last) = (Math.Max(longest, standing), gloop.Position);
        }

        // Fewer than 30 frames is under half a second of standing. Two strolls are asked for as
        // well, because a gloop that never set out would have a count of zero.
        Assert.True(strolls >= 2 && longest < 30, $"{strolls} strolls, stood {longest} frames in one");
    }

    [Fact]
    public void A_chaser_with_no_way_to_a_hunter_beside_a_rock_heads_straight_for_it()
    {
        using var run = new TestRun(new Fixture { Rocks = [new(new Vector2(1.45f, 0.25f))] });
        run.MoveTo(0, 0.25f);
        var gloop = run.Spawn(EnemyId.Gloop, -4, 0.25f);
        run.Host.RunUntil(() => gloop.EnemyState == EnemyState.Chasing, seconds: 1);
        // One waypoint at the hunter's exact position is how the straight course shows.
        Assert.Equal([run.Hunter.RigidBody.Position], gloop.Waypoints);
        run.Host.RunUntil(() => gloop.EnemyState == EnemyState.Attack, seconds: 4);
    }

    [Fact]
    public void A_dying_monster_stands_in_the_hunters_way_until_it_is_gone()
    {
        // Against the wall it cannot give way, as it would in the open.
        using var run = new TestRun();
        run.MoveTo(12.5f, 0);
        var gloop = run.Spawn(EnemyId.Gloop, 14.5f, 0);
        // The blow is far above the gloop's health, so it starts to die at once, with the hunter
        // two units away.
        gloop.OnDamage(999, run.Hunter.Transform);
        run.Host.Hold(0.6f, Key.D);
        // IsAlive stays true while the monster is dying and turns false once it is gone, so it is
        // not the opposite of the Dead state.
        Assert.True(gloop.IsAlive);
        // The lower bound proves that the hunter did walk from 12.5, the upper one that the dying
        // body held it off.
        Assert.InRange(run.Position.X, 13, gloop.Position.X - 0.6f);

        run.Host.Hold(0.6f, Key.D);
        Assert.False(gloop.IsAlive);
        // The hunter is now almost where the gloop stood, at 14.5, which the body would have
        // prevented.
        Assert.True(run.Position.X > 14.3f);
    }

    [Theory]
    [InlineData(EnemyId.Gloop, 0)]
    [InlineData(EnemyId.Wolf, 10)]
    [InlineData(EnemyId.SawTooth, 10)]
    public void A_monsters_armor_softens_every_bullet_of_the_hunter(EnemyId id, float armor)
    {
        var withoutDrone = SampleAccounts.Account([HunterId.Ivory], 100, 0, HunterRank.Amateur);
        using var run = new TestRun(new Fixture { Armed = true, Account = withoutDrone });
        var monster = run.Spawn(id, 0.25f, -3);
        Assert.Equal(armor, monster.EnemyAttribute.Armor);
        var full = monster.EnemyAttribute.Health;
        run.Host.RunUntil(() => monster.CurrentHealth < full, seconds: 6);
        // Armor is a percentage: at 10, a bullet of 20 takes 18. The wait ends at the first loss
        // of health, so this measures the first hit and not a sum of several.
        Assert.Equal(run.Hunter.CurrentBulletDamage * (100 - armor) / 100, full - monster.CurrentHealth, 0.001f);
    }

    [Fact]
    public void A_chaser_finds_its_way_round_rocks()
    {
        using var run = new TestRun(new Fixture { Rocks = [new(new Vector2(2.2f, 0.8f)), new(new Vector2(2.2f, -0.8f))] });
        var gloop = run.Spawn(EnemyId.Gloop, 4.2f, 0);
        // Reaching the attack state is the expectation here. The rocks lie on both sides of the
        // straight line between the two, at the same X.
        run.Host.RunUntil(() => gloop.EnemyState == EnemyState.Attack, seconds: 8);
    }

    [Theory]
    [InlineData(EnemyId.Gloop, 4, 4, 4)]
    [InlineData(EnemyId.Wolf, 6.5f, 6.5f, 6.5f)]
    [InlineData(EnemyId.LootLizz, 3, 5, 10)]
    public void A_chaser_finds_its_way_anew_every_half_second(EnemyId id, float apart, float nearest, float furthest)
    {
        using var run = new TestRun();
        var monster = run.Spawn(id, 0.25f, 0.25f);

        // The hunter circles the monster, always in sight and never within reach, so that every new path ends elsewhere:
        // at the hunter for those that chase it, and five to ten away from it for the lizard, which flees.
        var (ends, times, lengths) = (new List<Vector3>(), new List<float>(), new List<float>());
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            // The hunter turns 2.5 radians a second, so 1.25 in half a second. At 4 away that puts
            // it about 4.7 from where it was, far enough to tell one path's end from the next.
            var angle = 2.5f * frame / 60f;
            // Placed relative to where the monster is now, so the distance between them holds
            // although the monster walks.
            run.Hunter.RigidBody.Teleport(monster.Position + apart * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)));
            run.Host.Frame();
            // Last would throw on an empty list, and a monster that does not chase has no path to
            // measure.
            if (monster.EnemyState != EnemyState.Chasing || monster.Waypoints.Count == 0) continue;
            var end = monster.Waypoints.Last();
            // A path keeps its end while it is being walked, so an unchanged end means that no new
            // path has been found yet.
            if (ends.Count > 0 && ends[^1] == end) continue;
            (ends, times, lengths) = ([.. ends, end], [.. times, frame / 60f], [.. lengths, Vector3.Distance(monster.Position, end)]);
        }

        // Four seconds at two paths a second make eight, with one to spare either way for where
        // the first falls.
        Assert.InRange(times.Count, 7, 9);
        // Pairs each time with the one after it, which gives the intervals between neighbouring
        // paths.
        Assert.All(times.Zip(times.Skip(1), (a, b) => b - a), interval => Assert.Equal(0.5f, interval, 0.02f));
        Assert.All(lengths, length => Assert.InRange(length, nearest - 0.5f, furthest + 0.5f));
    }

    [Fact]
    public void Nobody_sees_a_hunter_in_a_shelter_and_the_tutorial_gloop_goes_home()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Shelter>(-2.5f, 0)] });
        var gloop = run.Spawn(EnemyId.Gloop_Tutorial, 4.25f, 0.25f);
        // Draws the gloop more than two units from its spawn point before the hunter hides;
        // otherwise being at home at the end would prove nothing.
        run.Host.RunUntil(() => gloop.Position.X < 2);
        run.StandAt(-2.5f, 0, seconds: 8);
        // Full health shows that the gloop did not get a blow in during the eight seconds either.
        Assert.Equal((EnemyState.Idle, run.Hunter.CurrentMaxHealth), (gloop.EnemyState, run.Hunter.CurrentHealth));
        Assert.Equal(0, Vector3.Distance(gloop.SpawnPosition, gloop.Position), 0.2f);
    }

    [Fact]
    public void The_lizard_flees_and_gives_up_its_loot_once_at_a_touch()
    {
        using var run = new TestRun();
        var (lizard, coins) = (run.Spawn(EnemyId.LootLizz, 2, 0), run.Run.CoinEarn);
        run.Host.Run(1);
        Assert.True(lizard.Position.X > 4);
        // Coming within half a unit counts as the touch, and no blow is needed: the lizard is in
        // the Dead state as soon as MoveTo returns.
        run.MoveTo(lizard.Position.X - 0.5f, lizard.Position.Z);
        Assert.Equal(EnemyState.Dead, lizard.EnemyState);

        // Neither a second touch nor a shot during its death pays out again.
        run.MoveTo(lizard.Position.X - 3, lizard.Position.Z);
        run.MoveTo(lizard.Position.X - 0.5f, lizard.Position.Z);
        lizard.OnDamage(999, run.Hunter.Transform);
        run.Host.RunUntil(() => !lizard.IsAlive, seconds: 1);
        // One kill and one payout of 50 to 100 coins must remain after the three further tries.
        Assert.Equal(1, run.Run.MonsterKilled);
        Assert.InRange(run.Run.CoinEarn - coins, 50, 100);
    }

    [Fact]
    public void A_lizard_out_of_the_hunters_sight_stops_fleeing_once_it_has_no_way_left()
    {
        using var run = new TestRun();
        run.MoveTo(7, 0);
        var lizard = run.Spawn(EnemyId.LootLizz, 10, 0);
        // Fleeing has no state of its own: a lizard that runs away is in Chasing, like a monster
        // that runs towards the hunter.
        run.Host.RunUntil(() => lizard.EnemyState == EnemyState.Chasing, seconds: 1);
        // Far out of sight, the lizard may still finish the path that it is on, hence the long
        // limit on the next wait.
        run.MoveTo(-10, 0);
        run.Host.RunUntil(() => lizard.EnemyState != EnemyState.Chasing, seconds: 8);
    }

    /// <summary>
    /// The push is one unit away from the hunter, so 10 becomes 11. From 14.2 it would end at 15.2,
    /// but the wall stops it at 14.575, and a monster already there does not move.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 11)]
    [InlineData(14.2f, 1, 14.575f)]
    [InlineData(14.575f, 1, 14.575f)]
    [InlineData(10, 999, 10)]
    public void A_hit_knocks_a_monster_back_as_far_as_a_wall_allows_even_once_the_run_is_over_but_a_killing_one_does_not(
        float from, float damage, float to)
    {
        using var run = new TestRun();
        var gloop = run.Spawn(EnemyId.Gloop, from, 0);
        gloop.OnDamage(damage, run.Hunter.Transform);
        // No frame is played between the two blows, so the push runs its course after this one has
        // landed.
        run.Hit(999);
        run.Host.Run(0.6f);
        Assert.Equal(to, gloop.Position.X, 0.02f);
    }

    [Fact]
    public void A_hit_slides_a_chasing_monster_a_unit_away_and_it_takes_no_step_of_its_own_until_the_push_is_over()
    {
        using var run = new TestRun();
        var gloop = run.Spawn(EnemyId.Gloop, 5, 0);
        run.Host.RunUntil(() => gloop.EnemyState == EnemyState.Chasing, seconds: 1);
        var from = gloop.Position;
        gloop.OnDamage(1, run.Hunter.Transform);

        // A tenth of a second in, the push has taken it only part of the way.
        run.Host.Run(0.1f);
        Assert.InRange(Vector3.Distance(from, gloop.Position), 0.1f, 0.5f);
        run.Host.Run(0.8f);
        // Exactly one unit after 0.9 seconds: any step towards the hunter in that time would have
        // made the distance shorter.
        Assert.Equal(1, Vector3.Distance(from, gloop.Position), 0.02f);
        // A distance has no direction, so this adds that the push led away from the hunter.
        Assert.True(gloop.Position.X > from.X);
    }

    [Fact]
    public void Once_the_run_is_over_a_monster_stands_where_it_is()
    {
        using var run = new TestRun();
        var gloop = run.Spawn(EnemyId.Gloop, 5.5f, 0);
        run.Host.RunUntil(() => gloop.EnemyState == EnemyState.Chasing, seconds: 1);

        // Just after a tick of the run's clock, which is when the run next looks whether it is over.
        var clock = run.Run.GameplayTime;
        run.Host.RunUntil(() => run.Run.GameplayTime != clock, seconds: 1.1f);
        run.Run.AddDeadCount();
        // Read with no frame played since the run ended, so even a single further step would show.
        var at = gloop.Position;
        run.Host.Run(2);
        // The state stays at Chasing: the monster is halted in what it was doing and does not go
        // back to idle.
        Assert.Equal((at, EnemyState.Chasing), (gloop.Position, gloop.EnemyState));
    }

    [Fact]
    public void Of_two_hits_at_once_the_later_one_decides_where_the_monster_is_pushed()
    {
        using var run = new TestRun();
        var gloop = run.Spawn(EnemyId.Gloop, 10, 0);
        // Plain scene objects serve as hitters, as a blow's direction is taken from the transform
        // given. The first alone would push the gloop to 11, the second to 9.
        foreach (var x in (float[])[8, 12]) gloop.OnDamage(1, new SceneObject("Hitter", position: new Vector3(x, 0, 0)).Transform);
        run.Host.Run(1.2f);
        // Ending at 9 shows that the pushes neither add up, which would leave it at 10, nor run
        // one after the other.
        Assert.Equal(9, gloop.Position.X, 0.02f);
    }

    [Fact]
    public void A_monster_hit_twice_walks_again_once_its_first_push_is_over()
    {
        using var run = new TestRun();
        var gloop = run.Spawn(EnemyId.Gloop, 2.5f, 0);
        run.Host.Run(0.1f);
        gloop.OnDamage(1, run.Hunter.Transform);
        run.Host.Run(0.5f);
        // Where the second push would leave the gloop if it took no step of its own.
        var mark = gloop.Position.X + 1;
        gloop.OnDamage(1, run.Hunter.Transform);
        run.Host.Run(0.8f);
        // Falling short of the mark by 0.03 to 0.3 means that it has already walked some way back
        // towards the hunter.
        Assert.InRange(gloop.Position.X, mark - 0.3f, mark - 0.03f);
    }

    [Fact]
    public void A_monster_that_respawns_comes_back_whole_where_it_began_even_from_a_pit()
    {
        var tables = Definitions.Shipped;
        var undying = tables.Enemy.GetEnemyData(EnemyId.Gloop)! with { RespawnOnDeath = true };
        var host = new HostOptions { Definitions = tables with { Enemy = tables.Enemy with { EnemyDatas = [undying] } } };
        using var run = new TestRun(new Fixture { Objects = [Put<Pit>(11.5f, 0)], Host = host });
        var gloop = run.Spawn(EnemyId.Gloop, 10, 0);
        // The blow itself does not kill. It pushes the gloop a unit towards the pit at 11.5, and
        // the fall is what does.
        gloop.OnDamage(1, run.Hunter.Transform);
        run.Host.RunUntil(() => gloop.EnemyState == EnemyState.Dead, seconds: 1);
        run.Host.Run(1.5f);
        Assert.Equal((EnemyState.Idle, gloop.EnemyAttribute.Health), (gloop.EnemyState, gloop.CurrentHealth));
        // Place and size must both be restored, while the death still counts as one kill.
        Assert.Equal((gloop.SpawnPosition, Vector3.One, 1), (gloop.Position, gloop.Transform.LocalScale, run.Run.MonsterKilled));
        Assert.NotEqual("Melt", gloop.Animator.Clip.Name);

        // It is free to move again: it gives chase once the hunter comes into sight.
        run.MoveTo(6, 0);
        run.Host.RunUntil(() => gloop.Position.X < 9, seconds: 2);
    }

    [Fact]
    public void A_cachoomel_is_blind_after_its_shot_until_its_cooldown_is_over()
    {
        using var run = new TestRun();
        var cachoomel = run.Spawn(EnemyId.Cachoomel, 3, 0);
        run.Host.RunUntil(() => cachoomel.EnemyState == EnemyState.Attack);
        run.Host.RunUntil(() => cachoomel.EnemyState != EnemyState.Attack);
        // Stops 0.2 seconds before the cooldown ends, so that the blindness is tested near its
        // end.
        run.Host.Run(((CachoomelData)cachoomel.EnemyData).AttackCooldown - 0.2f);
        run.MoveTo(cachoomel.Position.X - 2, cachoomel.Position.Z);
        // The hunter is two units away in the open, so only the cooldown can keep it from being
        // seen.
        Assert.Null(cachoomel.CheckSight());
        // The limit leaves 0.2 seconds beyond the rest of the cooldown for the cachoomel to see
        // the hunter and start its attack.
        run.Host.RunUntil(() => cachoomel.EnemyState == EnemyState.Attack, seconds: 0.4f);
    }

    [Fact]
    public void A_wolf_dashes_again_only_once_its_cooldown_has_run_from_the_start_of_its_last_dash()
    {
        using var run = new TestRun();
        var wolf = run.Spawn(EnemyId.Wolf, 0.25f, 0.25f);
        var dash = wolf.GetSkill(EnemySkillId.Dash)!;

        // The hunter keeps within the dash's range, and out of reach of a bite.
        var charges = new List<double>();
        var state = wolf.EnemyState;
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            // Repeated before each frame because the dash carries the wolf along, and the distance
            // must stay one short of the dash's range.
            run.Hunter.RigidBody.Teleport(wolf.Position + new Vector3(dash.AttackDistance - 1, 0, 0));
            run.Host.Frame();
            // Notes only the frame in which the dash state begins, not the ones in which it lasts.
            if (wolf.EnemyState == EnemyState.Dash && state != EnemyState.Dash) charges.Add(Time.Now);
            state = wolf.EnemyState;
        }

        Assert.Equal(2, charges.Count);
        // The times noted are starts of wind-ups. That they lie a wind-up plus a cooldown apart
        // means that the cooldown runs from the moment the wolf charges.
        Assert.Equal(dash.CastingTime + dash.Cooldown, charges[1] - charges[0], 0.08);
    }

    [Fact]
    public void A_wolf_killed_in_its_dash_slides_on_to_the_end_over_a_pit_and_dies_once()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Pit>(2, 0)] });
        var wolf = run.Spawn(EnemyId.Wolf, 4.5f, 0);
        var dash = wolf.GetSkill(EnemySkillId.Dash)!;
        run.Host.RunUntil(() => wolf.EnemyState == EnemyState.Dash);
        var from = wolf.Position;
        // Goes just past the wind-up, so that the killing blow meets the wolf already sliding
        // towards the pit.
        run.Host.Run(dash.CastingTime + 0.05f);
        wolf.OnDamage(999, run.Hunter.Transform);
        run.Host.Run(dash.CastingDuration);
        // Shot and then carried over a pit, the wolf still counts as a single kill.
        Assert.Equal((EnemyState.Dead, 1), (wolf.EnemyState, run.Run.MonsterKilled));
        Assert.Equal(dash.AttackDistance, Vector3.Distance(from, wolf.Position), 0.3f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void A_cachoomel_turns_to_the_hunter_and_its_shot_flies_from_its_mouth_past_where_the_hunter_stood_by_its_distance_in_its_time(
        float x)
    {
        using var run = new TestRun();
        var cachoomel = run.Spawn(EnemyId.Cachoomel, x, 0);
        var data = (CachoomelData)cachoomel.EnemyData;
        static Cachoomel_Projectile? Flying() => Scene.FindAll<Cachoomel_Projectile>().FirstOrDefault(shot => shot.IsActive);
        run.Host.RunUntil(() => Flying() is not null, seconds: 6);
        // Takes the hunter's position at the moment of the shot, because the length of the flight
        // is reckoned from it and the hunter is moved away next.
        var (shot, aim, fired) = (Flying()!, run.Position, Time.Now);
        var muzzle = shot.Transform.Position;

        // It spits from the side of its face that it has turned to the hunter.
        Assert.Equal(cachoomel.Position.X - MathF.Sign(x) * 0.7f, muzzle.X, 0.1f);
        // Clears the line of fire, so that the shot flies its whole way and does not end on the
        // hunter.
        run.MoveTo(0, 8);

        var furthest = 0f;
        // The condition also does the measuring: each check raises furthest to the greatest
        // distance so far, and the wait ends when the shot has flown and is no longer active.
        run.Host.RunUntil(() => (furthest = MathF.Max(furthest, Vector3.Distance(muzzle, shot.Transform.Position))) > 0 && !shot.IsActive);
        // ProjectileSpeed is the duration of the flight in seconds, so a greater value makes a
        // slower shot.
        Assert.Equal(data.ProjectileSpeed, Time.Now - fired, 0.04);
        // ProjectileDistance is a factor on the distance to the hunter: at 1.5, a hunter 2 away
        // would make the shot fly 3. The muzzle's height is dropped because the aim lies on the
        // ground.
        Assert.Equal(Vector3.Distance(muzzle with { Y = 0 }, aim) * data.ProjectileDistance, furthest, 0.1f);
    }

    [Fact]
    public void Bullets_pass_through_the_guardian_until_it_attacks()
    {
        var withoutDrone = SampleAccounts.Account([HunterId.Ivory], 100, 0, HunterRank.Amateur);
        using var run = new TestRun(new Fixture { Armed = true, Account = withoutDrone });
        var guardian = run.Spawn(EnemyId.SawTooth, 0.25f, -7);
        run.Host.RunUntil(() => guardian.EnemyState == EnemyState.Attack);
        // The hunter is armed from the start, so full health here means that no bullet has counted
        // so far.
        Assert.Equal(guardian.EnemyAttribute.Health, guardian.CurrentHealth);
        var opened = Time.Now;
        run.Host.RunUntil(() => guardian.CurrentHealth < guardian.EnemyAttribute.Health, seconds: 2);
        Assert.True(GuardianBar(run).Seen);

        // Its attack lasts as long as its clip, 2.2 seconds, wind-up included.
        run.Host.RunUntil(() => guardian.EnemyState != EnemyState.Attack, seconds: 4);
        Assert.Equal(2.2, Time.Now - opened, 0.04);
    }

    [Fact]
    public void The_guardians_bar_shows_once_it_sees_the_hunter_and_stays_up_empty_after_its_death()
    {
        using var run = new TestRun();

        // No bar is up before a guardian comes.
        Assert.Equal(Vector2.Zero, UI_Gameplay.Instance.Object.Get<Canvas>()!.Root.Find("monsterBar").Scale);
        var guardian = run.Spawn(EnemyId.SawTooth, 12, 0);
        run.Host.Run(1);
        // At 12 away the guardian is there but has not seen the hunter, and its presence alone
        // does not bring up the bar.
        Assert.False(GuardianBar(run).Seen);

        run.MoveTo(6, 0);
        run.Host.Run(1);
        Assert.Equal((true, 1), GuardianBar(run));

        // It goes while the guardian loses sight of the hunter, and comes back when it finds them again.
        run.MoveTo(0, 0);
        run.Host.Run(1);
        Assert.False(GuardianBar(run).Seen);
        run.MoveTo(6, 0);
        run.Host.Run(1);
        Assert.True(GuardianBar(run).Seen);

        // Its armor takes a tenth of the blow.
        guardian.OnDamage(50, run.Hunter.Transform);
        run.Host.Run(1);
        // The guardian has 130 health, and 45 of the 50 get through, which leaves 85 of 130, or
        // about 0.65.
        Assert.Equal((130 - 45) / 130f, GuardianBar(run).Fill, 0.01f);

        guardian.OnDamage(999, run.Hunter.Transform);
        run.Host.RunUntil(() => !guardian.IsAlive, seconds: 2);
        run.Host.Run(1);
        Assert.Equal((true, 0), GuardianBar(run));

        // A new guardian takes over the bar left empty by the last one. The hunter is still at 6,
        // within its sight, so the bar must show full.
        run.Spawn(EnemyId.SawTooth, 12, 0);
        run.Host.Run(1);
        Assert.Equal((true, 1), GuardianBar(run));
    }

    // What a player sees of the guardian's bar: its name drawn at a readable size, and how full the bar is.
    private static (bool Seen, float Fill) GuardianBar(TestRun run)
    {
        var name = run.Host.Widgets.OfType<Label>().FirstOrDefault(label => label.Text == "SawTooth");
        // The label and the bar's front share an ancestor two levels above the label, so the image
        // is looked for from there.
        var front = name?.Parent?.Parent?.Tree().OfType<Image>().FirstOrDefault(image => image.Sprite?.Name == "ui/bar-red");
        // Finding the label is not enough: one shrunk to almost nothing counts as unseen. A fill
        // of 0 may also mean that no image was found, so it tells something only together with
        // Seen.
        return (name is not null && name.Bounds.Area > 1000, front?.FillAmount ?? 0);
    }

    /// <summary>
    /// The first and last rows both die in the pit, but only the plain gloop brings a kill and 4
    /// experience. The guardian stays alive, so its zeros mean that nothing happened.
    /// </summary>
    [Theory]
    [InlineData(EnemyId.Gloop, true, 1, 4)]
    [InlineData(EnemyId.SawTooth, false, 0, 0)]
    [InlineData(EnemyId.Gloop_Tutorial, true, 0, 0)]
    public void A_pit_swallows_all_but_the_guardian_and_only_the_tutorials_gloop_earns_nothing(
        EnemyId id, bool swallowed, int kills, int experience)
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Pit>(10, 10)] });
        var monster = run.Spawn(id, 10, 10);
        run.Host.Run(0.5f);
        Assert.Equal((swallowed, kills, experience), (monster.EnemyState == EnemyState.Dead, run.Run.MonsterKilled, run.Run.ExpEarn));
    }

    [Fact]
    public void Monsters_and_traps_are_discovered_by_kind_but_not_a_monster_gone_before_the_hunter_came_near()
    {
        // Two pits of one kind, both visited below, must end up as a single discovery.
        using var run = new TestRun(new Fixture { Objects = [Put<Pit>(0, 8), Put<Pit>(-8, 0)] });
        var wolf = run.Spawn(EnemyId.Wolf, 12, 0);
        wolf.OnDamage(999, run.Hunter.Transform);
        // Waits until the wolf is gone altogether, while the hunter is still 12 away, so that only
        // an empty place is left to visit.
        run.Host.RunUntil(() => !wolf.IsAlive, seconds: 2);
        run.Spawn(EnemyId.Gloop, 2, 0);
        run.Host.Run(1.5f);
        // Visits the place where the wolf died and then stands two units short of each pit, near
        // enough to discover it without falling in.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(12, 0), (0, 6), (-6, 0)]) run.StandAt(x, z, seconds: 1.5f);
        // Discoveries are kept by tag as the numbers of the kinds. The gloop is the one enemy
        // listed, so the wolf's death and the visit to its place added nothing.
        Assert.Equal([(int)EnemyId.Gloop], run.Run.PlayerObjectFound[Tags.Enemy]);
        Assert.Equal([(int)TrapId.Pit], run.Run.PlayerObjectFound[Tags.Trap]);
    }
}
