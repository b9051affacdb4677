/*
 * Plays short runs of the game to pin down the passive skills of Ivory (a drone), Bubbly (a
 * bubble) and Remedy (recovery), and what each hunter rank adds to them. A test builds a TestRun
 * from a Fixture, often through Start, places monsters or objects, lets game time pass through
 * run.Host, and then reads the hunter, the skill or the monster. Where a monster has to stand
 * still or survive, the test swaps the shipped enemy table for a changed copy. BurstBy,
 * QuickBubble and Remedy prepare situations that several tests share. Where a test needs several
 * runs, each is disposed before the next starts.
 */
using static Brimlet.Harness.Fixture;

namespace Brimlet.Game.Tests.World;

public class SkillTests
{
    [Theory]
    [InlineData(HunterId.Ivory)]
    [InlineData(HunterId.Remedy, HunterId.Ivory)]
    [InlineData(HunterId.Remedy, HunterId.Bubbly, HunterId.Ivory)]
    public void The_drone_kills_what_comes_near_as_main_or_support_skill(params HunterId[] team)
    {
        // The first hunter of the team is the main one and the others support, so the three cases
        // put Ivory in the first, second and third place.
        using var run = Start(HunterRank.Amateur, team);
        run.Spawn(EnemyId.Gloop, 4, 0);
        run.Host.RunUntil(() => run.Run.MonsterKilled == 1);
        Assert.Equal(4, run.Run.ExpEarn);
    }

    [Fact]
    public void A_hunter_without_a_skill_level_gets_neither_skill_nor_rank_bonus()
    {
        // The 0 is the skill level, where the other tests pass 3 or 5. With the legend's rank on
        // top, a bonus that ignored the level would show up as 18 more health.
        var account = SampleAccounts.Account([HunterId.Ivory], 50, 0, HunterRank.Legendary);
        using var run = new TestRun(new Fixture { Account = account });
        Assert.Null(run.Hunter.PassiveDrone);
        Assert.Equal(run.Hunter.HunterAttribute.Health, run.Hunter.CurrentMaxHealth);
    }

    [Fact]
    public void Each_of_ivorys_ranks_applies_the_lower_ones_once_and_legendary_bullets_are_faster()
    {
        HunterRank[] ranks = [HunterRank.Amateur, HunterRank.Veteran, HunterRank.Elite, HunterRank.Master, HunterRank.Legendary];
        // The figures are copied out as plain values because the run, and the hunter and drone
        // with it, is disposed when the lambda returns.
        var drones = Array.ConvertAll(ranks, rank =>
        {
            using var run = Start(rank, HunterId.Ivory);
            var (drone, hunter) = (run.Hunter.PassiveDrone!, run.Hunter);
            return (drone.Cooldown, drone.BulletTravelTime, hunter.CurrentMaxHealth, hunter.HunterCurrentAttribute.MoveSpeed);
        });
        var (amateur, master, legendary) = (drones[0], drones[3], drones[4]);

        // The cut of the drone's cooldown from the veteran on, the health from the elite on, the walk at the legend only.
        var gains = drones.Select(drone => (MathF.Round(amateur.Cooldown - drone.Cooldown, 3),
            drone.CurrentMaxHealth - amateur.CurrentMaxHealth, MathF.Round(drone.MoveSpeed - amateur.MoveSpeed, 3)));
        (float, int, float)[] expected = [(0, 0, 0), (0.9f, 0, 0), (0.9f, 18, 0), (0.9f, 18, 0), (0.9f, 18, 0.4f)];
        // The 18 health stays 18 at the master and the legend. If a rank applied the lower ones
        // again, the figure would grow from row to row.
        Assert.Equal(expected, gains);
        // The legend's flight must be at least 0.1 seconds shorter than the master's, yet still
        // last 0.1 seconds, so a cut can't bring it down to nothing.
        Assert.InRange(legendary.BulletTravelTime, 0.1f, master.BulletTravelTime - 0.1f);
    }

