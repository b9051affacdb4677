/*
 * Covers the hunter: damage and armour, walking and stamina, shooting, healing, pick-ups, growth
 * and death, with the gauges that show them. A test builds a TestRun from a Fixture that sets the
 * level's objects, time limit or weapon, puts the hunter into a state, drives it by input, hits
 * and frames, and reads the state back. The order of steps matters, since invulnerability, rest
 * and cooldowns move on with the frames played. Dice and Target at the end replace chance and
 * enemies, so that rolls and damage can be counted exactly.
 */
using static Brimlet.Harness.Fixture;

namespace Brimlet.Game.Tests.World;

public class HunterTests
{
    /// <summary>
    /// Armour takes its number as a percentage off: 10 at 25 armour is 7.5, of which 7 is lost, as
    /// the fraction is dropped. At 140 the sum would be minus 4, which must count as 0 and not add
    /// health.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 7)]
    [InlineData(10, 100, 0)]
    [InlineData(10, 140, 0)]
    public void Armor_softens_a_hit_and_never_turns_it_into_a_heal(float damage, float armor, int lost)
    {
        using var run = new TestRun();
        (run.Hunter.HunterCurrentAttribute.Armor, run.Hunter.CurrentHealth) = (armor, 50);
        run.Hit(damage);
        Assert.Equal(50 - lost, run.Hunter.CurrentHealth);
    }

    [Fact]
    public void Its_health_shows_as_a_share_of_the_exact_maximum()
    {
        using var run = new TestRun();
        // Half a point is too little to show in whole health, so a share taken from the rounded
        // maximum would differ from the one expected below.
        run.Hunter.IncreaseMaxHealth(0.5f);
        var shown = 0f;
        run.Hunter.OnHealthChange += (share, _) => shown = share;
        run.Hunter.CurrentHealth = 50;
        Assert.Equal(50 / (run.Hunter.HunterAttribute.Health + 0.5f), shown);
    }

    [Theory]
    [InlineData(60, Key.D)]
    [InlineData(30, Key.Up)]
    [InlineData(144, Key.W, Key.Left)]
    public void Keys_walk_equally_fast_in_every_direction_and_at_every_frame_rate(float frameRate, params Key[] keys)
    {
        using var run = new TestRun(new Fixture { Host = new() { FrameRate = frameRate } });
        var stamina = run.Hunter.CurrentStamina;
        run.Host.Hold(1, keys);
        // Long enough to come to rest in Idle, but short of the second of standing after which
        // stamina refills and would hide what was used.
        run.Host.Run(0.2f);
        // The hunter starts at the origin, so its distance after one second is its speed. Two keys
        // at once must give the same length, not 1.41 times as much.
        Assert.Equal(run.Hunter.HunterCurrentAttribute.MoveSpeed, run.Position.Length(), 0.15f);
        Assert.Equal(stamina - 1, run.Hunter.CurrentStamina, 0.05f);
        Assert.Equal(HunterState.Idle, run.Hunter.HunterState);

        // The run counts the whole units walked, for the score that it sends.
        Assert.Equal(MathF.Floor(run.Position.Length()), run.Run.DistanceWalk, 1f);
    }

    /// <summary>
    /// A push of 0.5 uses 0.25 stamina and one of 0.3 uses 0.09. At 0.25 the hunter still walks a
    /// quarter of its speed but uses none, so the free range ends somewhere between 0.25 and 0.3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0.3f, 0.09f)]
    [InlineData(0.25f, 0)]
    public void A_push_of_the_joystick_walks_that_share_of_its_speed_and_uses_its_square_in_stamina(float push, float used)
    {
        using var run = new TestRun();
        var stamina = run.Hunter.CurrentStamina;
        var input = run.Host.Engine.Input;
        input.MovePointer(Vector2.Zero);
        input.PressPointer();
        // The press gets a frame of its own, so that the touch begins at zero and the later move
        // counts as a push away from there.
        run.Host.Frame();
        input.MovePointer(new Vector2(push * TouchInput.MaxRadius, 0));
        run.Host.Run(1);
        input.ReleasePointer();
        run.Host.Frame();
        Assert.Equal(push * run.Hunter.HunterCurrentAttribute.MoveSpeed, run.Position.X, 0.03f * run.Hunter.HunterCurrentAttribute.MoveSpeed);
        Assert.Equal(stamina - used, run.Hunter.CurrentStamina, 0.02f);
    }

