/*
 * Checks what each buff adds to a hunter, when it comes into force, and that exactly the same
 * amount is taken back. The table Cases gives for each buff the stat to watch, the gain at both
 * levels and the steps that begin and end it; the main test runs each entry through one, two and
 * three picks. The steps are delegates on a TestRun and are joined with +, which runs them from
 * left to right. Take finds a buff in the shipped tables and gives it to the hunter. The remaining
 * tests look at timing, thresholds and level-ups that the table cannot express.
 */
using static Brimlet.Game.Run.BuffId;
using static Brimlet.Harness.Fixture;

namespace Brimlet.Game.Tests.Run;

public class BuffTests
{
    /// <summary>
    /// The roll given to a gambit unless a test names another. Gambit entries in the table are
    /// written as this number times the gain per pip.
    /// </summary>
    private const int Dice = 4;

    private static readonly Func<HunterBase, float> MaxHealth = h => h.CurrentMaxHealth;
    private static readonly Func<HunterBase, float> Health = h => h.CurrentHealth;
    /// <summary>
    /// Scaled by ten so that the gains in the table are whole numbers: an entry of 8 is 0.8 of move
    /// speed.
    /// </summary>
    private static readonly Func<HunterBase, float> Speed = h => h.HunterCurrentAttribute.MoveSpeed * 10;
    private static readonly Func<HunterBase, float> Armor = h => h.HunterCurrentAttribute.Armor;
    private static readonly Func<HunterBase, float> Damage = h => h.CurrentBulletDamage;
    private static readonly Func<HunterBase, float> Drone = h => h.PassiveDrone!.Damage;
    private static readonly Func<HunterBase, float> Mechanic = h => h.CurrentMechanic;
    private static readonly Func<HunterBase, float> Resistance = h => h.CurrentResistance;
    private static readonly Func<HunterBase, float> Level = h => h.HunterLevel;

    /// <summary>
    /// Low enough to lie under the health thresholds of the buffs and to leave room for a heal to
    /// count.
    /// </summary>
    private static readonly Action<TestRun> Wound = run => run.Hunter.CurrentHealth = 20;
    /// <summary>
    /// More than a hunter's maximum, for the buffs that ask for full health.
    /// </summary>
    private static readonly Action<TestRun> Mend = run => run.Hunter.CurrentHealth = 9999;
    private static readonly Action<TestRun> Heal = run => run.Hunter.RecoverHealth(1);
    private static readonly Action<TestRun> Hit = run => run.Hit(0);
    /// <summary>
    /// Longer than a timed bonus and its rest together; Mechanic Respite at level two, for example,
    /// takes 16 + 3 seconds.
    /// </summary>
    private static readonly Action<TestRun> Outlast = run => run.Host.Run(25);
    private static readonly Action<TestRun> Walk = run => run.Hunter.Move(Vector2.UnitX);
    private static readonly Action<TestRun> Stop = run => run.Hunter.Move(Vector2.Zero);

    // Exactly half, on a maximum made even.
    private static readonly Action<TestRun> Halve = run =>
    {
        // Adds 1 to an odd maximum and 0 to an even one. With 101 it becomes 102, and half of that
        // is exactly 51; otherwise the division would land beside the half.
        run.Hunter.IncreaseMaxHealth(run.Hunter.CurrentMaxHealth % 2);
        run.Hunter.CurrentHealth = run.Hunter.CurrentMaxHealth / 2;
    };