    // The shipped drone reloads in 2.2 seconds and sends its bullets 8 units at 11 a second. From the veteran on it reloads
    // 0.9 seconds sooner; the legend's asset holds -4 for the bullets, which is a quarter of a second off their flight.
    [Theory]
    [InlineData(HunterRank.Amateur, 2.2f, 8f / 11)]
    [InlineData(HunterRank.Veteran, 1.3f, 8f / 11)]
    [InlineData(HunterRank.Legendary, 1.3f, 8f / 11 - 0.25f)]
    public void Ivorys_ranks_make_the_drone_shoot_more_often_and_at_the_legend_its_bullets_fly_faster(
        HunterRank rank, float reload, float flight)
    {
        var tables = Definitions.Shipped;
        var gloop = tables.Enemy.GetEnemyData(EnemyId.Gloop)!;
        // Without sight or speed the monster stays where it is put, and 10000 health lets it
        // outlive the three shots that are timed. The with expressions make copies, so the shipped
        // tables stay as they are for other tests.
        var sturdy = gloop with { EnemyAttributes = gloop.EnemyAttributes with { SightRange = 0, MoveSpeed = 0, Health = 10000 } };
        using var run = new TestRun(new Fixture
        {
            Account = SampleAccounts.Account([HunterId.Ivory], 50, 5, rank),
            Host = new() { Definitions = tables with { Enemy = tables.Enemy with { EnemyDatas = [sturdy] } } },
        });
        List<double> shots = [], ends = [];
        var flying = new HashSet<Drone_Bullet>();
        // Bullets are polled after each frame. Add and Remove return true only when the set
        // changes, so a flight is noted once at its start and once at its end, and a bullet that
        // is used again counts as a new shot.
        run.Host.FramePlayed += () =>
        {
            foreach (var bullet in Scene.FindAll<Drone_Bullet>())
            {
                if (bullet.IsActive && flying.Add(bullet)) shots.Add(Time.Now);
                else if (!bullet.IsActive && flying.Remove(bullet)) ends.Add(Time.Now);
            }
        };
        var monster = run.Spawn(EnemyId.Gloop, 0, 2);
        // It stops in the frame of the third shot, while that bullet is still under way. The first
        // two have long hit the monster two units off, so ends holds two entries by now.
        run.Host.RunUntil(() => shots.Count == 3, seconds: 10);

        // Each shot comes on the first step after the reload is over.
        Assert.All([shots[1] - shots[0], shots[2] - shots[1]], interval => Assert.InRange(interval, reload, reload + 0.06));

        // With nothing left in its way, the last bullet flies its whole distance.
        monster.RigidBody.Teleport(new Vector3(-12, 0, 12));
        run.Host.RunUntil(() => ends.Count == 3, seconds: 2);
        // 8 / 11 is about 0.727 seconds, so the amateur's bullet must end 0.727 to 0.787 seconds
        // after its shot, and the legend's 0.477 to 0.537 seconds after.
        Assert.InRange(ends[2] - shots[2], flight, flight + 0.06);
    }

    [Fact]
    public void Ivory_in_support_gives_her_smaller_bonuses_of_a_supporters_rank()
    {
        (float Cooldown, int Health, float Speed) Team(HunterRank rank)
        {
            using var run = Start(rank, HunterId.Remedy, HunterId.Ivory);
            return (run.Hunter.PassiveDrone!.Cooldown, run.Hunter.CurrentMaxHealth, run.Hunter.HunterCurrentAttribute.MoveSpeed);
        }

        // As the main hunter, the legend's cut of the cooldown, health and walk would be 0.9, 18 and 0.4.
        var (amateur, legendary) = (Team(HunterRank.Amateur), Team(HunterRank.Legendary));
        // Rounding to three places removes the float error of the subtraction, so that the tuples
        // can be compared exactly.
        Assert.Equal((0.6f, 10, 0.2f), (MathF.Round(amateur.Cooldown - legendary.Cooldown, 3),
            legendary.Health - amateur.Health, MathF.Round(legendary.Speed - amateur.Speed, 3)));
    }