    /// <summary>
    /// The last two rows lie 0.05 seconds on either side of the limit, so a limit that is off by
    /// more than that fails one of them.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.95f, false)]
    [InlineData(1.05f, true)]
    public void A_hit_leaves_it_invulnerable_for_a_second(float later, bool hurts)
    {
        using var run = new TestRun();
        run.Hit(1);
        run.Host.Run(later);
        var health = run.Hunter.CurrentHealth;
        run.Hunter.OnDamage(10, new SceneObject("Hitter", position: run.Position + Vector3.UnitX).Transform);
        Assert.Equal(hurts, run.Hunter.CurrentHealth < health);
    }

    [Fact]
    public void Without_stamina_it_walks_at_half_speed_until_it_has_stood_for_a_second()
    {
        using var run = new TestRun();
        run.Hunter.CurrentStamina = 0;
        run.Host.Hold(1, Key.D);
        run.Host.Run(0.9f);
        Assert.Equal(run.Hunter.HunterCurrentAttribute.MoveSpeed / 2, run.Position.X, 0.1f);
        Assert.Equal(0, run.Hunter.CurrentStamina);
        // Makes 1.1 seconds of standing in all, just past the second needed; the first refill then
        // gives exactly half the maximum in one go.
        run.Host.Run(0.2f);
        Assert.Equal(run.Hunter.HunterAttribute.Stamina / 2, run.Hunter.CurrentStamina);
    }

    [Fact]
    public void A_new_touch_starts_from_a_centred_handle()
    {
        using var run = new TestRun();
        run.Host.Drag(Vector2.Zero, new Vector2(300, 0));
        run.Host.Run(0.1f);
        var walked = run.Position;
        // A touch held for 30 frames where it was pressed is no push. If the handle kept the
        // offset of the first drag, the hunter would walk on.
        run.Host.Drag(new Vector2(-200, 0), new Vector2(-200, 0), frames: 30);
        // Proves that the first drag did walk the hunter, without which the equal positions below
        // would mean nothing.
        Assert.True(walked.X > 0.3f);
        Assert.Equal(walked, run.Position);
    }

    [Fact]
    public void A_hit_in_the_open_knocks_it_back_five_units_eased_over_a_fifth_of_a_second()
    {
        using var run = new TestRun();
        run.Hit(1);
        run.Host.Run(0.5f);

        // Each of the ten steps closes the share of the gap that the time so far gives: 0.02, 0.04, ... 0.2.
        var left = 1f;
        // The share left goes 0.98, then 0.98 * 0.96 = 0.9408, and is about 0.305 after ten steps,
        // so the hunter ends near -3.47 and not at -5.
        for (var step = 1; step <= 10; step++) left *= 1 - 0.02f * step;
        Assert.Equal(-5 * (1 - left), run.Position.X, 0.02f);
        Assert.Equal((0f, HunterState.Idle), (run.Position.Z, run.Hunter.HunterState));
    }

    [Fact]
    public void It_slides_along_a_wall_and_is_never_knocked_into_it()
    {
        using var run = new TestRun();
        run.MoveTo(-14, 0);
        run.Hit(1);
        // From -14 there is 0.55 to go until the hunter touches the wall at -14.55. With about
        // 0.305 of that left over by the easing, it stops near -14.38.
        run.Host.Run(0.5f);

        // The knock-back aims at the wall, not beyond it, so its easing leaves the hunter short of it.
        Assert.InRange(run.Position.X, -14.45f, -14.3f);
        run.Host.Hold(1, Key.A, Key.W);
        Assert.Equal(-14.55f, run.Position.X, 0.02f);
        // The wall takes the A part of the diagonal only. The W part is about 0.71 of the speed,
        // so 0.6 leaves some room.
        Assert.True(run.Position.Z > 0.6f * run.Hunter.HunterCurrentAttribute.MoveSpeed);
    }

    [Fact]
    public void A_death_during_a_knock_back_is_final_and_counts_once()
    {
        // The pits lie almost on top of each other in the way of the knock-back, so a death that
        // could repeat would be counted twice.
        using var run = new TestRun(new Fixture { Objects = [Put<Pit>(-1.5f, 0), Put<Pit>(-1.6f, 0)] });
        run.Hit(1);
        run.Host.Run(0.6f);
        Assert.Equal((HunterState.Dead, 1, GameplayState.Failed), (run.Hunter.HunterState, run.Run.DeadCount, run.Run.GameState));
    }

