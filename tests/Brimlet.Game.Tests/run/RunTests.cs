/*
 * Plays whole runs without a display and checks their rules, from the water tank, timer and drops
 * to pausing, the upload and the result screen. Most tests open a TestRun from a Fixture, change
 * the state through run.Run or run.Hunter, and let time pass through run.Host before they read
 * widgets, texts or the scene. Tests of the upload plug in Unreachable, which records the form and
 * gives no answer, so that the run stops at the retry dialog. Reads of the screen depend on enough
 * time having been played, as panels, gauges and bars move gradually.
 */
using Brimlet.Platform.Web;
using static Brimlet.Harness.Fixture;

namespace Brimlet.Game.Tests.Run;

public class RunTests
{
    /// <summary>
    /// The common playing field: a tank, a well and two tiers, small enough for a bot to finish
    /// quickly. Tests vary it through with expressions, which leave this shared one unchanged.
    /// </summary>
    private static readonly Fixture Yard = new() { Objects = [Put<WaterTank>(0, 4), Put<Well>(0, -5)], Tiers = 2, Buffs = true };

    /// <summary>
    /// Two tiers make a pass end on tier 3, one past the last, while ten seconds are too few to
    /// leave tier 1.
    /// </summary>
    [Theory]
    [InlineData(300, GameplayState.Pass, 3)]
    [InlineData(10, GameplayState.Failed, 1)]
    public void The_bot_passes_a_short_level_unless_the_time_runs_out_and_uploads_the_tier_it_reached(
        int seconds, GameplayState result, int tier)
    {
        var server = new Unreachable();
        using var run = new TestRun(Yard with { Seconds = seconds, Host = new() { Device = new() { Web = server } } });
        var timeUp = false;
        // The banner is gone again by the time the run is over, so each frame is looked at and a
        // single sighting is kept.
        run.Host.FramePlayed += () => timeUp |= run.Host.Texts.Contains("Time's Up!");
        run.Bot.PlayToTheEnd();
        Assert.Equal((result, tier), (run.Run.GameState, run.Run.CurrentTier));
        var late = result == GameplayState.Failed;
        Assert.Equal((late, late), (run.Host.Heard.Contains("time_up"), timeUp));
        // The server gives no answer, so the upload fails and its dialog holds the run at the
        // point where the form can be inspected.
        Assert.Equal("Upload Score", run.Host.WaitFor<UI_MessageSmall>().Title);
        Assert.Equal($"{tier}", server.Upload!.Single(field => field.Key == ParamKeys.Tier).Value);
    }

    /// <summary>
    /// Follows the form field by field after a run with known kills, walking, drops and one death.
    /// </summary>
    [Fact]
    public void A_run_ends_with_the_monsters_gone_and_uploads_what_it_earned_and_did_with_its_team_and_what_the_account_had_found()
    {
        var server = new Unreachable();
        var team = SampleAccounts.Account([HunterId.Ivory, HunterId.Bubbly], level: 100, skillLevel: 0, HunterRank.Amateur);
        var account = team with { ObjectFound = """{"Trap":[0]}""" };
        using var run = new TestRun(Yard with { Armed = true, Account = account, Host = new() { Device = new() { Web = server } } });
        var gloops = new[] { run.Spawn(EnemyId.Gloop, 0.25f, -3), run.Spawn(EnemyId.Gloop, -0.25f, -4) };
        // The hunter is armed and deals with the two near monsters by itself. Holding the key
        // afterwards gives the distance walked, and the bystander is put far off so that it is
        // still alive when the run ends.
        run.Host.RunUntil(() => run.Run.MonsterKilled == 2, seconds: 20);
        run.Host.Hold(1, Key.Left);
        var bystander = run.Spawn(EnemyId.Gloop, 12, 12);
        // The stone is given twice, to show that its amounts are added up under one entry: 200 and
        // 50 make 250.
        run.Run.AddMaterial(
            [Sure(ItemId.Gems, 2), Sure(ItemId.Life_Stone_I, 200), Sure(ItemId.Coins, 30), Sure(ItemId.Life_Stone_I, 50)]);
        run.Hit(99999);
        run.Host.WaitFor<UI_MessageSmall>();

        var sent = server.Upload!.ToDictionary(field => field.Key, field => field.Value);
        // Kills can drop coins as well, so the exact amount is read from the run, with the 30
        // given above as its lower limit.
        var (coins, distance) = (run.Run.CoinEarn, run.Run.DistanceWalk);
        Assert.True(coins >= 30 && distance >= 1);
        Assert.Equal(
            [$"{coins}", "2", "1", $"{2 * gloops[0].EnemyAttribute.Experience}", "1", "2", $"{distance}", "Ivory", "Bubbly", "None"],
            [sent[ParamKeys.CoinEarn], sent[ParamKeys.GemEarn], sent[ParamKeys.Tier], sent[ParamKeys.ExpEarn],
                sent[ParamKeys.DeadCount], sent[ParamKeys.MonsterKilled], sent[ParamKeys.DistanceWalk],
                sent[ParamKeys.MainHunter], sent[ParamKeys.SubHunter1], sent[ParamKeys.SubHunter2]]);
        // The last digit is left open, as the two kills may add a few stones of their own to the
        // 250.
        Assert.Matches("\"Life_Stone_I\":25[0-9]", sent[ParamKeys.MaterialGet]);
        // Coins have a field of their own and must not be sent a second time among the materials.
        Assert.DoesNotContain("Coins", sent[ParamKeys.MaterialGet]);
        // What the account had found stays in, and the run adds its monster under a new heading,
        // once and not for each gloop met.
        Assert.Equal("""{"Trap":[0],"Enemy":[0]}""", sent[ParamKeys.ObjectFound]);
        // The negated or demands that both are inactive: the surviving monster and the fallen
        // hunter.
        Assert.False(bystander.Object.Active || run.Hunter.Object.Active);
    }

