/*
 * Opens the menu on a sample account and reads the home screen, and the screens reached from it,
 * by their texts, sprites and buttons. Accounts are shaped before the game opens, since the
 * screens are filled from them. Tests about mail and announcements use the plain Open; the others
 * open offline. Taps run in sequence, each needing the screen that the one before it left, so a
 * dialog must be closed before the home screen can be used again. Where energy depends on time,
 * the server clock is set to a fixed noon.
 */
namespace Brimlet.Game.Tests.Menu;

public sealed class HomeScreenTests
{
    private static readonly DateTime Noon = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    private static PlayerDataManager Account => PlayerDataManager.Instance;

    /// <summary>
    /// A point comes back in 360 seconds. After 400 seconds 3 becomes 4, with 40 seconds towards
    /// the next, so 320 seconds or 5m 20s remain. The 25 points of 9000 seconds stop at the maximum
    /// of 5, while an energy of 9 that is already above it is left alone.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "5 / 5", "0h 0m 0s")]
    [InlineData(0, 9000, "5 / 5", "0h 0m 0s")]
    [InlineData(3, 400, "4 / 5", "0h 5m 20s")]
    [InlineData(9, 400, "9 / 5", "0h 0m 0s")]
    public void Energy_that_came_back_counts_once_however_often_it_is_shown(
        int energy, int secondsAway, string shown, string countdown)
    {
        using var game = Menus.OpenOffline(
            SampleAccounts.Fresh with { Energy = energy, MaxEnergy = 5, LastSpend = Noon.AddSeconds(-secondsAway) });
        GameManager.Instance.SetGameData(new GameData { CurrentServerTime = Noon });
        game.Frame();
        Assert.Equal((shown, countdown), (game.TextOf("Energy"), game.TextOf("Energy timer")));

        // Loading the menu again and adding another energy display both show the energy anew;
        // adding the returned point at each showing would push the number up.
        game.LoadScene(SceneConstants.MenuScene);
        Scene.Spawn(new UI_HomeLevel());
        game.Frame();
        Assert.Equal(shown, game.TextOf("Energy"));
    }

    /// <summary>The rank gauge is a quarter ring, so half of the experience fills an eighth.</summary>
    [Theory]
    [InlineData(0, 2, "2 / 4", 0.125f)]
    [InlineData(12, 30, "30 / 59", 30 / 59f / 4)]
    public void The_home_screen_opens_with_the_purse_and_a_rank_that_asks_for_more_experience_at_each_level(
        int level, int experience, string shown, float fill)
    {
        using var game = Menus.OpenOffline(
            SampleAccounts.Fresh with { Level = level, Experience = experience, Coins = 1234 + level, Gems = 56 + level });
        // Adding the level to the purse gives each row its own coins and gems, so fixed texts
        // could not satisfy both.
        Assert.Equal((level.ToString(), shown), (game.TextOf("Rank"), game.TextOf("Rank experience")));
        Assert.Equal(($"{1234 + level}", $"{56 + level}"), (game.TextOf("Coins"), game.TextOf("Gems")));
        // The sprite alone does not settle which image is the gauge; the gold tint picks the
        // filled ring.
        var gauge = game.Widgets.OfType<Image>().Single(image => image.Sprite?.Name == "ui/ring" && image.Tint == Palette.Gold);
        Assert.Equal(fill, gauge.FillAmount, 4);
    }

    [Fact]
    public void The_countdown_brings_the_last_point_and_starts_again_after_spending()
    {
        // With 357 of 360 seconds gone, the last point is 3 seconds away.
        using var game = Menus.OpenOffline(SampleAccounts.Fresh with { Energy = 49, LastSpend = Noon.AddSeconds(-357) });
        GameManager.Instance.SetGameData(new GameData { CurrentServerTime = Noon });
        // The server clock moves in whole seconds: 2.5 seconds count as 2, which leaves 1 on the
        // countdown. The next second brings the point.
        game.Run(2.5f);
        Assert.Equal(("49 / 50", "0h 0m 1s"), (game.TextOf("Energy"), game.TextOf("Energy timer")));
        game.Run(1);
        Assert.Equal("50 / 50", game.TextOf("Energy"));

        // The spending is dated at the server's present time, three seconds after noon. The
        // countdown runs to full energy, not to the next point: 11 missing points of 360 seconds
        // are 3960 seconds, or 1h 6m.
        Account.SetEnergy(39, 50, Noon.AddSeconds(3));
        game.Frame();
        Assert.Equal(("39 / 50", "1h 6m 0s"), (game.TextOf("Energy"), game.TextOf("Energy timer")));
    }