    /// <summary>
    /// A bullet size of 0 stands for a monster that is out of reach. The amateur's drone hits at 2
    /// units but not at 6, while the master's and the legend's hit at 6.
    /// </summary>
    [Theory]
    [InlineData(HunterRank.Amateur, 2, 1)]
    [InlineData(HunterRank.Amateur, 6, 0)]
    [InlineData(HunterRank.Elite, 2, 1.5f)]
    [InlineData(HunterRank.Master, 6, 1.5f)]
    [InlineData(HunterRank.Legendary, 6, 1.5f)]
    public void Ivorys_elite_rank_makes_the_drones_bullets_larger_and_her_master_rank_lets_it_reach_further(
        HunterRank rank, float away, float bulletSize)
    {
        var tables = Definitions.Shipped;
        var gloop = tables.Enemy.GetEnemyData(EnemyId.Gloop)!;
        var still = gloop with { EnemyAttributes = gloop.EnemyAttributes with { SightRange = 0, MoveSpeed = 0 } };
        using var run = new TestRun(new Fixture
        {
            Account = SampleAccounts.Account([HunterId.Ivory], 50, 5, rank),
            Host = new() { Definitions = tables with { Enemy = tables.Enemy with { EnemyDatas = [still] } } },
        });
        var monster = run.Spawn(EnemyId.Gloop, away, 0);
        // Three seconds are longer than the amateur's reload of 2.2, so a drone that can reach the
        // monster has had time to shoot and to hit.
        run.Host.Run(3);
        // Several bullets may have been fired by now. Distinct folds them into one size, so a
        // single bullet of another size would add a second entry and fail the comparison.
        var bullets = Scene.FindAll<Drone_Bullet>().Select(bullet => bullet.Transform.Scale.X).Distinct();
        Assert.Equal(bulletSize > 0, monster.CurrentHealth < monster.EnemyAttribute.Health);
        Assert.Equal(bulletSize > 0 ? [bulletSize] : [], bullets);
    }

    [Fact]
    public void The_bubble_absorbs_traps_its_burster_and_comes_home_when_that_is_removed()
    {
        using var run = Start(HunterRank.Master, HunterId.Bubbly);
        var (hunter, bubble, armor) = (run.Hunter, run.Hunter.PassiveBubble!, run.Hunter.HunterAttribute.Armor);
        run.Host.RunUntil(() => bubble.IsSkillActivated);
        // A master's bubble gives 20 armor while it is up. The base figure was read from
        // HunterAttribute, which doesn't contain that bonus.
        Assert.Equal(armor + 20, hunter.HunterCurrentAttribute.Armor, 0.01f);
        // The bubble takes all of the 34 and stays up. The single point from the gloop further
        // down then bursts it, so damage adds up over several hits.
        run.Hit(34);
        Assert.Equal(hunter.CurrentMaxHealth, hunter.CurrentHealth);

        // The hunter can't be hurt again right after a hit. This wait lets that time pass, or the
        // gloop's hit would not count.
        run.Host.Run(1.1f);
        var gloop = run.Spawn(EnemyId.Gloop, run.Position.X + 4, 0);
        hunter.OnDamage(1, gloop.Transform);
        run.Host.Run(1);
        // A free gloop would have walked towards the hunter in this second. That it still stands
        // where it spawned shows that the bubble holds it.
        Assert.Equal((false, gloop.SpawnPosition), (bubble.IsSkillActivated, gloop.Position));
        Assert.Equal(gloop.Position.X, bubble.Transform.Position.X, 0.1f);

        // Rising a tier takes the captive away before its trap time is over, so the bubble must
        // come back without a release.
        run.RiseATier();
        run.Host.Run(0.1f);
        Assert.Equal((false, run.Position), (bubble.IsShown, bubble.Transform.Position));
        // The master's armor lasts two seconds beyond the burst. With the 1.1 seconds already
        // played since then it has run out, and the bubble isn't back yet to renew it.
        run.Host.Run(2);
        Assert.Equal(armor, hunter.HunterCurrentAttribute.Armor, 0.01f);
        run.Host.RunUntil(() => bubble.IsSkillActivated);
    }