    [Fact]
    public void A_failed_upload_is_sent_again_on_retry_and_dropped_for_the_menu_when_dismissed()
    {
        var server = new Unreachable();
        using var run = new TestRun(Yard with { Host = new() { Device = new() { Web = server } } });
        // One death is enough to end the run, which sets off the first upload. Other tests here
        // use the same call as a quick way to the end.
        run.Run.AddDeadCount();
        Assert.Equal("Upload Score", run.Host.WaitFor<UI_MessageSmall>().Title);
        Assert.Equal(1, server.Uploads);

        run.Host.Tap("Retry");
        Assert.True(UI_Loading.Instance.IsUploadingShown);
        run.Host.WaitFor<UI_MessageSmall>();
        Assert.Equal(2, server.Uploads);

        run.Host.Tap("Close");
        run.Host.RunUntil(() => run.Host.Engine.Scene.Number == SceneConstants.MenuScene);
        // The extra two seconds would bring to light an upload sent late, after the dialog was
        // dismissed.
        run.Host.Run(2);
        Assert.Equal(2, server.Uploads);
        Assert.Null(run.Host.Screen<UI_EndGameResult>());
    }

    /// <summary>
    /// Sets four water levels in turn at 100 water to a tier. The gauge shows what is left over
    /// beyond the full tiers: 250 gives tier 3 and a share of 0.5.
    /// </summary>
    [Fact]
    public void Tiers_are_skipped_by_a_flood_and_never_lost_to_the_leak_and_the_gauge_shows_the_share_of_the_present_tier()
    {
        using var run = new TestRun(new Fixture { Tiers = 4 });
        var tiers = new List<int>();
        var gauge = new List<(float, string, string)>();
        string Shown(string name) => run.Host.Widgets.OfType<Label>().Single(label => label.Name == name).Text;
        run.Run.OnCurrentTierChanged += (tier, _) => tiers.Add(tier);
        // The four values try the floor, a jump over tier 2, a fall below the tier reached, and
        // the ceiling. At 150 the tier stays 3 and the share is 0.5 again, and 999 is cut to 400,
        // which is four full tiers.
        foreach (var water in (float[])[-5, 250, 150, 999])
        {
            run.Run.WaterLevel = water;
            gauge.Add((run.Host.Widgets.OfType<Gauge>().Single(bar => bar.Name == "rectWaterTankBar").Fraction,
                Shown("textWaterTank"), Shown("textTierLevel")));
            run.FinishOffer();
        }

        // One event comes for each change with the tier arrived at, so the jump tells 3 without a
        // 2, and the fall tells nothing.
        Assert.Equal([3, 5], tiers);
        Assert.Equal([(0, "0", "1/4"), (0.5f, "250", "3/4"), (0.5f, "150", "3/4"), (0, "400", "5/4")], gauge);
        Assert.Equal((400, GameplayState.Pass), (run.Run.WaterLevel, run.Run.GameState));
    }