    // What each buff adds to a stat at levels 1 and 2, what brings that on if it is not always in force, and what ends it.
    private static readonly Dictionary<BuffId, Case> Cases = new()
    {
        [Vital_Essence] = new(MaxHealth, 30, 70),
        [Vital_Surge] = new(h => h.HpRecoverEffectiveness, 0.6f, 1.5f),
        [Mechanic_Respite] = new(Mechanic, 25, 45, Heal, Outlast, Wound),
        [Swift_Recovery] = new(Speed, 8, 14, Heal + Heal, Outlast, Wound),
        [Vital_Amplification] = new(Health, 1 + 18, 1 + 36, Heal, Before: Wound),
        [Guardian_Grace] = new(Armor, 25, 45, Heal, Outlast, Wound),
        [Aqua_Blessing] = new(Health, 1, 2, run => run.Hunter.AddWaterVolume(1, WaterSource.Well), Before: Wound),
        [Peak_Resilience] = new(h => h.DamageReceivePercentage, -0.5f, -0.8f, Mend, Wound, Wound),
        [Steel_Vigor] = new(Resistance, 20, 45, Mend, Wound, Wound),
        [Fortitude_of_Blessings] = new(MaxHealth, 24, 48, Take(Aqua_Blessing), Before: Take(Vital_Surge) + Take(Swifty_Wind)),
        [Survivor_Rejuvenation] = new(h => h.HpRegenPercentage, 1, 1, Halve, Mend),
        [Ascension_Boost] = new(Health, 90, 90, run => run.RiseATier(), Before: Wound),
        [Swifty_Wind] = new(Speed, 5, 11),
        [Adrenaline_Surge] = new(Speed, 14, 22, Hit + Hit, Outlast),
        [Revive_Rush] = new(Speed, 16, 24, Collect<Sandwich>, Outlast),
        [Hydration_Hustle] = new(Speed, 14, 22, Collect<WaterBottle>, Outlast),
        [Monster_Momentum] = new(Speed, 8, 14, ShootAMonster, Outlast),
        [Stealthy_Stroll] = new(Speed, 7, 13, Outlast, Hit + (run => run.Host.Run(5))),
        [Speedster_Synergy] = new(Speed, 3, 5, Take(Revive_Rush) + Take(Adrenaline_Surge)),
        [Velocity_Vortex] = new(h => h.CurrentChariotCooldownReduction, 3, 3),
        [Fortified_Rush] = new(h => Armor(h) + Resistance(h) + MaxHealth(h), 48, 48, Hit, Outlast, Take(Adrenaline_Surge)),
        [Swift_Strike] = new(Damage, 10, 22, Walk, Stop),
        [Static_Vigor] = new(Damage, 14, 30, Stop + Stop, Walk, Walk),
        [Enhanced_Foundation] = new(Level, 8, 18),
        [Empowered_Resolve] = new(Drone, 16, 34, Wound, Mend),
        [Empowered_Prowess] = new(Drone, 10, 22, Mend, Wound, Wound),
        [Overcharged] = new(Damage, 14, 28, Mend + (run => run.Hunter.CurrentHealth = 50), Before: Mend),
        [Skill_Mastery] = new(Drone, 9, 21),
        [Strength_Ascension] = new(h => Level(h) + 100 * Damage(h), 4 + 100, 8 + 300, Take(Twin_Fury),
            Before: run => run.Hunter.IncreaseHunterBaseLevel(49)),
        [Double_Trouble] = new(h => h.HitChances.Critical, 3500, 3500),
        [Twin_Fury] = new(h => h.HitChances.Double, 3500, 3500),
        [Vital_Gambit] = new(MaxHealth, Dice * 8, Dice * 15),
        [Aqua_Gambit] = new(h => h.CurrentWaterCapacity, Dice * 2, Dice * 4),
        [Swift_Gambit] = new(Speed, Dice, Dice * 2),
        [Fortified_Gambit] = new(Armor, Dice * 3, Dice * 6),
        [Steel_Gambit] = new(Resistance, Dice * 5, Dice * 10),
        [Handy_Gambit] = new(Mechanic, Dice * 3, Dice * 5),
        [Strength_Gambit] = new(Drone, 14, 28),
        [Endurance_Gambit] = new(h => h.CurrentMaxStamina, 2, 4),
        [Extra_Fortune] = new(_ => GameplayManager.Instance.ExtraFortuneRate, 15, 28),
        [Guaranteed_Prize] = new(_ => GameplayManager.Instance.MinDiceNumber, 3, 3),
        [Eight_Mate] = new(_ => GameplayManager.Instance.MaxDiceNumber, 2, 2),
    };