    [Fact]
    public void A_hunter_that_is_down_already_is_carried_into_a_pit_without_dying_again()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Tornado>(5, 0), Put<Pit>(5, 0)] });
        run.Hunter.RigidBody.Teleport(new Vector3(5.95f, 0, 0));
        run.Hit(9999);
        run.Host.Run(0.1f);
        // The tornado must have pulled the body from 5.95 toward the pit, or the single death
        // would prove nothing.
        Assert.True(run.Position.X < 5.9f);
        Assert.Equal((HunterState.Dead, 1), (run.Hunter.HunterState, run.Run.DeadCount));
    }

    [Fact]
    public void Pick_ups_give_what_they_hold_and_are_discovered()
    {
        // Three lie on the walk along X. The gems at Z 9 are out of reach and too far to be
        // discovered, so they are the one entry left in CollectableList.
        Placement[] pickUps = [Put<Coins>(2, 0), Put<WaterBottle>(3, 0), Put<Sandwich>(4, 0), Put<Gems>(0, 9)];
        using var run = new TestRun(new Fixture { Objects = pickUps });
        var coins = run.Run.CoinEarn;
        run.Hunter.CurrentHealth = 10;
        run.Host.Hold(1, Key.D);
        Assert.Equal((coins + 10, 10f, 35), (run.Run.CoinEarn, run.Hunter.CurrentWaterVolume, run.Hunter.CurrentHealth));
        Assert.Equal([0, 1, 2], run.Run.PlayerObjectFound[Tags.Collectable].Order());
        Assert.IsType<Gems>(Assert.Single(run.Run.CollectableList.Values));
    }

    /// <summary>
    /// The base is 25. One share of a half gives 37.5, cut to 37; both give 25 * 1.5 * 1.5 = 56.25,
    /// cut to 56, where adding the shares would give only 50.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 25)]
    [InlineData(0.5f, 0, 37)]
    [InlineData(0, 0.5f, 37)]
    [InlineData(0.5f, 0.5f, 56)]
    public void A_sandwich_heals_by_the_food_share_times_the_share_of_every_recovery_rounded_down(
        float food, float recovery, int healed)
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Sandwich>(2, 0)] });
        run.Hunter.IncreaseRecoveryItemEffectiveness(food);
        run.Hunter.IncreaseHpRegenPercentage(recovery);
        run.Hunter.CurrentHealth = 10;
        run.Host.Hold(1, Key.D);
        Assert.Equal(10 + healed, run.Hunter.CurrentHealth);
    }

    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3.05f, false)]
    public void A_thing_is_discovered_within_three_units_whenever_the_hunter_comes_that_near(float distance, bool found)
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Gems>(10, 0)] });
        // Time passes far from the gems first, so a search made only at the start of the run would
        // not find them later.
        run.Host.Run(1.5f);
        run.MoveTo(10 - distance, 0);
        run.Host.Run(0.5f);
        Assert.Equal(found, run.Run.PlayerObjectFound.GetValueOrDefault(Tags.Collectable)?.Contains((int)CollectableId.Gem) ?? false);
        // Discovering is not picking up: the gems are still in the list in both cases.
        Assert.Single(run.Run.CollectableList.Values);
    }

    /// <summary>
    /// A chance of 10000 is certain. A critical hit doubles the damage and a double hit strikes
    /// again, so both together make four times. The target at 7.7 is just within reach, since 0.3 +
    /// 7 + 0.5 = 7.8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(10000, 0, 2)]
    [InlineData(0, 10000, 2)]
    [InlineData(10000, 10000, 4)]
    [InlineData(0, 0, 1, 1.5f)]
    [InlineData(0, 0, 1, 7.7f)]
    public void It_fires_down_the_screen_at_first_at_anything_within_its_reach_and_uses_its_bullets_again(
        int critical, int twice, int multiple, float away = 4)
    {
        // The bullets start 0.3 ahead of the hunter and fly 7 units on, a target's front being half a unit nearer.
        using var run = new TestRun(new Fixture { Armed = true });
        var target = new Target();
        Scene.Spawn(target, new Vector3(0, 0, -away));
        run.Hunter.IncreaseCriticalHitRate(critical);
        run.Hunter.IncreaseDoubleHitRate(twice);
        var hits = 0;
        run.Hunter.OnMonsterDamage += () => hits++;
        // The event comes once for each bullet, even one that strikes twice, so five events stand
        // for five bullets.
        run.Host.RunUntil(() => hits == 5);
        Assert.Equal(5 * multiple * run.Hunter.CurrentBulletDamage, target.Damage);
        // Five bullets were fired, yet the scene holds one bullet object, which was flown again
        // each time.
        Assert.Single(Scene.FindAll<Drone_Bullet>());
    }

    /// <summary>
    /// A quarter of criticals adds a quarter to the mean damage. In the last row the two chances
    /// multiply: 1.5 * 1.25 = 1.875.
    /// </summary>
    [Theory]
    [InlineData(2500, 0, 1.25f)]
    [InlineData(0, 5000, 1.5f)]
    [InlineData(5000, 2500, 1.875f)]
    public void Chances_below_certain_double_and_repeat_about_their_share_of_the_bullets(int critical, int twice, float perBullet)
    {
        using var run = new TestRun();
        var (chances, target) = (new HitChances { Critical = critical, Double = twice }, Scene.Spawn(new Target(), Vector3.Zero));
        const int bullets = 4000;
        for (var bullet = 0; bullet < bullets; bullet++) chances.Strike(target, 1, run.Hunter.Transform, run.Run.Randomizer);
        Assert.Equal(perBullet, target.Damage / bullets, 0.05f);
    }

    /// <summary>
    /// With a chance of 2500 a roll of 2499 succeeds and 2500 does not. A chance of zero must not
    /// touch the die, so the first row takes no roll and each other row takes exactly one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2500, 0, 2, 2499)]
    [InlineData(2500, 0, 1, 2500)]
    [InlineData(0, 2500, 2, 2499)]
    [InlineData(0, 2500, 1, 2500)]
    public void A_chance_out_of_ten_thousand_takes_the_rolls_below_it_and_no_chance_rolls_nothing(
        int critical, int twice, float damage, params int[] rolls)
    {
        using var run = new TestRun();
        var (chances, target) = (new HitChances { Critical = critical, Double = twice }, Scene.Spawn(new Target(), Vector3.Zero));
        var dice = new Dice(rolls);
        chances.Strike(target, 1, run.Hunter.Transform, dice);
        Assert.Equal((damage, rolls.Length), (target.Damage, dice.Rolled));
    }

    [Fact]
    public void The_first_shot_comes_a_cooldown_after_the_run_starts_and_each_next_a_cooldown_later()
    {
        using var run = new TestRun(new Fixture { Armed = true });
        var start = Time.Now;
        var (shots, flying) = (new List<double>(), new HashSet<Drone_Bullet>());
        // Counts a shot in the frame in which a bullet is first seen active. Bullets are flown
        // again, so one that has ended leaves the set, and its next flight counts as a new shot.
        run.Host.FramePlayed += () =>
        {
            foreach (var bullet in Scene.FindAll<Drone_Bullet>())
            {
                if (!bullet.IsActive) flying.Remove(bullet);
                else if (flying.Add(bullet)) shots.Add(Time.Now);
            }
        };
        run.Host.RunUntil(() => shots.Count == 2, seconds: 5);
        var cooldown = run.Hunter.HunterData.BulletCooldown;
        Assert.Equal(cooldown, shots[0] - start, 0.05f);
        Assert.Equal(cooldown, shots[1] - shots[0], 0.05f);
    }

    [Fact]
    public void A_hunter_whose_bullet_is_not_a_bullet_of_its_own_kind_holds_its_fire()
    {
        var tables = Definitions.Shipped;
        // The with expressions build changed copies, so the shipped tables that other tests read
        // keep their own bullets.
        var spiky = tables.Hunter with
        {
            HunterDatas = [.. tables.Hunter.HunterDatas.Select(hunter => hunter with { BulletId = ProjectileId.Cactus_Projectile })],
        };
        using var run = new TestRun(new Fixture { Armed = true, Host = new() { Definitions = tables with { Hunter = spiky } } });
        run.Host.Run(3);
        Assert.Empty(Scene.FindAll<ProjectileBase>());
    }

    [Fact]
    public void Once_the_time_is_up_it_holds_its_fire_while_the_run_closes()
    {
        using var run = new TestRun(new Fixture { Armed = true, Seconds = 2 });
        run.Host.RunUntil(() => !run.Run.IsPlaying, seconds: 5);

        // What was in flight has ended; then nothing new flies while the closing words play.
        run.Host.Run(0.6f);
        var flying = 0;
        // The sum over sixty frames stays 0 only if no bullet is active in any of them; a single
        // look could fall between two shots.
        for (var frame = 0; frame < 60; frame++, run.Host.Frame())
            flying += Scene.FindAll<Drone_Bullet>().Count(bullet => bullet.IsActive);
        Assert.Equal((GameplayState.Failed, 0), (run.Run.GameState, flying));
    }

    [Fact]
    public void A_bullet_hits_only_one_of_two_targets_that_stand_together()
    {
        using var run = new TestRun(new Fixture { Armed = true });
        Target[] targets = [new(), new()];
        foreach (var target in targets) Scene.Spawn(target, new Vector3(0, 0, -4));
        var hits = 0;
        run.Hunter.OnMonsterDamage += () => hits++;
        run.Host.RunUntil(() => hits == 3);
        // Three hits must add up to three bullets' damage over both targets; a bullet that struck
        // both would bring more.
        Assert.Equal(3 * run.Hunter.CurrentBulletDamage, targets.Sum(target => target.Damage));
    }

    [Fact]
    public void A_shot_flies_level_over_its_distance_in_its_travel_time_and_ends_a_step_after_arriving()
    {
        using var run = new TestRun(new Fixture());
        var (start, end) = (new Vector3(0, 1.1f, -6), new Vector3(4, 1.1f, -6));
        var bullet = Scene.Spawn(new Drone_Bullet(), start);
        var (steps, stepsThere, ended) = (0, 0, false);
        // The direction points half upward, yet the expected end is a full 4 units along X at the
        // same height, so the rise is dropped and the level part is brought back to full length.
        bullet.InitializeProjectile(run.Hunter.Object, start, new Vector3(1, 1, 0), 0.5f, 4, _ => { }, _ => ended = true);
        for (; !ended && steps < 40; steps++)
        {
            if (Vector3.Distance(bullet.Rigidbody.Position, end) < 1e-4f) stepsThere++;
            run.Host.Frame(Time.Step);
        }

        // Half a second is 25 steps of 0.02. The bullet is seen at its end once, before step 26,
        // and that step ends it.
        Assert.Equal((26, 1), (steps, stepsThere));
    }

    /// <summary>
    /// A gain of 0.9 heals nothing, and the maximum of 100.9 still reads 100. A loss of 10 cuts
    /// full health to 90 but leaves 50 as it is.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 110, 110)]
    [InlineData(50, 1, 51, 101)]
    [InlineData(50, 0.9f, 50, 100)]
    [InlineData(100, -10, 90, 90)]
    [InlineData(50, -10, 50, 90)]
    public void A_gain_of_one_or_more_in_maximum_health_also_heals_it_and_a_loss_only_takes_what_no_longer_fits(
        int health, float gain, int after, int maximum)
    {
        using var run = new TestRun();
        (run.Hunter.HunterAttribute.Health, run.Hunter.CurrentHealth) = (100, health);
        run.Hunter.IncreaseMaxHealth(gain);
        Assert.Equal((after, maximum), (run.Hunter.CurrentHealth, run.Hunter.CurrentMaxHealth));
    }

    [Theory]
    [InlineData(WaterSource.Well, 5)]
    [InlineData(WaterSource.Water_Tank, 0)]
    [InlineData(WaterSource.Cachoomel_Attack, 0)]
    public void Water_heals_a_hunter_who_draws_it_at_a_well_but_not_when_it_is_poured_or_spat(WaterSource source, int healed)
    {
        using var run = new TestRun();
        run.Hunter.IncreaseRecoverHpWhenCollectingWater(5);
        (run.Hunter.CurrentHealth, run.Hunter.CurrentWaterVolume) = (50, 2);
        // Pouring into the tank takes water away, hence the -1. The spat water is a gain like that
        // of the well and still must not heal, so the source decides and not the sign alone.
        run.Hunter.AddWaterVolume(source == WaterSource.Water_Tank ? -1 : 1, source);
        Assert.Equal(50 + healed, run.Hunter.CurrentHealth);
    }

    [Fact]
    public void A_dead_hunter_takes_no_more_hits_and_dies_only_once()
    {
        using var run = new TestRun();
        var survived = 0;
        // Neither the hit that kills nor one on a dead hunter may raise this event, so the count
        // has to stay 0.
        run.Hunter.OnHunterDamage += () => survived++;
        run.Hit(9999);
        run.Hit(10);
        Assert.Equal((HunterState.Dead, 1, 0), (run.Hunter.HunterState, run.Run.DeadCount, survived));
    }

    [Fact]
    public void A_hit_while_walking_stops_the_stride_so_a_bonus_for_walking_ends_with_the_hit_and_comes_back_with_the_next_step()
    {
        using var run = new TestRun();
        var (arcana, buff) = Buff(BuffId.Swift_Strike);
        run.Hunter.AddBuff(arcana, buff);
        var standing = run.Hunter.CurrentBulletDamage;
        var input = run.Host.Engine.Input;
        input.MovePointer(Vector2.Zero);
        input.PressPointer();
        run.Host.Frame();
        input.MovePointer(new Vector2(TouchInput.MaxRadius, 0));
        run.Host.Run(0.3f);
        var walking = run.Hunter.CurrentBulletDamage;
        run.Hit(1);
        // Read directly after the hit: the bonus must be gone as soon as the state is OnHit, and
        // the damage back at its standing value.
        Assert.Equal((HunterState.OnHit, standing), (run.Hunter.HunterState, run.Hunter.CurrentBulletDamage));

        // Knocked back, it stands for a moment; the joystick still held walks it on.
        run.Host.Run(0.5f);
        Assert.True(walking > standing);
        Assert.Equal((HunterState.Move, walking), (run.Hunter.HunterState, run.Hunter.CurrentBulletDamage));
    }

    [Fact]
    public void Peak_resilience_taken_at_full_health_halves_the_next_hit()
    {
        using var run = new TestRun();
        var (arcana, buff) = Buff(BuffId.Peak_Resilience);
        run.Hunter.AddBuff(arcana, buff);
        // With no armour the buff alone softens the hit, so 20 must cost exactly 10.
        run.Hunter.HunterCurrentAttribute.Armor = 0;
        run.Hit(20);
        Assert.Equal(run.Hunter.CurrentMaxHealth - 10, run.Hunter.CurrentHealth);
    }

    [Fact]
    public void A_raised_level_moves_each_stat_by_what_the_levels_differ_and_keeps_the_shares_added_before()
    {
        using var run = new TestRun();
        var hunter = run.Hunter;
        hunter.IncreaseHunterArmor(5);
        hunter.IncreaseMechanic(7);
        hunter.CurrentHealth = 50;
        // The empty with takes a copy, which keeps the old values whatever the raise writes
        // afterwards.
        var (level, before) = (hunter.HunterLevel, hunter.HunterCurrentAttribute with { });
        var (low, high) = (hunter.HunterData.GetAttribute(level), hunter.HunterData.GetAttribute(level + 49));
        hunter.IncreaseHunterBaseLevel(49);

        static float[] Stats(HunterCurrentAttribute a) => [a.Armor, a.Stability, a.Resistance, a.MoveSpeed, a.Stamina, a.Mechanic];
        // Each stat should be its old value plus the high level's less the low level's. The armour
        // of 5 added above therefore stays, where simply taking over the table's value would lose
        // it.
        var moved = Stats(before).Zip(Stats(high), Stats(low)).Select(stat => stat.First + stat.Second - stat.Third);
        Assert.Equal(moved, Stats(hunter.HunterCurrentAttribute), (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal(50 + (int)(high.Health - low.Health), hunter.CurrentHealth);
        // The 7 from IncreaseMechanic is not part of HunterCurrentAttribute, only of
        // CurrentMechanic, so it is added on top here.
        Assert.Equal((level + 49, high.Health, before.Mechanic + high.Mechanic - low.Mechanic + 7),
            (hunter.HunterLevel, hunter.HunterAttribute.Health, hunter.CurrentMechanic));
    }

    [Fact]
    public void When_vital_amplification_heals_inside_a_heal_the_bars_show_the_health_there_is_at_the_end()
    {
        using var run = new TestRun();
        var (arcana, buff) = Buff(BuffId.Vital_Amplification);
        run.Hunter.AddBuff(arcana, buff);
        run.Hunter.CurrentHealth = 20;
        run.Hunter.RecoverHealth(1);
        run.Host.Run(1);
        var gauge = UI_Gameplay.Instance.RectHunterInfoGroup.Tree().OfType<Gauge>().First();
        // The heal of 1 alone would give 21, so more than that shows that the buff healed as well.
        Assert.True(run.Hunter.CurrentHealth > 21);
        Assert.Equal(run.Hunter.HealthFraction, gauge.Fraction, 0.001f);
        Assert.Equal($"{run.Hunter.CurrentHealth}", gauge.Tree().OfType<Label>().Single().Text);
    }

    /// <summary>
    /// The first row is the control: a hunter who can be hurt stops the shot, which proves that it
    /// is aimed at him.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_shot_passes_through_a_hunter_who_is_invulnerable_or_dead(bool invulnerable, bool dead)
    {
        using var run = new TestRun();
        // Despite its name, SetVulnerableTime makes the hunter invulnerable for the time given,
        // here longer than the shot flies.
        if (invulnerable) run.Hunter.SetVulnerableTime(10);
        if (dead) run.Hit(9999);
        var (start, hit, ended) = (new Vector3(-3, 1, 0), false, false);
        var shot = Scene.Spawn(new Cachoomel_Projectile(), start);
        shot.InitializeProjectile(new SceneObject("Shooter"), start, Vector3.UnitX, 0.5f, 6, _ => hit = true, _ => ended = true);
        for (var steps = 0; !ended && steps < 60; steps++) run.Host.Frame(Time.Step);
        var passes = invulnerable || dead;
        // Flying 6 units from -3, a shot that meets nothing ends near 3, well beyond the hunter at
        // 0.
        Assert.Equal((!passes, passes), (hit, shot.Rigidbody.Position.X > 2.9f));
    }

    [Fact]
    public void A_hunter_shrunk_inside_a_barrel_still_fires_whole_bullets_that_fly_their_way()
    {
        using var run = new TestRun(new Fixture { Armed = true });
        run.Hunter.ScalePlayer(0, 0.05f, 0);
        run.Host.Run(0.1f);
        var target = new Target();
        Scene.Spawn(target, new Vector3(0, 0, -4));
        var hits = 0;
        run.Hunter.OnMonsterDamage += () => hits++;
        run.Host.RunUntil(() => hits == 2);
        // The hunter must still be at scale zero after firing, since a bullet that took over its
        // scale would then be zero as well.
        Assert.Equal(Vector3.Zero, run.Hunter.Transform.Scale);
        var bullet = Scene.FindAll<Drone_Bullet>().First();
        Assert.Equal(new Vector3(run.Hunter.HunterCurrentAttribute.BulletSize), bullet.Transform.Scale);
    }

    [Fact]
    public void A_tutorial_hunter_gets_up_a_death_clip_after_falling_with_half_health_the_levels_stamina_no_water_and_control()
    {
        using var game = new GameHost();
        var run = game.EnterTutorial(Tutorial.Movement);
        // Nothing moves while the time scale is 0, so the bot plays on until time runs before the
        // hunter is tested.
        new Bot(game).PlayUntil(() => Time.Scale > 0);
        var hunter = run.HunterBase!;
        var stamina = hunter.CurrentStamina;
        // The extra stamina and the water below give the fall something to take away: the hunter
        // gets up with the level's own stamina and no water.
        hunter.IncreaseStamina(3);
        Assert.Equal(stamina + 3, hunter.CurrentStamina);
        hunter.CurrentWaterVolume = 5;
        hunter.OnDamage(9999, hunter.Transform);
        var died = Time.Now;
        Assert.Equal((HunterState.Dead, HunterClips.Dead), (hunter.HunterState, hunter.Animator.Clip));
        game.RunUntil(() => hunter.HunterState == HunterState.Idle);
        Assert.Equal(hunter.DeadTime, Time.Now - died, 0.05f);
        Assert.Equal(
            (hunter.CurrentMaxHealth / 2, hunter.HunterAttribute.Stamina, 0f, AnimationConstants.Idle),
            (hunter.CurrentHealth, hunter.CurrentStamina, hunter.CurrentWaterVolume, hunter.Animator.Clip.Name));
        var at = hunter.Transform.Position.X;
        // Idle alone does not show that input is heard again, so the hunter has to walk more than
        // a unit.
        game.Hold(0.5f, Key.D);
        Assert.True(hunter.Transform.Position.X > at + 1);
    }

    [Fact]
    public void The_stamina_bar_shows_what_is_left_while_it_changes_and_hides_five_seconds_after()
    {
        using var run = new TestRun();
        var front = UI_Gameplay.Instance.RectHunterInfoGroup.Find("rectHunterStaminaFront");
        run.Host.Run(1);
        Assert.Equal(0, front.Parent!.Alpha);
        run.Host.Hold(1, Key.D);
        run.Host.Run(0.4f);
        Assert.Equal(1, front.Parent.Alpha, 0.01f);
        // A full bar is 280 wide, so its width over 280 must equal the share of stamina left.
        Assert.Equal(run.Hunter.CurrentStamina / run.Hunter.CurrentMaxStamina, front.Width!.Value / 280, 0.01f);

        // Standing, it refills in the next second, and nothing changes after that.
        run.Host.Run(5);
        // The hunter has stood for 5.4 seconds and had its last refill after about one, so the
        // five seconds run out near 6: the bar still shows here and is gone at 6.6.
        Assert.Equal(1, front.Parent.Alpha, 0.01f);
        run.Host.Run(1.2f);
        Assert.Equal(0, front.Parent.Alpha, 0.01f);
    }

    [Fact]
    public void The_gauges_open_on_its_health_and_the_work_ring_shows_only_while_it_stands_working_an_object()
    {
        using var run = new TestRun(new Fixture { Objects = [Put<Well>(5, 0)] });
        var group = UI_Gameplay.Instance.RectHunterInfoGroup;
        var health = group.Tree().OfType<Gauge>().First().Tree().OfType<Label>().Single();
        // The radial image is the ring itself; its parent is what gets scaled between 0, hidden,
        // and 1, shown.
        var ring = group.Tree().OfType<Image>().Single(image => image.FillMethod == FillMethod.Radial).Parent!;
        run.Host.Run(1);
        Assert.Equal(($"{run.Hunter.CurrentHealth}", 0f), (health.Text, ring.Scale.X));

        // Walked up to the well, it draws; once full, the well lets it go.
        run.Host.Hold(0.8f, Key.D);
        run.Host.Run(0.3f);
        Assert.Equal((true, 1f), (run.Hunter.CurrentWaterVolume > 0, ring.Scale.X));
        run.Host.Run(2);
        Assert.Equal((run.Hunter.CurrentWaterCapacity, 0f), (run.Hunter.CurrentWaterVolume, ring.Scale.X));

        // Leaving the well with a full pack must not bring the ring back.
        run.Host.Hold(0.5f, Key.A);
        Assert.Equal(0, ring.Scale.X);
    }

    /// <summary>
    /// Raising the capacity also adds 0.1 of water to whatever is carried, even to an empty pack.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(3, 3.1f)]
    public void A_larger_pack_comes_with_a_splash_of_water_and_its_gauge_shows_the_new_capacity(float carried, float after)
    {
        using var run = new TestRun();
        run.Hunter.CurrentWaterVolume = carried;
        run.Hunter.IncreaseWaterCapacity(10);
        run.Host.Run(1);
        // The group's first gauge shows health, and the second one shows water.
        var gauge = UI_Gameplay.Instance.RectHunterInfoGroup.Tree().OfType<Gauge>().ElementAt(1);
        Assert.Equal(after, run.Hunter.CurrentWaterVolume, 0.0001f);
        Assert.Equal(after / (run.Hunter.HunterAttribute.WaterCapacity + 10), gauge.Fraction, 0.0001f);
    }

    /// <summary>
    /// Pairs each buff with the arcana it belongs to. Single throws if the id is missing or found
    /// twice, so a changed table fails here and not later in a test.
    /// </summary>
    private static (ArcanaId Arcana, ArcanaBuffData Buff) Buff(BuffId id) => Definitions.Shipped.Arcana.ArcanaDatas
        .SelectMany(arcana => arcana.ArcanaBuffDatas, (arcana, buff) => (arcana.ArcanaId, buff))
        .Single(entry => entry.buff.BuffId == id);

    /// <summary>A die that shows the given numbers in turn, and nothing more.</summary>
    private sealed class Dice(int[] rolls) : Random
    {
        public int Rolled { get; private set; }

        /// <summary>
        /// Rolls past the given numbers throw, so a test fails on a roll that it did not expect.
        /// Only this overload is scripted; draws by other methods would be real chance and go
        /// uncounted.
        /// </summary>
        public override int Next(int maxValue) => rolls[Rolled++];
    }

    /// <summary>
    /// Adds up the damage and has no health to lose, so it outlasts any number of hits and the sum
    /// stays exact.
    /// </summary>
    private sealed class Target : WorldObject, IDamage
    {
        public float Damage { get; private set; }

        public void InitializeDamageList() => Run.AbleDamageList[Object.Id] = this;

        public void OnDamage(float damage, Transform hitter) => Damage += damage;

        protected override void Assemble()
        {
            // The box is one unit deep, so bullets meet its front half a unit before its position.
            Object.Add(BoxCollider.Standing(1, 2, 1));
            InitializeDamageList();
        }
    }
}