    [Fact]
    public void The_drone_passes_over_a_guardian_in_its_shell_for_the_next_monster_in_range()
    {
        var tables = Definitions.Shipped;
        var guardian = tables.Enemy.GetEnemyData(EnemyId.SawTooth)!;
        // Blind, the guardian never notices the hunter and stays in its shell. The gloop below
        // keeps its shipped attributes.
        var blind = guardian with { EnemyAttributes = guardian.EnemyAttributes with { SightRange = 0 } };
        var enemies = tables.Enemy with { EnemyDatas = [blind, tables.Enemy.GetEnemyData(EnemyId.Gloop)!] };
        var account = SampleAccounts.Account([HunterId.Ivory], 50, 5, HunterRank.Amateur);
        using var run = new TestRun(new Fixture { Account = account, Host = new() { Definitions = tables with { Enemy = enemies } } });

        var sawTooth = run.Spawn(EnemyId.SawTooth, -3, 0);
        run.Host.Run(1);
        // The guardian is the only monster so far and stands 3 units off, so any projectile would
        // be one shot at it.
        Assert.Empty(Scene.FindAll<ProjectileBase>());

        var gloop = run.Spawn(EnemyId.Gloop, 4, 0);
        run.Host.RunUntil(() => gloop.CurrentHealth < gloop.EnemyAttribute.Health, seconds: 2);
        // Still idle, the guardian has not been woken by a shot while the drone dealt with the
        // gloop.
        Assert.Equal(EnemyState.Idle, sawTooth.EnemyState);
    }

    [Fact]
    public void The_drone_hovers_on_through_the_closing_view_of_a_passed_run()
    {
        var account = SampleAccounts.Account([HunterId.Ivory], 50, 5, HunterRank.Amateur);
        // With a single tier, the next rise passes the run instead of leading to another tier.
        using var run = new TestRun(new Fixture { Tiers = 1, Account = account });
        var drone = run.Hunter.PassiveDrone!;
        run.RiseATier();
        Assert.Equal(GameplayState.Pass, run.Run.GameState);

        // Sent off, it comes back beside the hunter, to either side and at either distance that it may settle at.
        drone.Transform.Position = run.Hunter.RigidBody.Position + new Vector3(6, 0, 4);
        run.Host.Run(2);
        // The hunter is switched off in the closing view, so the drone has to go on moving without
        // an active owner.
        Assert.Equal((GameplayState.Pass, false, true), (run.Run.GameState, run.Hunter.IsActive, drone.IsActive));
        Assert.InRange(Vector3.Distance(drone.Transform.Position, run.Hunter.RigidBody.Position), 0, 1.6f);
    }

    [Fact]
    public void The_drone_hovers_level_with_the_hunter_to_either_side_at_either_of_two_distances()
    {
        using var run = Start(HunterRank.Amateur, HunterId.Ivory);
        var drone = run.Hunter.PassiveDrone!;

        // It changes its place every two seconds; only where it has settled counts.
        var (seen, last) = (new HashSet<float>(), float.NaN);
        // 160 samples of 0.25 seconds make 40 seconds, or about twenty changes of place, which
        // gives each of the four places a good chance to come up.
        for (var sample = 0; sample < 160; sample++)
        {
            run.Host.Run(0.25f);
            var offset = drone.Transform.Position - run.Hunter.RigidBody.Position;
            // This holds in flight too, not only where the drone settles: it never leaves the
            // hunter's line.
            Assert.Equal(0, offset.Z, 0.001f);
            var side = MathF.Round(offset.X, 1);
            // Two equal samples in a row mean that the drone has stopped there; a value seen once
            // may be a point that it flew through.
            if (side == last) seen.Add(side);
            last = side;
        }

        // At its fly speed it settles about three quarters of a unit or a unit and a half to the side.
        Assert.Equal([-1.5f, -0.7f, 0.7f, 1.5f], seen.Order());
    }

    [Fact]
    public void The_drone_keeps_shooting_at_the_monster_that_came_into_its_range_first_until_that_leaves_it()
    {
        // Monsters that stand where they are put, whatever they see.
        var tables = Definitions.Shipped;
        var gloop = tables.Enemy.GetEnemyData(EnemyId.Gloop)!;
        var still = gloop with { EnemyAttributes = gloop.EnemyAttributes with { SightRange = 0, MoveSpeed = 0 } };
        var account = SampleAccounts.Account([HunterId.Ivory], 50, 5, HunterRank.Amateur);
        using var run = new TestRun(new Fixture
        {
            Account = account,
            Host = new() { Definitions = tables with { Enemy = tables.Enemy with { EnemyDatas = [still] } } },
        });
        var first = run.Spawn(EnemyId.Gloop, 2, 0);
        var full = first.EnemyAttribute.Health;
        run.Host.RunUntil(() => first.CurrentHealth < full, seconds: 4);

        // The first monster's health is noted before the second one appears, so a later drop can
        // only come from a shot fired after the drone had a choice.
        var (hit, later) = (first.CurrentHealth, run.Spawn(EnemyId.Gloop, -2, 0.5f));
        // Waiting for either to be hurt makes a wrong choice fail the check below at once, instead
        // of running into the time limit.
        run.Host.RunUntil(() => first.CurrentHealth < hit || later.CurrentHealth < full, seconds: 4);
        Assert.Equal((full, true), (later.CurrentHealth, first.CurrentHealth < hit));

        // Once the first is out of its range, the drone turns to the other.
        run.MoveTo(-5, 0);
        run.Host.RunUntil(() => later.CurrentHealth < full, seconds: 4);
    }