    /// <summary>
    /// Taken from the enum and not from the table, so a buff that is added without an entry fails
    /// at the lookup instead of going untested.
    /// </summary>
    public static TheoryData<BuffId> AllBuffs => [.. Enum.GetValues<BuffId>().Where(id => id != None)];

    [Theory]
    [MemberData(nameof(AllBuffs))]
    public void A_buff_gives_its_levels_share_even_on_a_third_pick_and_takes_back_exactly_that(BuffId id)
    {
        var test = Cases[id];
        // Each number of picks gets a fresh run, so no bonus or cooldown from the last round can
        // leak into the next.
        for (var picks = 1; picks <= 3; picks++)
        {
            using var run = Start();
            test.Before?.Invoke(run);
            // Measured after the preparation, which may itself change the stat, and before the
            // buff is taken.
            var before = test.Stat(run.Hunter);
            // The rolls fall with each pick: 4, then 3, then 2. A gambit that took over the worse
            // roll would miss the expected value, which is reckoned with 4.
            for (var pick = 0; pick < picks; pick++) Take(id, Dice - pick)(run);
            test.Begin?.Invoke(run);
            // A third pick gives no more than the second. Vital Essence adds 30 with one pick, 70
            // with two and still 70 with three.
            Assert.Equal(before + (picks == 1 ? test.Level1 : test.Level2), test.Stat(run.Hunter), 0.01f);
            if (test.End is null) continue;
            // After the end the stat has to be back where it began, whichever level the bonus was
            // given at.
            test.End(run);
            Assert.Equal(before, test.Stat(run.Hunter), 0.01f);
        }

        // Asks for at least one digit and no brace, so a description with an unfilled placeholder
        // such as {0} fails.
        Assert.All([1, 2], level => Assert.Matches(@"^[^{}]*\d[^{}]*$", Find(id).Buff.GetDescription(level)));
    }

    /// <summary>
    /// The texts are worked out from the data: Peak Resilience takes off 0.5 at level one and 0.8
    /// at level two, which leaves 50% and 20% of the damage.
    /// </summary>
    [Theory]
    [InlineData(Peak_Resilience, 1, "At full health, hits do only 50% of their damage.")]
    [InlineData(Peak_Resilience, 2, "At full health, hits do only 20% of their damage.")]
    [InlineData(Mechanic_Respite, 2, "After a heal, mechanic +45 for 16s. Rests 3s.")]
    [InlineData(Overcharged, 1, "Every 25 health adds 2 bullet damage, counted while health is above 50; at 50 or less the last bonus stays.")]
    public void A_description_tells_the_values_of_its_level_each_in_its_place(BuffId id, int level, string text) =>
        Assert.Equal(text, Find(id).Buff.GetDescription(level));

    [Fact]
    public void A_running_bonus_keeps_its_values_through_a_level_up_and_a_better_roll_replaces_a_worse()
    {
        using var run = Start();
        var (speed, armor) = (Speed(run.Hunter), Armor(run.Hunter));
        (Take(Adrenaline_Surge) + Hit + Take(Adrenaline_Surge) + Take(Fortified_Rush) + Outlast)(run);
        (Take(Fortified_Gambit, 2) + Take(Fortified_Gambit, 6))(run);
        // The speed bonus was given at level one and ended after the buff had reached level two.
        // Taking back the new 22 for the old 14 would leave the hunter slower than at the start.
        Assert.Equal(speed, Speed(run.Hunter), 0.01f);
        // The second gambit pick is level two with a roll of 6, at 6 armor a pip: 36. The first
        // pick's roll of 2 has to be gone and not added.
        Assert.Equal(armor + 36, Armor(run.Hunter), 0.01f);
    }