    /// <summary>
    /// In the first case 200 water fills both tiers, so the run is won. In the second the only
    /// second runs out at tier 2, so it is lost. Either way the offer opened by that tick has to be
    /// answered first.
    /// </summary>
    [Theory]
    [InlineData(300, 200, GameplayState.Pass)]
    [InlineData(1, 100, GameplayState.Failed)]
    public void An_offer_that_opens_on_the_runs_last_tick_is_taken_before_the_end(int seconds, int water, GameplayState result)
    {
        using var run = new TestRun(new Fixture { Tiers = 2, Seconds = seconds });
        var ended = false;
        run.Run.OnGameEnd += () => ended = true;
        // The level is raised from inside the timer's own event, which puts the offer and the end
        // of the run into the same tick.
        run.Run.OnTimerChanged += _ => run.Run.WaterLevel = water;
        run.Host.WaitFor<UI_BuffSelection>();
        // The offer stays unanswered for three seconds, long enough for an end that did not wait
        // for it to come through.
        run.Host.Run(3);
        Assert.False(ended);
        run.FinishOffer();
        run.Host.RunUntil(() => ended);
        Assert.Equal(result, run.Run.GameState);
    }

    /// <summary>
    /// 125 seconds are 2:05, and after 50 played the 75 left are 1:15. 3725 seconds are an hour, 2
    /// minutes and 5 seconds, of which the hour is not shown.
    /// </summary>
    [Theory]
    [InlineData(125, 0, "2", ": 05")]
    [InlineData(125, 50, "1", ": 15")]
    [InlineData(3725, 0, "2", ": 05")]
    [InlineData(9, 0, "0", ": 09")]
    public void The_timer_shows_minutes_and_seconds_apart_and_loses_the_hours(int seconds, int played, string minutes, string rest)
    {
        using var run = new TestRun(new Fixture { Seconds = seconds });
        run.Host.Run(played);
        string Shown(string name) => run.Host.Widgets.OfType<Label>().Single(label => label.Name == name).Text;
        Assert.Equal((minutes, rest), (Shown("textLevelTimerMinute"), Shown("textLevelTimerSecond")));
    }

    [Fact]
    public void The_joystick_comes_up_under_the_finger_with_its_handle_kept_in_its_ring_and_goes_when_the_finger_lifts()
    {
        using var run = new TestRun();
        var input = run.Host.Engine.Input;
        Widget Part(string name) => UI_Gameplay.Instance.Object.Get<Canvas>()!.Root.Tree().Single(widget => widget.Name == name);
        var (ring, handle, down) = (Part("rectJoystick"), Part("rectJoystickFront"), new Vector2(120, -300));
        input.MovePointer(down);
        input.PressPointer();
        // This frame lets the press register at the first point, before the finger moves on. The
        // ring is expected to stay centred there while the handle alone follows.
        run.Host.Frame();
        // The drag goes to three times the radius, straight up, so the handle must stop at one
        // radius in the same direction.
        input.MovePointer(down + new Vector2(0, 3 * TouchInput.MaxRadius));
        run.Host.Run(0.2f);
        Assert.True(ring.IsShown);
        Assert.Equal(down, ring.Bounds.Center, (a, b) => Vector2.Distance(a, b) < 1);
        Assert.Equal(down + new Vector2(0, TouchInput.MaxRadius), handle.Bounds.Center, (a, b) => Vector2.Distance(a, b) < 1);
        input.ReleasePointer();
        run.Host.Frame();
        Assert.False(ring.IsShown);

        // A finger still down when the run ends lets go of nothing, and the joystick goes all the same, with the bars
        // over the hunter.
        input.PressPointer();
        run.Host.Frame();
        Assert.True(ring.IsShown);
        run.Run.AddDeadCount();

        // Nor does the handle follow the finger any more.
        var held = handle.Bounds.Center;
        // The finger goes from the far point back to the first one, a distance that would move the
        // handle visibly if it still followed.
        input.MovePointer(down);
        run.Host.Frame();
        Assert.Equal(held, handle.Bounds.Center);
        run.Host.Run(1.1f);
        Assert.False(ring.IsShown);
        Assert.All((string[])["rectHunterHealthGroup", "rectHunterWaterGroup", "rectHunterInteractionGroup"],
            bar => Assert.Equal(Vector2.Zero, Part(bar).Scale));
        Assert.Equal(0, Part("rectHunterStamina").Alpha, 0.01f);
    }