    [Fact]
    public void The_browser_opens_at_the_latest_level_steps_both_ways_and_prepares_the_level_shown()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Mid);
        // This account's latest level is the second of three, so there is a step to take on either
        // side.
        Assert.Contains("Tier 6", game.Texts);
        Assert.DoesNotContain(game.Widgets.OfType<Image>(), image => image.Sprite?.Name is "icons/lock" or "ui/dot");
        game.TapThrough("icons/right");
        Assert.Contains("Tier 0", game.Texts);
        // At the last level the button to the right cannot be found, which is how the end of the
        // strip shows.
        Assert.Null(game.FindButton("icons/right"));
        var picture = game.Widgets.OfType<Image>().Single(image => image.Sprite?.Name == "levels/level-3");
        // The chosen level's picture stands in the middle of the screen, at x 0.
        Assert.Equal(0, picture.Bounds.Center.X, 1);

        // Back to the level before, which is the one that Play prepares and Start enters.
        game.TapThrough("icons/left", "icons/left");
        Assert.Contains("Sunbaked Flats", game.Texts);
        Assert.Contains("Tier 12", game.Texts);
        Assert.Null(game.FindButton("icons/left"));
        game.TapThrough("icons/right", "Play");
        // Read from the preparation screen alone, so that the same names on the home screen behind
        // it cannot satisfy the check.
        var preparation = game.Screen<UI_Preparation>()!.Root.Tree().OfType<Label>().Select(label => label.Text).ToArray();
        Assert.Equal((true, true), (preparation.Contains("Main Story"), preparation.Contains("Howling Dunes")));
        game.TapThrough("Close", "Mode");
        Assert.Contains("Choose a Mode", game.Texts);

        // While the choice is open, nothing of the home screen behind it can be pressed.
        Assert.Null(game.FindButton("Play") ?? game.FindButton("icons/right"));
        game.TapThrough("Main Story");
        Assert.Contains("Tier 6", game.Texts);

        // The tutorials take the main story's place in the strip, and the browser stops at the last of them.
        game.TapThrough("Mode", "Tutorial");
        Assert.Null(game.FindButton("icons/left"));
        var tutorials = GameManager.Instance.LevelDesign.LevelTutorialData;
        var strip = game.Widgets.OfType<Image>().Where(image => image.Sprite?.Name.StartsWith("levels/") == true).ToArray();
        Assert.Equal(tutorials.Select(tutorial => tutorial.Icon.Name), strip.Select(image => image.Sprite!.Name));
        // One step fewer than there are tutorials reaches the last. Going back two fewer than
        // their number then leaves the second one chosen, whatever the count: with four, three
        // steps right and two left.
        for (var step = 1; step < tutorials.Length; step++) game.TapThrough("icons/right");
        Assert.Null(game.FindButton("icons/right"));
        for (var step = 2; step < tutorials.Length; step++) game.TapThrough("icons/left");
        game.TapThrough("Play");
        Assert.Equal(
            (SceneConstants.TutorialScene, Tutorial.Water), (game.Engine.Scene.Number, GameManager.Instance.SelectedTutorialId));
    }

    /// <summary>Trophies, missions and hiring are still to come; the home screen says so on their buttons alone.</summary>
    [Fact]
    public void Only_the_features_still_to_come_wear_a_ribbon_that_says_so()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Fresh);
        var features = game.Widgets.OfType<LIST_MainFeature>().ToArray();
        Assert.Equal(8, features.Length);
        // The buttons are sorted by the value of their type, so the expected list follows the enum
        // and not the layout on the screen.
        Assert.Equal(
            [ButtonType.Trophies, ButtonType.Mission, ButtonType.Hire],
            features.Where(button => button.Tree().OfType<Label>().Any(label => label.IsShown && label.Text == "Soon"))
                .Select(button => button.ButtonType).Order());
    }

    [Fact]
    public void The_profile_shows_who_the_player_is_and_what_they_have_done()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Mid with
        {
            DeadCount = 5,
            GameProgress = [new D_GameProgress(1, 16), new D_GameProgress(2, 4), new D_GameProgress(3, 25)],
        });
        // The e-mail address is kept in the preferences and not in the account, so it is set
        // separately, before the profile opens and reads it.
        Brimlet.Platform.Storage.Preferences.Current.SetString(ServerPrefsConstant.PlayerEmail, "skipper@dunes.example");
        game.TapThrough("Profile");

        // Hidden and empty labels are dropped, as one between two lines would shift the sequences
        // compared below.
        var shown = game.Screen<UI_Profile>()!.Root.Tree().OfType<Label>().Where(label => label.IsShown)
            .Select(label => label.Text).Where(text => text.Length > 0).ToList();
        Assert.Contains("Profile", shown);
        // Taking the labels that follow a known one checks their order as well as their presence.
        // The id is padded with zeros to ten digits.
        Assert.Equal(
            ["Dune Skipper", "skipper@dunes.example", "ID : 0000004521"], shown.Skip(shown.IndexOf("Dune Skipper")).Take(3));
        // Seven captions, each followed by its value, make the fourteen labels.
        Assert.Equal(
            [
                "Levels cleared", "2", "Stars collected", "9", "Rainbow endings", "1", "Hunters hired", "3",
                "Distance walked", "12.35 km", "Monsters defeated", "418", "Times fainted", "5",
            ],
            shown.Skip(shown.IndexOf("Levels cleared")).Take(14));
    }

    [Fact]
    public void The_profile_keeps_the_line_of_an_e_mail_that_the_player_has_not_given()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Mid);
        // Opens the profile afresh, so that it takes up the current preferences, and closes it
        // again to leave the home screen ready for the next call.
        float WhereTheIdStands()
        {
            game.TapThrough("Profile");
            var id = game.Screen<UI_Profile>()!.Root.Tree().OfType<Label>().Single(label => label.Text.StartsWith("ID : "));
            var y = id.Bounds.Center.Y;
            game.TapThrough("Close");
            return y;
        }

        var guest = WhereTheIdStands();
        Brimlet.Platform.Storage.Preferences.Current.SetString(ServerPrefsConstant.PlayerEmail, "skipper@dunes.example");
        // Equal heights mean that the id does not move up when the line above it is empty.
        Assert.Equal(WhereTheIdStands(), guest);
    }

    /// <summary>An account without teams is offered the first slot's empty team.</summary>
    [Theory]
    [InlineData(4, 0, true, "Insufficient energy.")]
    [InlineData(5, 1, true, StringConstants.PreparationNoHunterMessage)]
    [InlineData(5, 0, false, StringConstants.PreparationNoHunterMessage)]
    public void A_run_needs_five_energy_and_a_main_hunter(int energy, int slot, bool hasTeams, string refusal)
    {
        var account = SampleAccounts.Fresh with { Energy = energy };
        if (!hasTeams) account = account with { HunterTeamList = [] };
        using var game = Menus.OpenOffline(account);
        game.TapThrough(["Play", .. Enumerable.Repeat("Next team", slot)]);
        // Makes sure that the refusal below concerns the intended slot; exactly one team row is in
        // view at a time.
        Assert.Equal(BrimletUtils.GetTeamSlotName(slot), Assert.Single(game.Widgets.OfType<LIST_Team>()).CurrentTeamName);
        game.TapThrough("Start");
        Assert.Equal(refusal, game.Screen<UI_MessageSmall>()?.Message);
        // A refused start must not leave the menu.
        Assert.Equal(SceneConstants.MenuScene, game.Engine.Scene.Number);
    }

    /// <summary>
    /// Steps beyond either end are ignored and not stored up: after five steps forward the row
    /// stands at Team E, and a single step back already shows Team D.
    /// </summary>
    [Theory]
    [InlineData("Team A")]
    [InlineData("Team A", "Previous team")]
    [InlineData("Team C", "Next team", "Next team")]
    [InlineData("Team B", "Next team", "Next team", "Previous team")]
    [InlineData("Team E", "Next team", "Next team", "Next team", "Next team", "Next team")]
    [InlineData("Team D", "Next team", "Next team", "Next team", "Next team", "Next team", "Previous team")]
    public void The_team_buttons_step_through_the_five_slots_and_stop_at_the_ends(string shown, params string[] taps)
    {
        var account = SampleAccounts.Fresh;
        // Index 3 is Team D. The fresh account already has a hunter in Team A, so these two teams
        // show one hunter and the others none.
        account.HunterTeamList[3].MainHunter = HunterId.Ivory;
        using var game = Menus.OpenOffline(account);

        game.TapThrough(["Play", .. taps]);

        var row = Assert.Single(game.Widgets.OfType<LIST_Team>());
        Assert.Equal(shown, row.CurrentTeamName);
        var hunters = shown is "Team A" or "Team D" ? 1 : 0;
        Assert.Equal(hunters, row.Tree().OfType<Label>().Count(label => label.IsShown && label.Text == "Lv.1"));
        // A team has three places, and those without a hunter show the empty slot picture.
        Assert.Equal(
            3 - hunters, row.Tree().OfType<Image>().Count(image => image.IsShown && image.Sprite?.Name == "ui/slot-empty"));
    }

    [Fact]
    public void A_level_remembers_the_team_that_last_entered_it()
    {
        // Five energy is just enough for one start. The progress of 10 on level 1 decides which
        // tier goals are marked as cleared below.
        var account = SampleAccounts.Fresh with { Energy = 5, GameProgress = [new D_GameProgress(1, 10)] };
        account.HunterTeamList[4].MainHunter = HunterId.Ivory;
        using var game = Menus.OpenOffline(account);

        // Six steps are more than needed; the row stops at the fifth slot, which was given the
        // hunter.
        game.TapThrough(["Play", .. Enumerable.Repeat("Next team", 6)]);
        // Exactly one goal is marked. The loop climbs from the mark to its nearest ancestor that
        // holds a goal's text, which tells whose mark it is: tier 5, so a progress of 10 does not
        // yet clear the goal of tier 10.
        var cleared = Assert.Single(game.Widgets, widget => widget.Name == "Cleared");
        while (!cleared.Tree().OfType<Label>().Any(label => label.Text.StartsWith("Reach tier"))) cleared = cleared.Parent!;
        Assert.Contains("Reach tier 5", cleared.Tree().OfType<Label>().Select(label => label.Text));
        var shown = game.Screen<UI_Preparation>()!.Root.Tree().OfType<Label>().Where(label => label.IsShown)
            .Select(label => label.Text).ToArray();
        Assert.Equal(["Reach tier 5", "Reach tier 10", "Reach tier 15"], shown.Where(text => text.StartsWith("Reach tier")));
        Assert.Equal((2, true, true), (shown.Count(text => text == "1"), shown.Contains("-10"), shown.Contains("Start")));
        game.TapThrough("Start");
        // Slots count from zero, so 4 is Team E.
        Assert.Equal((SceneConstants.GameScene, 4), (game.Engine.Scene.Number, GameManager.Instance.SelectedTeamSlot));

        game.LoadScene(SceneConstants.MenuScene);
        // No team button is tapped this time: the preparation screen has to open at the remembered
        // slot by itself.
        game.TapThrough("Play");
        Assert.Contains("Team E", game.Texts);
    }

    [Fact]
    public void The_first_hunter_is_celebrated_once_after_the_tutorials()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Fresh);
        // The celebration depends on the tutorial that was selected last, and is looked for when
        // the menu loads, so the selection has to come before the load.
        GameManager.Instance.SetSelectedTutorial(Tutorial.Unlock_Hunter);
        game.LoadScene(SceneConstants.MenuScene);
        var celebration = game.Screen<UI_HunterUnlock>();
        Assert.Contains(celebration!.Root.Tree().OfType<Label>(), label => label.Text == "Ivory");

        // A tap closes it only once it has popped up.
        var background = celebration.Root.Tree().OfType<Button>().Single(button => button.Name == "CloseBG");
        // Taps near the background's corner, away from the middle, and right after the load, while
        // the screen is still popping up. The same screen must still be there afterwards.
        game.Tap(background.Bounds.Min + new Vector2(30));
        Assert.Same(celebration, game.Screen<UI_HunterUnlock>());
        game.TapThrough("CloseBG");
        Assert.Null(game.Screen<UI_HunterUnlock>());
        // The selection is not made again, so this second load shows whether the celebration has
        // been used up.
        game.LoadScene(SceneConstants.MenuScene);
        Assert.Null(game.Screen<UI_HunterUnlock>());
    }

    [Fact]
    public void Reading_everything_puts_out_the_notice_dots()
    {
        using var game = Menus.Open(SampleAccounts.Fresh, "RAINBOW", "OASIS");
        // The buttons are collected once and kept, so the final check reads the very widgets that
        // showed a notice at the start.
        var buttons = game.Widgets.OfType<LIST_MainFeatureTop>().ToList();
        Assert.All(buttons, button => Assert.True(button.HasNotification));

        // The first Close leaves the letter and the second the mailbox, which brings back the home
        // screen for the next round.
        foreach (var mail in GameManager.Instance.MailData!.Mail!) game.TapThrough("icons/mail", mail.Title!, "Close", "Close");
        foreach (var news in GameManager.Instance.AnnouncementData!.Announcement!)
            game.TapThrough("icons/announcement", $"{news.AnnouncementType} tab", news.Title!, "Close", "Close");

        Assert.Equal([false, false], buttons.Select(button => button.HasNotification));
    }

    /// <summary>A row keeps its dot until it is read, and a tab until all of its rows are.</summary>
    [Fact]
    public void An_announcement_s_dots_go_out_as_it_and_its_tab_are_read()
    {
        using var game = Menus.Open(SampleAccounts.Fresh);
        var news = GameManager.Instance.GetAnnouncementData(AnnouncementType.News);
        game.TapThrough("icons/announcement");
        Assert.Equal((true, true), (HasDot(game.FindButton("News tab")!), HasDot(game.FindButton("Bug_Update tab")!)));
        Assert.Equal(
            (true, true),
            (Shows(game.FindButton("News tab")!, "icons/news"), Shows(game.FindButton("Bug_Update tab")!, "icons/bug")));

        // The index equals the number of items already read. The rows stand in the same order as
        // the data, so before the second tap the first row has lost its dot and the later ones
        // still have theirs.
        foreach (var (read, item) in news.Index())
        {
            Assert.Equal(
                news.Select((_, row) => row >= read), game.Widgets.OfType<LIST_News>().Select(HasDot));
            game.TapThrough(item.Title!);
            var reading = game.Screen<UI_MessageBig>()!;
            Assert.Equal(item.Message, reading.Message);
            // The reading dialog offers nothing but its close button; buttons of covered screens
            // do not belong to its tree.
            Assert.Equal(
                ["Close"],
                reading.Root.Tree().OfType<Button>().Where(game.CanPress).Select(button => button.Name).Order());
            game.TapThrough("Close");
        }

        Assert.All(game.Widgets.OfType<LIST_News>(), row => Assert.False(HasDot(row)));
        // Reading all the news puts out that tab's dot alone and leaves the other tab's, whose
        // rows are unread.
        Assert.Equal((false, true), (HasDot(game.FindButton("News tab")!), HasDot(game.FindButton("Bug_Update tab")!)));

        static bool HasDot(Widget widget) => Shows(widget, "ui/dot");

        // A sprite counts only while its image is shown, so a dot that is merely hidden is taken
        // as gone.
        static bool Shows(Widget widget, string sprite) =>
            widget.Tree().Any(part => part.IsShown && part is Image image && image.Sprite?.Name == sprite);
    }

    /// <summary>The mailbox's answers carry a whole new list, so the dot follows each of them, not only the reading.</summary>
    [Fact]
    public void Mail_claimed_and_deleted_unread_takes_its_dot_away()
    {
        using var game = Menus.Open(SampleAccounts.Fresh, "RAINBOW", "OASIS");
        var mail = game.Widgets.OfType<LIST_MainFeatureTop>().Single(button => button.Name == "icons/mail");
        Assert.True(mail.HasNotification);

        // Claimed, a mail is still unread, and the claim is told by the currencies alone.
        game.TapThrough("icons/mail", "Claim All");
        // The claim is answered some frames later, so the test runs on until the new list has
        // arrived.
        game.RunUntil(() => GameManager.Instance.IsAllMailClaimed());
        Assert.Equal((true, null), (mail.HasNotification, game.Screen<UI_MessageSmall>()));

        game.TapThrough("Delete All");
        // The pattern matches an empty list but not a missing one, so the wait ends only with the
        // server's answer to the deletion.
        game.RunUntil(() => GameManager.Instance.MailData?.Mail is []);
        Assert.False(mail.HasNotification);
    }
}