    /// <summary>
    /// The seconds are how long each bonus lasts at level one, the level at which it is first
    /// brought on.
    /// </summary>
    [Theory]
    [InlineData(Mechanic_Respite, 12)]
    [InlineData(Swift_Recovery, 6)]
    [InlineData(Guardian_Grace, 8)]
    public void A_timed_bonus_takes_back_what_it_gave_though_it_levels_up_meanwhile_rests_and_fires_next_with_level_two(
        BuffId id, float seconds)
    {
        var test = Cases[id];
        using var run = Start();
        test.Before?.Invoke(run);
        var before = test.Stat(run.Hunter);
        // Gains after each step. For Mechanic Respite they are 25 when it begins, 25 after the
        // level-up, 0 when it has run out, 0 for a heal during the rest, 0 after the rest, and 45
        // for the next heal.
        var seen = new List<float>();
        // Half a second past the end, which is late enough for the bonus to be gone and early
        // enough for the buff to be still at rest.
        Action<TestRun> ended = run => run.Host.Run(seconds + 0.5f);
        foreach (var step in (Action<TestRun>[])
            [Take(id) + test.Begin!, Take(id), ended, Wound + test.Begin!, Outlast, Wound + test.Begin!])
        {
            step(run);
            seen.Add(test.Stat(run.Hunter) - before);
        }

        // Healed again while it rests after its first bout, it gives nothing.
        Assert.Equal([test.Level1, test.Level1, 0, 0, 0, test.Level2], seen, (a, b) => Math.Abs(a - b) < 0.01f);
    }

    /// <summary>
    /// The second number is the distance from the threshold in health points. Prowess needs more
    /// than its threshold and Resolve less, so both give nothing at 0.
    /// </summary>
    [Theory]
    [InlineData(Empowered_Prowess, 0, 0)]
    [InlineData(Empowered_Prowess, 1, 10)]
    [InlineData(Empowered_Resolve, 0, 0)]
    [InlineData(Empowered_Resolve, -1, 16)]
    public void A_drone_bonus_by_health_is_off_at_exactly_its_threshold_when_taken_and_when_health_moves(
        BuffId id, int fromThreshold, float bonus)
    {
        using var run = Start();
        // Brings the maximum to 100, so that a percentage and a number of health points are the
        // same.
        run.Hunter.IncreaseMaxHealth(100 - run.Hunter.HunterAttribute.Health);
        var threshold = (int)((ILeveled<DroneThresholdLevelData>)Find(id).Buff).Levels[0].BuffActiveHpPercentage;
        var before = Drone(run.Hunter);
        run.Hunter.CurrentHealth = threshold + fromThreshold;
        Take(id)(run);
        var whenTaken = Drone(run.Hunter) - before;
        // Leaves the value and comes back to it, so that the bonus is worked out by a change of
        // health; above, it was worked out when the buff was taken.
        run.Hunter.CurrentHealth = 100;
        run.Hunter.CurrentHealth = threshold + fromThreshold;
        Assert.Equal((bonus, bonus), (whenTaken, Drone(run.Hunter) - before));
    }