    /// <summary>
    /// A rate of 0 never comes up and one of 10000 always does, so no case depends on luck. Both
    /// together multiply: a second hit of double damage makes 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(10000, 0, 2)]
    [InlineData(0, 10000, 2)]
    [InlineData(10000, 10000, 4)]
    public void The_hunters_chances_of_double_damage_and_of_a_second_hit_are_the_drones_too(int critical, int twice, int multiple)
    {
        var tables = Definitions.Shipped;
        var gloop = tables.Enemy.GetEnemyData(EnemyId.Gloop)!;
        var sturdy = gloop with { EnemyAttributes = gloop.EnemyAttributes with { SightRange = 0, MoveSpeed = 0, Health = 10000 } };
        using var run = new TestRun(new Fixture
        {
            Account = SampleAccounts.Account([HunterId.Ivory], 50, 5, HunterRank.Amateur),
            Host = new() { Definitions = tables with { Enemy = tables.Enemy with { EnemyDatas = [sturdy] } } },
        });
        run.Hunter.IncreaseCriticalHitRate(critical);
        run.Hunter.IncreaseDoubleHitRate(twice);
        var monster = run.Spawn(EnemyId.Gloop, 2, 0);
        var hits = new List<double>();
        // This is raised once for a shot, even when the shot hits twice. That is why three entries
        // stand for three shots in all four cases.
        run.Hunter.OnMonsterDamage += () => hits.Add(Time.Now);
        run.Host.RunUntil(() => hits.Count == 3, seconds: 10);
        var drone = run.Hunter.PassiveDrone!;
        // With both chances certain, three shots take 3 * 4 = 12 times the drone's damage from the
        // 10000.
        Assert.Equal(3 * multiple * drone.Damage, 10000 - monster.CurrentHealth, 0.01f);

        // It rests its cooldown between shots; each hit pushes the monster back, so the later bullets fly a little further.
        Assert.InRange(hits[2] - hits[0], 2 * drone.Cooldown, 2 * drone.Cooldown + 0.5f);
    }

    /// <summary>
    /// The figure is added to what the bubble can hold. A hit of exactly that amount already pops
    /// it, though nothing gets through to the hunter.
    /// </summary>
    [Theory]
    [InlineData(-5, false)]
    [InlineData(0, true)]
    [InlineData(12, true)]
    public void A_bubble_takes_what_it_can_of_a_hit_and_passes_the_rest_on(float beyond, bool pops)
    {
        using var run = Start(HunterRank.Amateur, HunterId.Bubbly);
        var (hunter, bubble) = (run.Hunter, run.Hunter.PassiveBubble!);
        run.Host.RunUntil(() => bubble.IsSkillActivated);
        Assert.True(bubble.IsShown);
        var held = hunter.HunterData.HunterSkillAttributes.SkillData.GetSkillValue(bubble.SkillLevel);
        run.Hit(held + beyond);
        // Only the rest is reduced by armor, and the loss is cut to a whole number. With an armor
        // of 10, for example, 12 beyond would leave 10.8 and cost 10 health.
        var passed = MathF.Max(0, beyond) * (100 - hunter.HunterCurrentAttribute.Armor) / 100;
        Assert.Equal((!pops, !pops, hunter.CurrentMaxHealth - (int)passed),
            (bubble.IsSkillActivated, bubble.IsShown, hunter.CurrentHealth));
    }

