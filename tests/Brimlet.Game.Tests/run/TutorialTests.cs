/*
 * Drives the tutorial levels in a running game and checks how they open, page, end and lead on to
 * one another. Tests about a single level mostly start a bare GameHost and call EnterTutorial,
 * while those that depend on account progress start from Newcomer through Installation or Menus. A
 * Bot plays, or the test itself taps buttons, teleports the hunter and sets run state; game time
 * is then advanced with Run or RunUntil before the outcome is read. Time, Scene and the manager
 * instances are static, so they are read while the test's own game is up.
 */
namespace Brimlet.Game.Tests.Run;

public class TutorialTests
{
    /// <summary>
    /// Progress is null rather than an empty list, so the account starts with no tutorial record at
    /// all. The with expression makes a new copy on each read and leaves SampleAccounts.Fresh as it
    /// was.
    /// </summary>
    private static PlayerData Newcomer => SampleAccounts.Fresh with { TutorialProgress = null };

    [Fact]
    public void A_newcomer_is_led_through_all_four_tutorials_to_the_first_hunter()
    {
        using var game = Installation.LaunchOnce(Newcomer);
        game.Enter();
        game.PlayTutorials();
        game.WaitFor<UI_HunterUnlock>();
        // Progress is read from a new login answer rather than from the client's own state, so the
        // count of four shows what was actually stored for the account.
        var account = game.Fetch<LoginUserAccountResponse>(GameServerManager.Instance.Login).Data;
        Assert.Equal(4, account.TutorialProgress!.TutorialPassList!.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_death_costs_nothing_but_the_way_from_the_last_lamp()
    {
        using var game = new GameHost();
        var (run, bot) = (game.EnterTutorial(Tutorial.Object), new Bot(game));
        var (hunter, start) = (run.HunterBase!, run.GetRespawnPosition());
        // The respawn position moving more than 5 from the start is the sign that a lamp was
        // reached. Time must also be running, or the blow would land while a page holds the game
        // still.
        bot.PlayUntil(() => Time.Scale > 0 && Vector3.Distance(start, run.GetRespawnPosition()) > 5);
        hunter.OnDamage(9999, hunter.Transform);
        // Death is awaited before Idle because a hunter that has not yet died may already be idle,
        // and the second wait would then end at once.
        game.RunUntil(() => hunter.HunterState == HunterState.Dead);
        game.RunUntil(() => hunter.HunterState == HunterState.Idle);
        Assert.Equal((0, true), (run.DeadCount, run.IsPlaying));
        Assert.Equal(0, Vector3.Distance(hunter.Transform.Position, run.GetRespawnPosition()), 0.1f);
    }

    [Fact]
    public void The_water_tutorial_shows_the_pause_buttons_but_they_stop_nothing()
    {
        using var game = new GameHost();
        game.EnterTutorial(Tutorial.Water);
        // The water level opens on a page that holds time, so the bot plays until the clock runs;
        // otherwise the scale checked below would say nothing about the buttons.
        new Bot(game).PlayUntil(() => Time.Scale > 0);
        game.Run(1);
        foreach (var button in (string[])["icons/pause", "icons/buffs", "icons/loot"]) game.Tap(button);
        game.Run(1);
        Assert.Equal(1, Time.Scale);
        Assert.Null(game.Screen<PanelBase>());
    }

    /// <summary>
    /// The two flags are whether a page is open at the start and whether the pause bar is shown.
    /// </summary>
    [Theory]
    [InlineData(Tutorial.Movement, true, false)]
    [InlineData(Tutorial.Water, true, true)]
    [InlineData(Tutorial.Monster, false, false)]
    [InlineData(Tutorial.Object, false, false)]
    public void A_tutorial_opens_on_its_first_page_where_it_has_one_and_only_the_water_tutorial_shows_the_bars_and_never_a_clock(
        Tutorial tutorial, bool page, bool bars)
    {
        using var game = new GameHost();
        var run = game.EnterTutorial(tutorial);
        game.RunUntil(() => run.IsPlaying);
        // Checked before the bot plays, since the bot gets past the opening page.
        Assert.Equal(page, game.Screen<UI_Tutorial>() is not null);
        new Bot(game).PlayUntil(() => Time.Scale > 0);
        game.Run(1);
        Assert.Equal(bars, game.FindButton("icons/pause") is not null);
        Assert.DoesNotContain(game.Widgets, widget => widget.Name == "textLevelTimerMinute");
    }

    [Fact]
    public void The_water_tutorial_ends_at_fifty_in_the_tank_which_holds_no_more_than_a_hundred()
    {
        using var game = new GameHost();
        var run = game.EnterTutorial(Tutorial.Water);
        new Bot(game).PlayUntil(() => Time.Scale > 0);
        // Just under the goal of fifty, a step of the game must leave the run going. The 250 that
        // follows is cut to 100 by the property itself, before any step runs, and then ends the
        // level on the next one.
        run.WaterLevel = 49.9f;
        game.Run(0.1f);
        Assert.True(run.IsPlaying);
        run.WaterLevel = 250;
        Assert.Equal(100, run.WaterLevel);
        game.Run(0.1f);
        Assert.False(run.IsPlaying);

        // The bars leave the screen with the end.
        game.Run(1);
        // Looked up in the whole canvas tree because its position is needed even when it can't be
        // pressed. First throws if the widget is gone, so the bar has to be moved off the screen,
        // not removed.
        var pause = UI_Gameplay.Instance.Object.Get<Canvas>()!.Root.Tree().First(widget => widget.Name == "icons/pause");
        Assert.False(Platform.Rendering.Screen.Bounds.Contains(pause.Bounds.Center));
    }

    [Fact]
    public void A_page_offers_only_its_close_and_the_arrows_that_lead_somewhere()
    {
        using var game = new GameHost();
        game.EnterTutorial(Tutorial.Movement);
        var page = game.WaitFor<UI_Tutorial>();
        var pages = GameManager.Instance.LevelDesign.GetLevelTutorialData(Tutorial.Movement)!.Pages;
        var shown = new List<string[]>();
        // Each pair is the arrow to tap and the page index expected after it; the empty name looks
        // at page 0 without a tap. The walk is 0, 1, 2, 1, so the middle page is reached from both
        // sides.
        foreach (var (arrow, number) in (ReadOnlySpan<(string, int)>)[("", 0), ("icons/right", 1), ("icons/right", 2), ("icons/left", 1)])
        {
            if (arrow.Length > 0) game.Tap(arrow);
            game.Run(0.1f);
            // Sorting the names keeps the comparison independent of the order of widgets in the
            // tree.
            shown.Add([.. page.Root.Tree().OfType<Button>().Where(game.CanPress).Select(button => button.Name).Order()]);

            // Each page shows its own headline and pictures, and nothing of the page before.
            Assert.Contains(pages[number].Headline, game.Texts);
            Assert.Equal(pages[number].Pictures, page.Root.Tree().OfType<PuppetView>().Select(view => view.Puppet.Sprite));
        }

        // Page 0 has no left arrow and page 2 no right one, while page 1 has both each time it is
        // shown.
        Assert.Equal([["Close", "icons/right"], ["Close", "icons/left", "icons/right"], ["Close", "icons/left"],
            ["Close", "icons/left", "icons/right"]], shown);
        // A slash in a shown label would mean a page counter such as 2/3.
        Assert.DoesNotContain(page.Root.Tree().OfType<Label>(), label => label.IsShown && label.Text.Contains('/'));
        game.Tap("Close");
        game.RunUntil(() => Time.Scale == 1 && game.Screen<UI_Tutorial>() is null);
    }

    [Fact]
    public void A_signpost_opens_its_page_when_the_hunter_first_crosses_it_and_never_again()
    {
        using var game = new GameHost();
        var run = game.EnterTutorial(Tutorial.Monster);
        game.RunUntil(() => run.IsPlaying);
        var (hunter, start) = (run.HunterBase!, run.GetRespawnPosition());
        var sign = Scene.FindAll<ShowTutorial>().MinBy(sign => Vector3.Distance(sign.Transform.Position, start))!;

        // A monster that wanders across it first does not use it up.
        run.SpawnEnemy(EnemyId.Gloop, sign.Transform.Position with { X = start.X + 6 });
        game.Run(0.2f);
        var opened = new List<bool> { game.Screen<UI_Tutorial>() is not null };
        for (var crossing = 0; crossing < 2; crossing++)
        {
            hunter.RigidBody.Teleport(sign.Transform.Position with { X = start.X });
            game.Run(0.2f);
            opened.Add(game.Screen<UI_Tutorial>() is not null);
            if (opened[^1]) game.Tap("Close");
            game.RunUntil(() => Time.Scale == 1);
            // Going back to the start takes the hunter off the sign, so the second pass is a new
            // crossing rather than a continued stay.
            hunter.RigidBody.Teleport(start);
            game.Run(0.2f);
        }

        Assert.Equal([false, true, false], opened);
    }

    [Theory]
    [InlineData(Tutorial.Movement)]
    [InlineData(Tutorial.Monster)]
    [InlineData(Tutorial.Object)]
    public void Each_signpost_opens_the_page_that_it_names(Tutorial tutorial)
    {
        using var game = new GameHost();
        var run = game.EnterTutorial(tutorial);
        new Bot(game).PlayUntil(() => Time.Scale > 0);
        var (hunter, start) = (run.HunterBase!, run.GetRespawnPosition());
        var level = Definitions.Shipped.LevelDesign.GetLevelTutorialData(tutorial)!;
        // The layout is flat: its Y is the world's Z, as the teleport below uses it. Ordering by
        // it visits the signs in sequence along the level.
        var signs = Definitions.Shipped.Environment.GetEnvironmentTutorialData(level.EnvironmentTutorialId)!.Layout.Read()
            .AllPlacements.Where(placement => placement.Put.Name == nameof(ShowTutorial)).OrderBy(placement => placement.At.Y);

        List<(int, string?)> opened = [];
        foreach (var sign in signs)
        {
            game.RunUntil(() => Time.Scale == 1 && game.Screen<UI_Tutorial>() is null);
            hunter.RigidBody.Teleport(start with { Z = sign.At.Y });
            game.Run(0.2f);
            var shown = game.Screen<UI_Tutorial>()?.Root.Tree().OfType<Label>().Select(label => label.Text).ToArray() ?? [];
            // Records which page's headline is on screen, or null if no page opened.
            // SingleOrDefault throws if two pages match, so headlines within a level must differ.
            opened.Add((sign.Page, level.Pages.SingleOrDefault(page => shown.Contains(page.Headline))?.Headline));
            if (shown.Length > 0) game.Tap("Close");
        }

        Assert.Equal([.. signs.Select(sign => (sign.Page, (string?)level.Pages[sign.Page].Headline))], opened);
    }

    /// <summary>
    /// Taken from the shipped layouts, so a tutorial that gains or loses an EndPoint enters or
    /// leaves the test by itself.
    /// </summary>
    public static TheoryData<Tutorial> TutorialsWithAnEnd => [.. Definitions.Shipped.LevelDesign.LevelTutorialData
        .Where(level => Definitions.Shipped.Environment.GetEnvironmentTutorialData(level.EnvironmentTutorialId)!.Layout.Read()
            .AllPlacements.Any(placement => placement.Put.Name == nameof(EndPoint)))
        .Select(level => level.TutorialId)];

    [Theory]
    [MemberData(nameof(TutorialsWithAnEnd))]
    public void A_hunter_anywhere_inside_the_flags_circle_passes_and_one_just_outside_does_not(Tutorial tutorial)
    {
        var picture = System.Xml.Linq.XDocument.Load(Sprite.Named("effects/zone").File).Root!;
        var ring = picture.Elements().Single(circle => circle.Attribute("stroke") is not null);
        // The ring's radius as a share of the picture's width: a radius of 45 in a box 100 wide
        // would give 0.45. Multiplied by the sprite's scale below, it becomes the radius drawn in
        // the world.
        var share = float.Parse(ring.Attribute("r")!.Value, System.Globalization.CultureInfo.InvariantCulture) /
            Sprite.Named("effects/zone").ViewBox.Size.X;

        for (var turn = 0; turn < 8; turn++)
        {
            // Passing ends the run, so each of the eight directions needs a new game.
            using var game = new GameHost();
            var run = game.EnterTutorial(tutorial);
            game.RunUntil(() => run.IsPlaying);
            while (game.Screen<UI_Tutorial>() is not null) game.Tap("Close");
            game.RunUntil(() => Time.Scale == 1);
            var flag = Scene.FindAll<EndPoint>().Single();
            var drawn = flag.Object.Children.Single(child => child.Name == "effects/zone").Transform.LocalScale.X * share;
            Assert.Equal(1, drawn, 0.02f);
            var way = Vector3.Transform(Vector3.UnitX, Geometry.Yaw(45 * turn));
            var hunter = run.HunterBase!;

            // With a drawn radius of 1 the hunter stands at 1.03, then at 0.97. Outside comes
            // first because a pass can't be undone, and is held for longer so that a late pass
            // would show.
            hunter.RigidBody.Teleport(flag.Transform.Position + way * (drawn + 0.03f));
            game.Run(1);
            Assert.True(run.IsPlaying, $"{tutorial}: just outside, {45 * turn} degrees round");
            hunter.RigidBody.Teleport(flag.Transform.Position + way * (drawn - 0.03f));
            game.Run(0.1f);
            Assert.False(run.IsPlaying, $"{tutorial}: just inside, {45 * turn} degrees round");
        }
    }

    [Fact]
    public void The_end_screens_button_takes_a_press_as_soon_as_it_opens()
    {
        using var game = Menus.Open(Newcomer);
        game.EnterTutorial(Tutorial.Movement);
        new Bot(game).PlayToTheEnd();
        game.RunUntil(() => game.Screen<UI_TutorialEnd>() is not null);
        // The wait is short on purpose: a longer one would also let through a button that is slow
        // to accept presses.
        game.Run(0.15f);
        Assert.NotNull(game.FindButton("Next"));
    }

    /// <summary>
    /// With only Movement passed, finishing Object selects Water, the first one left, and offers
    /// Next. With all four passed, the selection stays on Object and only Menu is offered.
    /// </summary>
    [Theory]
    [InlineData(new[] { Tutorial.Movement }, Tutorial.Water, "Next")]
    [InlineData(new[] { Tutorial.Movement, Tutorial.Water, Tutorial.Monster, Tutorial.Object }, Tutorial.Object, "Menu")]
    public void The_last_tutorial_played_too_early_leads_on_to_the_first_that_is_left_and_played_again_leads_only_to_the_menu(
        Tutorial[] passed, Tutorial selected, string button)
    {
        using var game = Menus.Open(Newcomer with { TutorialProgress = new([.. passed]) });
        game.EnterTutorial(Tutorial.Object);
        new Bot(game).PlayToTheEnd();
        game.WaitFor<UI_TutorialEnd>();
        Assert.Equal(selected, GameManager.Instance.SelectedTutorialId);
        // Filtering both names also proves that the other button is absent.
        Assert.Equal([button], ((string[])["Next", "Menu"]).Where(name => game.FindButton(name) is not null));
    }

    [Fact]
    public void A_pass_whose_answer_was_lost_is_sent_again_and_counts_once()
    {
        using var installation = new Installation();
        using var game = installation.Launch(Newcomer);
        // The request arrives and only its answer is lost, so Retry sends a pass that the server
        // already has. The count must still be 1, and the selection must move on by one, to Water.
        installation.Network.Spoil("UpdateTutorial", arrives: true);
        game.Enter();
        new Bot(game).PlayToTheEnd();
        Assert.Equal("Tutorial", game.CloseDialog("Retry").Title);
        game.WaitFor<UI_TutorialEnd>();
        Assert.Equal(1, PlayerDataManager.Instance.TutorialPassCount);
        Assert.Equal(Tutorial.Water, GameManager.Instance.SelectedTutorialId);
    }
}