    [Theory]
    [InlineData(Overcharged, 0, 16)]
    [InlineData(Empowered_Prowess, 0, 22)]
    [InlineData(Empowered_Resolve, 34, 0)]
    public void A_level_up_brings_new_values_to_a_health_bonus_as_it_stands_and_only_health_moves_it(
        BuffId id, float afterLevelUp, float afterHeal)
    {
        // The second level's threshold lies below the health, the first's above it.
        ArcanaBuffData Lowered(ArcanaBuffData buff) => buff switch
        {
            OverchargedData data => data with
            { Levels = [data.Levels[0], data.Levels[1] with { BuffActivateHpThreshold = 10, MultiplierHealth = 5 }] },
            EmpoweredProwessData data => data with
            { Levels = [data.Levels[0], data.Levels[1] with { BuffActiveHpPercentage = 10 }] },
            EmpoweredResolveData data => data with
            { Levels = [data.Levels[0], data.Levels[1] with { BuffActiveHpPercentage = 10 }] },
            _ => buff,
        };
        // Goes through all arcana but alters just the three buffs named in Lowered; the others
        // come back as they are.
        var arcana = Definitions.Shipped.Arcana.ArcanaDatas.Select(entry =>
            entry with { ArcanaBuffDatas = [.. entry.ArcanaBuffDatas.Select(Lowered)] });
        // A copy with one table exchanged. The shipped definitions are shared with the other tests
        // and must stay as they are.
        var tables = Definitions.Shipped with { Arcana = new([.. arcana]) };
        using var run = new TestRun(new Fixture { Account = Ivory, Host = new() { Definitions = tables } });
        var stat = id == Overcharged ? Damage : Drone;
        // Read from the altered tables, because Take and Find would bring the shipped buff with
        // its old thresholds.
        var (arcanaId, buff) = (Find(id).Arcana, tables.Arcana.GetArcanaData(Find(id).Arcana)!.GetBuffData(id)!);
        // Puts the health above the lowered threshold of level two and below that of level one, so
        // the two levels disagree on whether the bonus is due.
        run.Hunter.CurrentHealth = id == Overcharged ? 20 : (int)(0.3f * run.Hunter.CurrentMaxHealth);
        var before = stat(run.Hunter);
        run.Hunter.AddBuff(arcanaId, buff);
        run.Hunter.AddBuff(arcanaId, buff);
        // The level-up does not look at health again. Resolve was in force and goes from 16 to 34,
        // though at level two it would no longer be due; the other two were off and stay off.
        Assert.Equal(before + afterLevelUp, stat(run.Hunter), 0.01f);
        Heal(run);
        // The heal of 1 makes each buff look at health anew. Overcharged then counts 21 health as
        // four full steps of 5, worth 4 each, which gives 16; Resolve falls to 0.
        Assert.Equal(before + afterHeal, stat(run.Hunter), 0.01f);
    }

    [Fact]
    public void Vital_amplification_heals_on_top_once_and_then_rests_for_its_cooldown()
    {
        using var run = Start();
        Wound(run);
        Take(Vital_Amplification)(run);
        var gains = new List<int>();
        // The heals come 0, 1, 19.5 and 20.5 seconds after the start, so the two in the middle
        // fall into the rest and the last one just after it.
        foreach (var wait in (float[])[0, 1, 18.5f, 1])
        {
            run.Host.Run(wait);
            var before = run.Hunter.CurrentHealth;
            Heal(run);
            gains.Add(run.Hunter.CurrentHealth - before);
        }

        // Shows that the first heal really was amplified; otherwise four plain heals of 1 would
        // satisfy the comparison below.
        Assert.True(gains[0] > 1);
        Assert.Equal([gains[0], 1, 1, gains[0]], gains);
    }

    [Theory]
    [InlineData(false, new[] { true, false, false, true })]
    [InlineData(true, new[] { true, false, true, true })]
    public void A_speed_up_rests_for_its_cooldown_less_velocity_vortexs_cut(bool vortex, bool[] fast)
    {
        using var run = Start();
        var speed = Speed(run.Hunter);
        Take(Adrenaline_Surge)(run);
        if (vortex) Take(Velocity_Vortex)(run);

        // The burst lasts 4 seconds and rests 6, or 3 with the cut.
        var seen = new List<bool>();
        // The hits come at 0, 6.5, 7.5 and 10.5 seconds. With the cut the buff is ready again at
        // 7, so the third hit sets it off and the fourth finds it running; without the cut it is
        // ready at 10, for the fourth.
        foreach (var wait in (float[])[0, 6.5f, 1, 3])
        {
            run.Host.Run(wait);
            Hit(run);
            // The burst adds 14 on this scale, so a margin of 1 tells it from rounding.
            seen.Add(Speed(run.Hunter) > speed + 1);
        }

        Assert.Equal(fast, seen);
    }

    [Fact]
    public void The_die_shows_every_face_from_one_to_six_and_never_a_seventh()
    {
        using var run = Start();
        // With a fair die the chance that a face is missing from 300 throws is negligible, so the
        // test does not fail by luck.
        var faces = Enumerable.Range(0, 300).Select(_ => run.Run.GetARandomDiceNum()).ToHashSet();
        Assert.Equal([1, 2, 3, 4, 5, 6], faces.Order());
    }