    [Theory]
    [InlineData(HunterRank.Amateur, EnemyId.Gloop, true)]
    [InlineData(HunterRank.Amateur, EnemyId.Cachoomel, false)]
    [InlineData(HunterRank.Veteran, EnemyId.Cachoomel, true)]
    [InlineData(HunterRank.Veteran, EnemyId.SawTooth, false)]
    [InlineData(HunterRank.Veteran, EnemyId.Wolf, true, HunterId.Remedy)]
    [InlineData(HunterRank.Legendary, EnemyId.Cachoomel, true)]
    public void The_bubble_traps_only_a_burster_no_steadier_than_itself_and_lets_it_go_after_its_trap_time(
        HunterRank rank, EnemyId id, bool trapped, HunterId main = HunterId.Bubbly)
    {
        // When Remedy leads, Bubbly is added as support, so that case checks the bubble of a
        // supporter.
        using var run = Start(rank, main == HunterId.Bubbly ? [main] : [main, HunterId.Bubbly]);
        var bubble = run.Hunter.PassiveBubble!;
        run.Host.RunUntil(() => bubble.IsSkillActivated, seconds: 15);
        var monster = BurstBy(run, id, 4);
        run.Host.Run(0.1f);
        Assert.False(bubble.IsSkillActivated);
        // One flag covers both checks: the bubble is either shown at the monster or hidden and
        // away from it.
        Assert.Equal((trapped, trapped), (bubble.IsShown, Vector3.Distance(bubble.Transform.Position, monster.Position) < 0.5f));

        // When the trap time is over, the bubble lets its captive go and is gone until it comes back at the hunter.
        run.Host.Run(3);
        Assert.Equal((false, false, run.Position), (bubble.IsSkillActivated, bubble.IsShown, bubble.Transform.Position));
    }