    /// <summary>
    /// Both values are set below their maximum, and the gauges need a moment to glide there before
    /// they are read.
    /// </summary>
    [Fact]
    public void The_bars_over_the_hunter_glide_to_its_share_of_health_and_water_under_its_whole_numbers()
    {
        using var run = new TestRun();
        var hunter = run.Hunter;
        hunter.CurrentHealth = hunter.CurrentMaxHealth * 3 / 4;
        // The extra half makes it show that the label cuts off the fraction and does not round it,
        // while the gauge uses the exact volume.
        hunter.CurrentWaterVolume = hunter.CurrentWaterCapacity / 2 + 0.5f;
        run.Host.Run(0.3f);
        (float, string) Bar(string name) => UI_Gameplay.Instance.Object.Get<Canvas>()!.Root.Tree().OfType<Gauge>()
            .Where(gauge => gauge.Name == name).Select(gauge => (gauge.Fraction, gauge.Tree().OfType<Label>().Single().Text)).Single();
        Assert.Equal((hunter.HealthFraction, $"{hunter.CurrentHealth}"), Bar("rectHunterHealthGroup"));
        Assert.Equal((hunter.CurrentWaterVolume / hunter.CurrentWaterCapacity, $"{(int)hunter.CurrentWaterVolume}"), Bar("rectHunterWaterGroup"));
        // Guards against a full health bar or an empty water bar, for which the comparisons above
        // would say little.
        Assert.True(hunter.HealthFraction < 1 && hunter.CurrentWaterVolume > 0);
    }

    /// <summary>
    /// The full bar is 280 wide. Half stamina gives 140 at once, half a second of growth reaches
    /// 210, the midpoint, and after 1.1 seconds in all it is full. A quarter then gives 70 at once.
    /// </summary>
    [Fact]
    public void The_stamina_bar_shrinks_at_once_and_grows_back_over_a_second()
    {
        using var run = new TestRun();
        var bar = run.Host.Widgets.Single(widget => widget.Name == "rectHunterStaminaFront");
        var widths = new List<float>();
        foreach (var (stamina, seconds) in (ReadOnlySpan<(float, float)>)[(0.5f, 0), (1, 0.5f), (1, 0.6f), (0.25f, 0)])
        {
            run.Hunter.CurrentStamina = stamina * run.Hunter.CurrentMaxStamina;
            run.Host.Frame();
            run.Host.Run(seconds);
            widths.Add(bar.Width!.Value);
        }

        // The tolerance of 4 takes up the single frames played on top of the given seconds.
        Assert.Equal([140, 210, 280, 70], widths, (a, b) => Math.Abs(a - b) < 4);
    }

    /// <summary>
    /// Bounds of 2 and 5 may give 2, 3 or 4. Over 200 certain drops each of them turns up with near
    /// certainty, and a 5 would break the comparison.
    /// </summary>
    [Fact]
    public void A_drop_comes_by_its_rate_with_an_amount_from_its_lowest_up_to_but_not_including_its_highest()
    {
        using var run = new TestRun();
        var amounts = new HashSet<int>();
        for (var drop = 0; drop < 200; drop++)
        {
            var before = run.Run.GemEarn;
            run.Run.AddMaterial([new(100, new(ItemId.Gems, 2, 5))]);
            amounts.Add(run.Run.GemEarn - before);
        }

        Assert.Equal([2, 3, 4], amounts.Order());

        // A drop of rate 50 comes on a roll of 0 to 50 out of 0 to 99, one of rate 0 on a roll of 0 alone.
        int Drops(float rate) => Enumerable.Range(0, 2000).Count(_ =>
        {
            var before = run.Run.GemEarn;
            run.Run.AddMaterial([new(rate, new(ItemId.Gems, 1, 1))]);
            return run.Run.GemEarn > before;
        });
        // A rate of 50 covers 51 rolls out of 100, so about 1020 of 2000 drops are expected. A
        // rate of 0 still covers one roll, which makes about 20. The ranges leave room for chance.
        Assert.InRange(Drops(50), 920, 1120);
        Assert.InRange(Drops(0), 5, 45);
    }

    /// <summary>
    /// A rate of 33 out of 99 is one third, so about 667 of 2000 tries should succeed, and the
    /// range allows some 100 either way.
    /// </summary>
    [Fact]
    public void An_extra_offer_never_comes_at_a_rate_of_nought_always_at_ninety_nine_and_else_by_the_rate_out_of_ninety_nine()
    {
        using var run = new TestRun();
        int Lucky(int rate)
        {
            run.Run.ExtraFortuneRate = rate;
            return Enumerable.Range(0, 2000).Count(_ => run.Run.IsActivatedExtraFortune());
        }

        Assert.Equal((0, 2000), (Lucky(0), Lucky(99)));
        Assert.InRange(Lucky(33), 570, 770);
    }