    [Fact]
    public void Strength_ascension_adds_no_bullet_damage_to_a_hunter_at_or_below_level_one_hundred()
    {
        using var run = Start();
        var damage = Damage(run.Hunter);
        Take(Strength_Ascension)(run);
        // Guards the premise: if the levels the buff adds carried the hunter past the limit,
        // unchanged damage would no longer be the right result.
        Assert.True(Level(run.Hunter) < HunterData.MaxLevel);
        Assert.Equal(damage, Damage(run.Hunter));
    }

    [Fact]
    public void Stealthy_stroll_with_its_wait_cut_away_is_lost_to_a_hit_for_one_frame_only()
    {
        using var run = Start();
        var speed = Speed(run.Hunter);
        // Takes away the whole wait, so the buff is ready again as soon as a frame is played.
        run.Hunter.ReduceChariotBuffCooldown(10);
        var inForce = new List<bool>();
        // The bonus is given by the frame and not by taking the buff, hence false at first. The
        // hit removes it at once, and the following frame brings it back.
        foreach (var step in (Action<TestRun>[])[Take(Stealthy_Stroll), Frame, Hit, Frame])
        {
            step(run);
            inForce.Add(Speed(run.Hunter) > speed + 1);
        }

        Assert.Equal([false, true, false, true], inForce);
    }

    private static void Frame(TestRun run) => run.Host.Frame();

    private static PlayerData Ivory => SampleAccounts.Account([HunterId.Ivory], 50, 5, HunterRank.Amateur);

    private static TestRun Start() => new(new Fixture { Account = Ivory });

    /// <summary>
    /// Pairs each buff with the arcana it belongs to, as AddBuff wants both. Single throws if a
    /// buff is listed nowhere or twice.
    /// </summary>
    private static (ArcanaId Arcana, ArcanaBuffData Buff) Find(BuffId id) => Definitions.Shipped.Arcana.ArcanaDatas
        .SelectMany(arcana => arcana.ArcanaBuffDatas, (arcana, buff) => (arcana.ArcanaId, buff))
        .Single(entry => entry.buff.BuffId == id);

    /// <summary>
    /// Returns a step and does nothing until that step is run, which lets the table combine it with
    /// others. The roll matters for gambits alone, and it is set on a copy so that the shipped data
    /// keeps its own.
    /// </summary>
    private static Action<TestRun> Take(BuffId id, int dice = Dice) => run =>
    {
        var (arcana, buff) = Find(id);
        run.Hunter.AddBuff(arcana, buff is WheelOfFortuneData gambit ? gambit with { DiceNum = dice } : buff);
    };

    private static void Collect<T>(TestRun run) where T : CollectableBase, new()
    {
        // The item is built and switched on by hand, then gets a tenth of a second to be picked
        // up.
        Put<T>(0, 0).Build(new SceneObject("Picnic")).Active = true;
        run.Host.Run(0.1f);
    }

    private static void ShootAMonster(TestRun run)
    {
        var gloop = run.Spawn(EnemyId.Gloop, 4, 0);
        // Waits for the first loss of health and not for a kill, since a hit is what the bonus
        // asks for.
        run.Host.RunUntil(() => gloop.CurrentHealth < gloop.EnemyAttribute.Health);
        // Removed at once, so that the monster cannot strike the hunter or be shot again while the
        // bonus runs out.
        gloop.Object.Destroy();
    }

    /// <summary>
    /// A case without Begin is in force as soon as it is taken, and one without End is not checked
    /// for taking back. Stat may pack two values into one number: Strength Ascension uses level +
    /// 100 × damage, so a gain of 104 means four levels and one point of damage.
    /// </summary>
    private sealed record Case(
        Func<HunterBase, float> Stat, float Level1, float Level2,
        Action<TestRun>? Begin = null, Action<TestRun>? End = null, Action<TestRun>? Before = null);
}