    /// <summary>
    /// Half as much again on 25 is 37.5, which is cut to 37.
    /// </summary>
    [Theory]
    [InlineData(HunterRank.Amateur, 25, 0)]
    [InlineData(HunterRank.Veteran, 37, 0)]
    [InlineData(HunterRank.Elite, 37, 10)]
    [InlineData(HunterRank.Master, 37, 10)]
    [InlineData(HunterRank.Legendary, 37, 10)]
    public void Remedys_ranks_make_food_heal_half_again_from_the_veteran_on_and_add_armor_from_the_elite_on(
        HunterRank rank, int healed, float armor)
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Sandwich>(2, 0)], Account = Remedy(rank) });
        var hunter = run.Hunter;
        hunter.CurrentHealth = 10;
        // The hunter walks over the sandwich at 2. While it walks, Remedy's recovery adds nothing,
        // so the gain is the food's alone.
        run.Host.Hold(1, Key.D);
        Assert.Equal(10 + healed, hunter.CurrentHealth);
        run.Hit(20);
        // HunterAttribute holds the base armor, so the extra 10 must come from the rank. With a
        // base of 0, a hit of 20 would cost an elite 18 and a veteran 20.
        Assert.Equal(10 + healed - (int)(20 * (100 - hunter.HunterAttribute.Armor - armor) / 100), hunter.CurrentHealth);
    }

    [Fact]
    public void A_captive_stays_held_for_the_whole_trap_time_of_its_own_bubble()
    {
        using var run = Start(HunterRank.Amateur, HunterId.Bubbly);
        var bubble = QuickBubble(run);

        var first = BurstBy(run, EnemyId.Gloop, 5);
        var firstHeld = first.Position;
        run.Host.Run(1.2f);
        Assert.True(bubble.IsSkillActivated);
        Assert.Equal(firstHeld, first.Position);

        var second = BurstBy(run, EnemyId.Gloop, -5);
        var secondHeld = second.Position;
        // The first captive has now had 3.8 seconds and is free, while the second has had 2.6 and
        // is still held. Another 0.6 brings the second to 3.2, past its trap time. A timer shared
        // by both would fail one of these checks.
        run.Host.Run(2.6f);
        Assert.NotEqual(firstHeld, first.Position);
        Assert.Equal(secondHeld, second.Position);
        run.Host.Run(0.6f);
        Assert.NotEqual(secondHeld, second.Position);
    }

    [Fact]
    public void A_captive_caught_again_stays_held_for_the_whole_trap_time_of_the_later_bubble()
    {
        using var run = Start(HunterRank.Amateur, HunterId.Bubbly);
        var bubble = QuickBubble(run);
        var captive = BurstBy(run, EnemyId.Gloop, 5);
        // The quick bubble has to be up again before the same monster can be caught anew, and that
        // happens while it is still held from the first time.
        run.Host.RunUntil(() => bubble.IsSkillActivated, seconds: 1.5f);
        // BurstBy would spawn another monster, so its two steps are repeated here for the one
        // already caught.
        run.Hunter.SetVulnerableTime(0);
        run.Hunter.OnDamage(70, captive.Transform);
        var held = captive.Position;

        // The first bubble's time runs out first, and frees nobody.
        run.Host.Run(2.6f);
        Assert.Equal(held, captive.Position);
        run.Host.Run(0.6f);
        Assert.NotEqual(held, captive.Position);
    }

    [Fact]
    public void A_bubble_back_up_before_its_captive_is_freed_stays_up_at_the_hunter()
    {
        using var run = Start(HunterRank.Amateur, HunterId.Bubbly);
        var bubble = QuickBubble(run);
        var captive = BurstBy(run, EnemyId.Gloop, 5);
        run.Host.Run(0.5f);
        Assert.Equal(captive.Position.X, bubble.Transform.Position.X, 0.1f);

        run.Host.RunUntil(() => bubble.IsSkillActivated, seconds: 1);
        var held = captive.Position;
        // The bubble came back about a second after the burst, so the captive has been held for
        // some 2.6 seconds here and is let go during the 1.2 that follow.
        run.Host.Run(1.6f);
        Assert.Equal(held, captive.Position);
        Assert.Equal((true, run.Position), (bubble.IsShown, bubble.Transform.Position));

        run.Host.Run(1.2f);
        Assert.NotEqual(held, captive.Position);
        // Letting the captive go hides a bubble that is still away with it, but must not hide one
        // that already protects the hunter again.
        Assert.Equal((true, true, run.Position), (bubble.IsSkillActivated, bubble.IsShown, bubble.Transform.Position));
    }

    [Fact]
    public void A_recovery_skill_raised_a_level_restores_more_at_the_same_interval()
    {
        using var run = new TestRun(new Fixture { Account = SampleAccounts.Account([HunterId.Remedy], 50, 3, HunterRank.Elite) });
        var (amount, interval) = (run.Hunter.HunterHpIdleRecover, run.Hunter.HunterHpIdleRecoverTime);
        // The level is raised in the middle of the run, so the hunter's figures have to follow at
        // once and not only at the next start.
        run.Hunter.PassiveRemedy!.IncreaseHunterSkillLevel(1);
        Assert.True(run.Hunter.HunterHpIdleRecover > amount);
        Assert.Equal(interval, run.Hunter.HunterHpIdleRecoverTime);
    }

    [Theory]
    [InlineData(HunterRank.Amateur, 18)]
    [InlineData(HunterRank.Elite, 30)]
    public void Recovery_heals_only_while_standing_and_sooner_with_rank(HunterRank rank, int healed)
    {
        using var run = Start(rank, HunterId.Remedy);
        run.Hunter.CurrentHealth = 1;
        run.Host.Hold(2.5f, Key.D);
        // Walking for 2.5 seconds heals nothing, and the skill's own object has kept up with the
        // hunter.
        Assert.Equal((1, run.Position), (run.Hunter.CurrentHealth, run.Hunter.PassiveRemedy!.Transform.Position));
        run.Host.Run(6.3f);
        Assert.Equal(1 + healed, run.Hunter.CurrentHealth);
    }

    [Theory]
    [InlineData(HunterRank.Elite, 0, 0)]
    [InlineData(HunterRank.Master, 1, 0)]
    [InlineData(HunterRank.Legendary, 1, 2 + 16)]
    public void Remedys_higher_ranks_heal_by_each_unit_drawn_at_a_well_and_then_by_coins_and_bottles(
        HunterRank rank, int perUnit, int byPickUps)
    {
        using (var run = new TestRun(new Fixture { Objects = [Put<Well>(5, 0)], Account = Remedy(rank) }))
        {
            run.Hunter.CurrentHealth = 1;
            // The stand is 1.6 units from the well, so in these three seconds the hunter draws
            // water and also recovers by resting. Both sources have to be told apart below.
            run.StandAt(3.4f, 0, seconds: 3);
            var (drawn, idle) = ((int)run.Hunter.CurrentWaterVolume, run.Hunter.HunterHpIdleRecover);
            // The extra 0.05 keeps a rest that ends right at three seconds from being lost to
            // rounding: an interval of 1 gives 3.05, which is cut to 3.
            var rests = (int)(3.05f / run.Hunter.HunterHpIdleRecoverTime);
            // Without any water the expected health would be the same for each rank, and the check
            // below would prove nothing about perUnit.
            Assert.True(drawn > 0);
            // With two rests of 6 and five units drawn, for example, a master would stand at 1 +
            // 12 + 5 = 18 and an elite at 13.
            Assert.Equal(1 + rests * idle + drawn * perUnit, run.Hunter.CurrentHealth);
        }

        // A master gets nothing here, so a bottle doesn't count as water drawn at a well. The
        // hunter keeps walking, which leaves out its recovery.
        using (var run = new TestRun(new Fixture { Objects = [Put<Coins>(2, 0), Put<WaterBottle>(3, 0)], Account = Remedy(rank) }))
        {
            run.Hunter.CurrentHealth = 1;
            run.Host.Hold(1, Key.D);
            Assert.Equal(1 + byPickUps, run.Hunter.CurrentHealth);
        }
    }

    [Theory]
    [InlineData(HunterRank.Veteran, 0, 0, 10)]
    [InlineData(HunterRank.Elite, 0, 20, 10)]
    [InlineData(HunterRank.Master, 20, 20, 10)]
    [InlineData(HunterRank.Legendary, 20, 20, 8.5f)]
    public void Bubblys_ranks_add_armor_while_the_bubble_is_up_and_for_two_seconds_after_it_bursts_and_bring_it_back_sooner(
        HunterRank rank, float whileUp, float afterBurst, float back)
    {
        using var run = Start(rank, HunterId.Bubbly);
        var (hunter, bubble) = (run.Hunter, run.Hunter.PassiveBubble!);
        // It is read before the bubble is up for the first time, so the bonus isn't in it yet.
        var armor = hunter.HunterCurrentAttribute.Armor;
        run.Host.RunUntil(() => bubble.IsSkillActivated, seconds: 15);
        Assert.Equal(armor + whileUp, hunter.HunterCurrentAttribute.Armor, 0.01f);

        run.Hit(70);
        var seen = new List<(float, bool)>();
        // The samples fall just before and after the two moments that matter. With a return after
        // 10 seconds they lie 1.9, 2.1, 9.9 and 10.1 seconds after the burst; with 8.5 the last
        // two lie at 8.4 and 8.6.
        foreach (var wait in (float[])[1.9f, 0.2f, back - 2.2f, 0.2f])
        {
            run.Host.Run(wait);
            seen.Add((hunter.HunterCurrentAttribute.Armor - armor, bubble.IsSkillActivated));
        }

        // At the master the bonus for the burst takes the place of the one for being up. The armor
        // stays at 20 above the base and doesn't add up to 40.
        Assert.Equal([(afterBurst, false), (0, false), (0, false), (whileUp, true)], seen);
    }

    private static PlayerData Remedy(HunterRank rank) => SampleAccounts.Account([HunterId.Remedy], 50, 5, rank);

    /// <summary>The hunter's bubble, made to come back within a second of popping, once it is up.</summary>
    private static Skill_Bubble QuickBubble(TestRun run)
    {
        var bubble = run.Hunter.PassiveBubble!;
        // A captive is held for about three seconds. Only with this cut is the bubble back while
        // its last captive is still caught, which the tests that use it need.
        bubble.IncreaseSkillCooldownReduction(9);
        run.Host.RunUntil(() => bubble.IsSkillActivated, seconds: 2);
        return bubble;
    }

    /// <summary>A monster that hits the hunter hard enough to burst any bubble, even just after another hit.</summary>
    private static EnemyBase BurstBy(TestRun run, EnemyId id, float x)
    {
        var monster = run.Spawn(id, x, 0);
        // This has to come before the hit, which would otherwise be ignored while the hunter can't
        // be hurt.
        run.Hunter.SetVulnerableTime(0);
        run.Hunter.OnDamage(70, monster.Transform);
        return monster;
    }

    /// <summary>
    /// Skill level 5 is high enough for rank bonuses to apply. The caller owns the run and has to
    /// dispose it.
    /// </summary>
    private static TestRun Start(HunterRank rank, params HunterId[] team) =>
        new(new Fixture { Account = SampleAccounts.Account(team, 50, 5, rank) });
}