    /// <summary>
    /// The amounts 71 to 73 serve as marks that can be told apart on the screen. The first call's
    /// two drops share a toast period, and the second call's drop has to wait until they are gone.
    /// </summary>
    [Fact]
    public void Drops_that_come_together_are_toasted_one_after_the_other()
    {
        using var run = new TestRun();
        run.Run.AddMaterial([Sure(ItemId.Life_Stone_I, 71), Sure(ItemId.Gems, 72)]);
        run.Run.AddMaterial([Sure(ItemId.Power_Stone_I, 73)]);
        run.Host.Run(1);
        Assert.Equal(["71", "72"], run.Host.Texts.Intersect(["71", "72", "73"]));
        run.Host.Run(3);
        Assert.Equal(["73"], run.Host.Texts.Intersect(["71", "72", "73"]));
    }

    /// <summary>
    /// Plays a run of two hunters to its result. With 15 experience the main hunter uses up 4 and 6
    /// for two levels and keeps 5 of the next 8. The supporter gets half, cut to 7, and keeps 3 of
    /// 6 after one level.
    /// </summary>
    [Theory]
    [InlineData(false, "Run Failed")]
    [InlineData(true, "Tank Filled!")]
    public void The_result_tells_the_outcome_and_shows_each_hunters_new_level_and_half_the_experience_for_a_supporter(
        bool passes, string outcome)
    {
        var account = SampleAccounts.Account([HunterId.Ivory, HunterId.Bubbly], level: 1, skillLevel: 0, HunterRank.Amateur);
        using var game = Installation.LaunchOnce(account, firstScene: null);
        var run = game.EnterRun(account);
        var bot = new Bot(game);
        // The selection at the start holds time still, so the bot answers it before anything is
        // added to the run.
        bot.PlayUntil(() => Time.Scale > 0);
        run.AddExp(15);
        run.AddMaterial([Sure(ItemId.Life_Stone_I, 120)]);
        if (passes) run.WaterLevel = run.TotalLevel * GameplayManager.WaterPerTier;
        else run.AddDeadCount();
        bot.PlayUntil(() => game.Screen<UI_EndGameResult>() is not null);
        var result = game.Screen<UI_EndGameResult>()!;
        Assert.True(PlayerDataManager.Instance.IsPlayerLogined);
        var opened = false;
        result.OnPanelOpenedAction += _ => opened = true;
        // A lazy query over the rows, read anew at each comparison. The same variable therefore
        // gives the old levels first and the new ones after the gauges have run.
        var levels = result.Root.Tree().OfType<LIST_HunterResult>().Select(row => row.Tree().OfType<Label>().First().Text);
        Assert.Equal(["Lv.1", "Lv.1"], levels);

        // The gauges set off with the banner, so they have filled before the screen has slid in.
        game.Run(0.9f);
        Assert.Equal(["Lv.3", "Lv.2"], levels);
        Assert.Equal([outcome], game.Texts.Intersect(["Run Failed", "Tank Filled!"]));
        // Coins and gems come first, then the 120 stones in stacks of 100 and 20.
        Assert.Equal([run.CoinEarn, run.GemEarn, 100, 20], result.Root.Tree().OfType<LIST_ItemGet>().Select(row => row.Amount));
        Assert.False(opened);
        game.Run(4);

        var rows = game.Widgets.OfType<LIST_HunterResult>().Select(row => row.Tree().OfType<Label>().Select(label => label.Text));
        // The empty text is the supporter's place for the word Main, which is kept in the row.
        Assert.Equal([["Lv.3", "Main", "EXP +15", "EXP : 5 / 8"], ["Lv.2", "", "EXP +7", "EXP : 3 / 6"]], rows);

        // One button plays the level again, the other leaves for the menu.
        game.Tap(passes ? StringConstants.Retry : "Exit");
        game.RunUntil(() => game.Engine.Scene.Number == (passes ? SceneConstants.GameScene : SceneConstants.MenuScene)
            && !UI_Loading.Instance.IsLoadingShown);
        if (passes) game.WaitFor<UI_ArcanaSelection>();
    }

    /// <summary>
    /// Covers a climb to the top level, a hunter already there, a run without gain and a gain
    /// without a new level. A hunter who starts at 100 reads "Lv.Max" and has no line of experience
    /// over need, while one who has only just reached 100 still shows 0 / 105. Without gain the
    /// "EXP +" text is missing.
    /// </summary>
    [Theory]
    [InlineData(99, 50, 100, 100, 0, 105, 10, 0, "Lv.100, Main, EXP +10, EXP : 0 / 105")]
    [InlineData(100, 0, 105, 100, 0, 105, 10, 0, "Lv.Max, Main, EXP +10")]
    [InlineData(40, 10, 40, 40, 30, 40, 0, 0.75f, "Lv.40, Main, EXP : 30 / 40")]
    [InlineData(1, 0, 10, 1, 4, 10, 4, 0.4f, "Lv.1, Main, EXP +4, EXP : 4 / 10")]
    public void A_result_gauge_ends_at_experience_over_the_next_levels_need_at_the_top_level_too_and_the_texts_end_with_it(
        int level, int experience, int need, int newLevel, int newExperience, int newNeed, int gained, float shown, string texts)
    {
        using var host = new GameHost();
        var before = new UserHunterData { HunterId = HunterId.Ivory, Level = level, Experience = experience, LevelUpExperience = need };
        var after = before with { Level = newLevel, Experience = newExperience, LevelUpExperience = newNeed };
        // The row is built without its screen, so the test itself has to start the gauge and give
        // it a second to end.
        var row = new LIST_HunterResult(new EndGameHunterResultData(true, before, after, gained));
        row.UpdateExperienceGauge();
        host.Run(1);
        Assert.Equal(shown, row.Tree().OfType<Gauge>().Single().Fraction, 0.001f);
        // Hidden and empty labels are left out, so the string holds what a player would read, in
        // the order of the row.
        Assert.Equal(texts, string.Join(", ", row.Tree().OfType<Label>().Where(label => label.Visible && label.Text.Length > 0)
            .Select(label => label.Text)));
    }

    /// <summary>
    /// Each of the three buttons opens a panel that must hold the game still, so all of them go
    /// through the same check.
    /// </summary>
    [Theory]
    [InlineData("icons/pause")]
    [InlineData("icons/buffs")]
    [InlineData("icons/loot")]
    public void Pausing_stops_the_timer_the_leak_and_the_monsters(string button)
    {
        using var run = new TestRun(Yard);
        var gloop = run.Spawn(EnemyId.Gloop, 4.5f, 0);
        run.Run.WaterLevel = 50;
        run.Host.Tap(button);
        // The snapshot is taken after the tap, when time already stands still. It is compared as a
        // whole after three seconds of the host's own time, in which panels still move.
        var paused = (run.Run.GameplayTime, run.Run.WaterLevel, gloop.Position, Time.Now);
        run.Host.Run(3);
        Assert.Equal(paused, (run.Run.GameplayTime, run.Run.WaterLevel, gloop.Position, Time.Now));

        // The display's bars slide away all the same, and come back.
        var bar = UI_Gameplay.Instance.Object.Get<Canvas>()!.Root.Tree().First(widget => widget.Name == button);
        Assert.False(Platform.Rendering.Screen.Bounds.Contains(bar.Bounds.Center));
        Assert.NotNull(run.Host.Screen<SlidingPanel>());
        run.Host.Tap("Close");
        run.Host.Run(1.1f);
        Assert.Null(run.Host.Screen<SlidingPanel>());
        Assert.True(Platform.Rendering.Screen.Bounds.Contains(bar.Bounds.Center));
        // Once closed, timer, water and monster must all have moved on again, which proves that
        // they were held by the pause and not idle anyway.
        Assert.True(run.Run.GameplayTime < paused.GameplayTime);
        Assert.True(run.Run.WaterLevel < paused.WaterLevel);
        Assert.NotEqual(paused.Position, gloop.Position);
    }

    /// <summary>
    /// The button is fetched and tapped directly while it is still in the tree on its way out. A
    /// pause taken then would stop time in a run that is already over.
    /// </summary>
    [Fact]
    public void A_pause_button_pressed_while_it_slides_away_at_the_end_stops_nothing()
    {
        using var run = new TestRun(Yard);
        run.Run.AddDeadCount();
        run.Host.Tap(run.Host.FindButton("icons/pause")!);
        run.Host.Run(0.5f);
        Assert.Null(run.Host.Screen<UI_PauseGame>());
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// A restart builds a new manager, so the identity of GameplayManager.Instance tells whether it
    /// took place.
    /// </summary>
    [Fact]
    public void A_restart_asks_first_and_leaves_nothing_of_the_old_run()
    {
        using var run = new TestRun(Yard);
        var (hunter, gloop) = (run.Hunter, run.Spawn(EnemyId.Gloop, 9, 0));

        // The question closed without a yes restarts nothing.
        foreach (var button in (string[])["icons/pause", "Restart"]) run.Host.Tap(button);
        Assert.Equal(("Restart", "Your current progress will be lost if you restart. Are you sure?"), run.Host.CloseDialog());
        run.Host.Run(1);
        Assert.Same(run.Run, GameplayManager.Instance);
        Assert.NotNull(run.Host.Screen<UI_PauseGame>());

        foreach (var button in (string[])["Restart", "Yes"]) run.Host.Tap(button);
        run.Host.WaitFor<UI_ArcanaSelection>();
        Assert.NotSame(run.Run, GameplayManager.Instance);
        // The negated or demands that hunter, monster and manager of the old run are all gone.
        Assert.False(hunter.IsAlive || gloop.IsAlive || run.Run.IsAlive);
        // The pause menu had blurred the camera, and the new run must not begin with that blur.
        Assert.Equal(0, Camera.Main!.DepthOfField!.FocalLength);
    }

    /// <summary>
    /// The blur takes time to build up and to fade, so a second is played before each reading.
    /// </summary>
    [Fact]
    public void The_pause_menu_blurs_the_world_behind_it_and_leads_to_the_settings_and_to_the_menu()
    {
        using var run = new TestRun(Yard);
        var dof = Camera.Main!.DepthOfField!;
        run.Host.Tap("icons/pause");
        run.Host.Run(1);
        Assert.Equal(DepthOfField.MaxFocalLength, dof.FocalLength);
        run.Host.Tap("Close");
        run.Host.Run(1);
        Assert.Equal(0, dof.FocalLength);

        run.Host.Tap("icons/pause");
        run.Host.Tap("Settings");
        run.Host.WaitFor<UI_Settings>();
        // This closes the settings alone and leads back to the pause menu, where Exit is then
        // tapped. Exit goes to the menu without a question, unlike Restart.
        run.Host.Tap("Close");
        run.Host.Tap("Exit");
        run.Host.RunUntil(() => run.Host.Engine.Scene.Number == SceneConstants.MenuScene);
    }

    [Theory]
    [InlineData("icons/buffs")]
    [InlineData("icons/loot")]
    public void A_view_with_nothing_to_show_yet_is_empty_but_for_its_heading_and_the_currencies(string button)
    {
        using var run = new TestRun();
        run.Host.Tap(button);
        var view = run.Host.WaitFor<SlidingPanel>();
        var texts = view.Root.Tree().OfType<Label>().Where(label => label.IsShown && label.Text.Length > 0).Select(label => label.Text);
        // Numbers are replaced by one word, as only their presence matters here. Ordinal order
        // puts capitals before small letters, so the heading comes ahead of the two amounts.
        Assert.Equal(button == "icons/buffs" ? ["Buffs"] : ["Loot", "amount", "amount"],
            texts.Select(text => int.TryParse(text, out _) ? "amount" : text).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Swifty_Wind is taken first and again last. It keeps its first place and reads "Lv.Max", so
    /// three additions make only two rows.
    /// </summary>
    [Fact]
    public void The_buff_view_shows_each_buff_held_in_the_order_taken_with_its_level()
    {
        using var run = new TestRun(new Fixture { Buffs = true });
        var (empress, chariot) = (Definitions.Shipped.Arcana.GetArcanaData(ArcanaId.The_Empress)!,
            Definitions.Shipped.Arcana.GetArcanaData(ArcanaId.The_Chariot)!);
        // The run may begin with buffs of its own, so their number is noted and their rows are
        // skipped in the comparison.
        var held = run.Hunter.BuffBases.Count;
        foreach (var (arcana, buff) in (ReadOnlySpan<(ArcanaData, BuffId)>)
            [(chariot, BuffId.Swifty_Wind), (empress, BuffId.Vital_Essence), (chariot, BuffId.Swifty_Wind)])
            run.Hunter.AddBuff(arcana.ArcanaId, arcana.GetBuffData(buff)!);

        run.Host.Tap("icons/buffs");
        var rows = run.Host.WaitFor<UI_PauseBuffGet>().Root.Tree().OfType<LIST_BuffCard>()
            .Select(row => $"{row.Name} {row.Tree().Single(part => part.Name == "textLevel") switch { Label level => level.Text, _ => "" }}");
        Assert.Equal(["The Chariot - Swifty Wind Lv.Max", "The Empress - Vital Essence Lv.1"], rows.Skip(held));
        Assert.Equal(held + 2, rows.Count());
    }

    [Fact]
    public void Materials_are_shown_in_stacks_of_a_hundred()
    {
        using var run = new TestRun();
        run.Run.AddMaterial([Sure(ItemId.Life_Stone_I, 250), Sure(ItemId.Gems, 2), Sure(ItemId.Power_Stone_I, 30)]);
        run.Host.Tap("icons/loot");
        // The list opens with the coins the run started with and the gems, neither of which is
        // split. The 250 stones follow as 100, 100 and 50, then the 30 of the other kind.
        Assert.Equal([200, 2, 100, 100, 50, 30], run.Host.Widgets.OfType<LIST_ItemGet>().Select(row => row.Amount));
    }

    /// <summary>
    /// Exactly 100 must not leave an empty second stack. The other 1050 would need eleven slots but
    /// find nine left, so 900 of them are shown.
    /// </summary>
    [Fact]
    public void A_material_of_exactly_a_hundred_takes_one_slot_and_what_the_ten_slots_cannot_hold_is_left_out()
    {
        using var run = new TestRun();
        run.Run.AddMaterial([Sure(ItemId.Life_Stone_I, 100), Sure(ItemId.Power_Stone_I, 1050)]);
        run.Host.Tap("icons/loot");
        var slots = run.Host.Widgets.OfType<LIST_ItemGet_Material>().Select(row => (row.MaterialId, row.Amount));
        Assert.Equal([(ItemId.Life_Stone_I, 100), .. Enumerable.Repeat((ItemId.Power_Stone_I, 100), 9)], slots);
    }

    /// <summary>
    /// A bot plays a long run with a strong account under three seeds, and the place of each body
    /// is checked after every frame, so a brief slip through a wall counts too.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nothing_leaves_the_desert_or_ends_up_in_a_rock(int seed)
    {
        using var host = new GameHost(new HostOptions { Seed = seed });
        var run = host.EnterRun(SampleAccounts.Max, level: 3);
        host.FramePlayed += () =>
        {
            foreach (var body in run.EnemyList.Values.Select(enemy => enemy.RigidBody).Append(run.HunterBase!.RigidBody))
            {
                Assert.True(Math.Abs(body.Position.X) < 13 && Math.Abs(body.Position.Z) < 17);
                // The tiny radius tests the centre of the body alone, so touching a rock from
                // outside is allowed and being inside one is not.
                Assert.Null(Probe.OverlapSphere(body.Position, 0.001f, run.ObstacleLayerMask));
            }
        };
        new Bot(host).PlayUntil(() => !run.IsPlaying);
        // Makes sure that the run was long enough for the checks in each frame to mean something.
        Assert.True(run.CurrentTier > 10);
        Assert.Empty(host.Errors);
    }

    /// <summary>A server that never answers, and counts the runs sent to it.</summary>
    private sealed class Unreachable : IWebClient
    {
        /// <summary>
        /// Counts score uploads alone; other requests leave it unchanged.
        /// </summary>
        public int Uploads { get; private set; }

        /// <summary>The fields of the last run sent.</summary>
        public Form? Upload { get; private set; }

        /// <summary>
        /// Answers at once with an empty answer and does not wait for the timeout, so a failed
        /// upload costs a test no time. Only an address that ends in the upload path is counted and
        /// has its form kept, and a retry replaces the form before it.
        /// </summary>
        public Task<WebAnswer> PostAsync(string url, Form form, TimeSpan timeout)
        {
            if (url.EndsWith("/UploadScore", StringComparison.Ordinal)) (Uploads, Upload) = (Uploads + 1, form);
            return Task.FromResult(WebAnswer.None);
        }

        public Task<WebAnswer> GetAsync(string url, TimeSpan timeout) => Task.FromResult(WebAnswer.None);
    }

    /// <summary>
    /// A certain drop of an exact amount: rolls go from 0 to 99, so a rate of 100 covers them all,
    /// and equal bounds leave one possible amount.
    /// </summary>
    private static EnemyDropData Sure(ItemId item, int amount) => new(100, new(item, amount, amount));
}
