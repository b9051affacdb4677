/*
 * Walks through the hunter and team menus of an offline game by tapping named buttons and checks
 * what the screens show. A test shapes an account first, opens a host with it, taps its way to a
 * screen and then reads the widgets and texts found there. The order of taps matters, since a
 * button can be reached only once the taps before it have opened its screen. Expected values come
 * from the shipped definitions or stand as literals in the test data, so a change to hunters,
 * prices or wording can call for a change here.
 */
namespace Brimlet.Game.Tests.Menu;

public sealed class HunterScreenTests
{
    [Theory]
    [InlineData("All tab", HunterId.Remedy, HunterId.Ivory, HunterId.Bubbly)]
    [InlineData("Guard tab", HunterId.Bubbly)]
    [InlineData("Power tab", HunterId.Ivory)]
    public void The_roster_lists_owned_hunters_and_then_those_held_as_fragments(string tab, params HunterId[] listed)
    {
        var account = SampleAccounts.Account([HunterId.Remedy, HunterId.Ivory], level: 1, skillLevel: 0, HunterRank.Amateur);
        // Bubbly is held only as fragments, so it has to come after the owned hunters. Ivory is
        // owned and held as fragments too, and must still be listed only once.
        account.Inventory.SetItem(ItemType.Fragment, ItemId.Bubbly_Fragment, 1, 20);
        account.Inventory.SetItem(ItemType.Fragment, ItemId.Ivory_Fragment, 1, 20);
        using var game = Menus.OpenOffline(account);

        // The Life tab comes first so that the tab under test makes a real change. Life alone
        // leaves just Remedy listed, which matches none of the three expected lists, so a tab that
        // did nothing would fail every row.
        game.TapThrough("Hunters", "Life tab", tab);

        var cards = game.Widgets.OfType<LIST_Hunter>().ToArray();
        Assert.Equal(listed, cards.Select(card => card.HunterListData.HunterId));

        // A card tells its level, or the fragments held of those it takes; it bears no name, a locked one least of all.
        var unlockAt = Definitions.Shipped.Hunter.GetHunterData(HunterId.Bubbly)!.GetFragmentAmount(HunterRank.Amateur);
        // Joining the shown labels makes this strict: a card with a second visible label would
        // read like "Lv.1 | Ivory" and fail, so the check also covers the absence of a name.
        Assert.Equal(
            listed.Select(id => id == HunterId.Bubbly ? $"1 / {unlockAt}" : "Lv.1"),
            cards.Select(card => string.Join(" | ", card.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text))));

        // A hunter that is not owned yet shows only as a black shape.
        Assert.Equal(
            listed.Select(id => id == HunterId.Bubbly ? Color.Black : Color.White),
            cards.Select(card => card.Tree().OfType<Image>().Single(image => image.Sprite == PortraitOf(card)).Tint));

        // Finds the portrait by the hunter id of the card. The Single that calls this demands that
        // exactly one image of the card bears the sprite, whatever its tint.
        static Sprite PortraitOf(LIST_Hunter card) =>
            Definitions.Shipped.Hunter.GetHunterData(card.HunterListData.HunterId)!.HunterSprite;
    }

    [Fact]
    public void The_roster_takes_the_title_of_a_tab_once_one_is_pressed()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Fresh);
        game.TapThrough("Hunters");
        // Two texts read "Hunters" until a tab is pressed. The press turns one of them into "All",
        // so the count falls to 1; a plain search for the word would not notice, because the other
        // one stays.
        Assert.Equal((2, false), (game.Texts.Count(text => text == "Hunters"), game.Texts.Contains("All")));
        game.TapThrough("All tab");
        Assert.Equal((1, true), (game.Texts.Count(text => text == "Hunters"), game.Texts.Contains("All")));
    }

    [Theory]
    [InlineData(9, 0, HunterRank.Amateur, "Level Up")]
    [InlineData(10, 0, HunterRank.Amateur, "Level Up", "Skill Up", "Rank Up")]
    [InlineData(25, 2, HunterRank.Master, "Level Up", "Rank Up")]
    [InlineData(100, 10, HunterRank.Legendary)]
    public void Upgrades_open_with_the_level_and_close_at_their_top(int level, int skill, HunterRank rank, params string[] open)
    {
        // At level 25 Skill Up is closed with skill level 2, while at level 10 it is open with
        // skill level 0, which fits one skill level for each 10 hunter levels. Rank Up stays open
        // in the Master row because Legendary is still ahead.
        using var game = Menus.OpenOffline(SampleAccounts.Account([HunterId.Ivory], level, skill, rank));
        game.TapThrough("Hunters", "Ivory");
        // The filter keeps the fixed order of the three names, so a row of test data has to name
        // its open buttons in that order.
        Assert.Equal(open, ((string[])["Level Up", "Skill Up", "Rank Up"]).Where(text => game.FindButton(text) is not null));
        // The notice appears twice at level 9, matching the two upgrades that are missing there.
        // From level 10 on it must be gone, even where a button is closed because its top is
        // reached.
        Assert.Equal(level < Rules.LevelsPerSkillLevel ? 2 : 0, game.Texts.Count(text => text == "Unlocks at Lv.10"));
    }

    /// <summary>The dot asks for more fragments than the price: holding the price exactly is not enough.</summary>
    [Theory]
    [InlineData(10, HunterRank.Amateur, 0, false, "Amateur > Veteran")]
    [InlineData(10, HunterRank.Amateur, 1, true, "Amateur > Veteran")]
    [InlineData(40, HunterRank.Master, 0, false, "Master > Legend")]
    [InlineData(40, HunterRank.Master, 1, true, "Master > Legend")]
    [InlineData(100, HunterRank.Legendary, 100, false, "")]
    public void The_rank_dot_shows_only_for_more_fragments_than_the_next_rank_takes(
        int level, HunterRank rank, int beyondPrice, bool dot, string step)
    {
        var ivory = Definitions.Shipped.Hunter.GetHunterData(HunterId.Ivory)!;
        // The price is that of the next rank, and beyondPrice goes on top of it: 0 holds the price
        // exactly, and 1 is the least that brings up the dot. The Legendary row holds 100 more
        // than the lookup for rank + 1 gives and still expects no dot.
        var (held, price) = (ivory.GetFragmentAmount(rank + 1) + beyondPrice, ivory.GetFragmentAmount(rank + 1));
        var account = SampleAccounts.Account([HunterId.Ivory], level, skillLevel: 0, rank);
        account.Inventory.SetItem(ItemType.Fragment, ItemId.Ivory_Fragment, held, 20);
        using var game = Menus.OpenOffline(account);

        game.TapThrough("Hunters", "Ivory");

        Assert.Equal(dot, game.Widgets.Any(widget => widget.Name == "Rank Up dot"));
        // The badge is named after the enum member in lower case, so Master looks for
        // "ranks/master". The step text cannot be built from the member in the same way, since
        // Legendary reads "Legend" on the screen; that is why it comes as a literal.
        Assert.Contains(
            game.Screen<UI_HunterStats>()!.Root.Tree().OfType<Image>(),
            image => image.IsShown && image.Sprite?.Name == "ranks/" + rank.ToString().ToLowerInvariant());
        // The highest rank has no next step, so this branch checks the closing text and returns
        // before the checks that read rank + 1.
        if (rank == HunterRank.Legendary)
        {
            Assert.DoesNotContain(game.Texts, text => text.Contains(" > "));
            Assert.Contains("Highest rank reached", game.Texts);
            return;
        }

        // The next rank: its step, every bonus up to it, the fragments that it takes, and its pips beside those of today.
        Assert.Contains(step, game.Texts);
        Assert.Contains(ivory.GetHunterDescription(rank + 1), game.Texts);
        Assert.Contains($"{held} / {price}", game.Texts);
        var lit = Sprite.Named("icons/star");
        // Two rows of pips are expected, with today's rank first. The number behind the rank is
        // its count of lit stars, so the second row lights exactly one more. Unlit stars do not
        // bear this sprite and are left out of the count.
        Assert.Equal(
            [(int)rank, (int)rank + 1],
            game.Screen<UI_HunterStats>()!.Root.Tree().OfType<Pips>().Select(row => row.Children.OfType<Image>().Count(star => star.Sprite == lit)));
    }

    /// <summary>Ivory's skill costs 100 coins at skill level 0 and no stone, so the dot asks for 101 coins and a stone.</summary>
    [Theory]
    [InlineData(101, 1, true)]
    [InlineData(100, 1, false)]
    [InlineData(101, 0, false)]
    public void The_skill_dot_shows_only_for_more_coins_and_stones_than_the_price(int coins, int stones, bool dot)
    {
        var account = SampleAccounts.Account([HunterId.Ivory], level: 10, skillLevel: 0, HunterRank.Amateur) with { Coins = coins };
        // In the row with 0 stones the 101 coins are enough, so only the missing stone can keep
        // the dot away.
        account.Inventory.SetItem(ItemType.Material, ItemId.Power_Stone_I, stones, 8);
        using var game = Menus.OpenOffline(account);

        game.TapThrough("Hunters", "Ivory");

        Assert.Equal(dot, game.Widgets.Any(widget => widget.Name == "Skill Up dot"));
        var main = Definitions.Shipped.Hunter.GetHunterData(HunterId.Ivory)!.HunterSkillAttributes;
        // The skill level and the 100 coins are told, but a stone price of 0 must not turn up as a
        // bare "0".
        Assert.Equal((true, true, false), (game.Texts.Contains("Lv.0 / 10"), game.Texts.Contains("100"), game.Texts.Contains("0")));
        // The text that the definition gives for level 0 has to stay off the screen while the
        // skill is at that level.
        Assert.DoesNotContain(main.GetDescription(0), game.Texts);

        // A price without a stone names none.
        game.TapThrough("Skill Up");
        // The question comes up in all three rows, also with exactly 100 coins or without a stone,
        // so the dot asks for more than the button does.
        Assert.Equal("Are you sure you want to level up Ivory skill with 100 coins", game.Screen<UI_MessageSmall>()?.Message);
    }

    /// <summary>Nothing in the game stores the level that the dot compares with: it shows only for a stored higher one.</summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void The_level_dot_shows_only_for_a_stored_level_above_the_hunter_s(int? stored, bool dot)
    {
        using var game = Menus.OpenOffline(SampleAccounts.Account([HunterId.Ivory], 12, skillLevel: 0, HunterRank.Amateur));
        // The level is stored before the taps that open the hunter's screen, and null leaves the
        // key unset. Against a hunter at level 12, a stored 12 is only equal and brings no dot,
        // while 13 is the least that does.
        if (stored is { } level) Brimlet.Platform.Storage.Preferences.Current.SetInt("Ivory_Level", level);
        game.TapThrough("Hunters", "Ivory");
        Assert.Equal(dot, game.Widgets.Any(widget => widget.Name == "Level Up dot"));
    }

    [Theory]
    [InlineData(99, "Lv.99")]
    [InlineData(100, "Lv.MAX")]
    public void A_hunter_at_the_top_level_shows_max_on_its_card_and_in_its_team(int level, string shown)
    {
        using var game = Menus.OpenOffline(SampleAccounts.Account([HunterId.Ivory], level, skillLevel: 0, HunterRank.Amateur));

        game.TapThrough("Hunters");
        // Single holds because Ivory is the only hunter owned. Level 99 is the last that is
        // written as a number.
        Assert.Contains(shown, game.Widgets.OfType<LIST_Hunter>().Single().Tree().OfType<Label>().Select(label => label.Text));
        game.TapThrough("Close", "Teams");
        // The first row of the list is the team that Ivory is in; the rows after it are not looked
        // at.
        Assert.Contains(shown, game.Widgets.OfType<LIST_Team>().First().Tree().OfType<Label>().Select(label => label.Text));
    }

    /// <summary>Level 98 to 99 costs 394 coins, and 99 to 100 costs 400.</summary>
    [Theory]
    [InlineData(7, 99, 394)]
    [InlineData(7, 100, 787, "Max")]
    [InlineData(0, 100, 794, "Max")]
    public void The_experience_held_fills_its_gauge_and_comes_off_the_price_of_the_last_level_only(
        int experience, int target, int cost, params string[] taps)
    {
        // The 10,000 coins are far more than the 794 that both levels cost, so "Max" ends at level
        // 100 and not for want of coins.
        var account = SampleAccounts.Account([HunterId.Ivory], level: 98, skillLevel: 0, HunterRank.Amateur) with { Coins = 10_000 };
        // The with expression makes a changed copy, which takes effect only once it is written
        // back to its slot. Slot 0 is Ivory's, as the only hunter owned.
        account.Inventory.UserHunter[0] = account.Inventory.UserHunter[0] with { Experience = experience };
        using var game = Menus.OpenOffline(account);

        game.TapThrough("Hunters", "Ivory");
        var toNext = MathFormula.GetLevelExperience(98);
        Assert.Contains($"EXP : {experience} / {toNext}", game.Texts);
        // The cast comes before the division, so the share is not cut down to a whole number. It
        // is compared to four decimals.
        Assert.Equal((float)experience / toNext, game.Screen<UI_HunterStats>()!.Root.Tree().OfType<Gauge>().Single().Fraction, 4);

        // Without a further tap the panel offers one level, 98 to 99, at the full 394 even with 7
        // experience held. "Max" goes on to 100, where the experience counts: 394 + (400 - 7) =
        // 787, or 394 + 400 = 794 with none held.
        game.TapThrough(["Level Up", .. taps]);
        Assert.Contains($"{cost}", game.Screen<UI_AmountPanel>()!.Root.Tree().OfType<Label>().Select(label => label.Text));
        game.TapThrough("Buy");
        // The question has to name the same cost as the panel, along with the level that the taps
        // led to.
        var question = $"Are you sure you want to level up your Ivory to {target} with {cost} coins?";
        Assert.Equal(question, game.Screen<UI_MessageSmall>()?.Message);
    }

    [Theory]
    [InlineData("All tab", HunterId.Remedy)]
    [InlineData("Life tab", HunterId.Remedy)]
    [InlineData("Power tab")]
    [InlineData("Guard tab")]
    public void The_chooser_of_the_team_list_leaves_out_the_hunters_of_that_team(string tab, params HunterId[] listed)
    {
        var account = SampleAccounts.Account([HunterId.Ivory, HunterId.Bubbly, HunterId.Remedy], 1, 0, HunterRank.Amateur);
        // Emptying this place frees Remedy for the chooser, and making it the main hunter of the
        // second team shows that only the team being changed counts. Ivory and Bubbly stay in the
        // first team, which leaves the Power and Guard tabs with nothing to list.
        account.HunterTeamList[0].SubHunter2 = HunterId.None;
        account.HunterTeamList[1].MainHunter = HunterId.Remedy;
        using var game = Menus.OpenOffline(account);

        game.TapThrough("Teams", "Support 2", tab);

        Assert.Equal(listed, game.Widgets.OfType<LIST_Hunter>().Select(card => card.HunterListData.HunterId));
        // The notice must be there when the list is empty and absent when it is not; comparing the
        // two conditions covers both.
        Assert.Equal(
            listed.Length == 0, game.Texts.Contains("No hunters to show here.\nCollect fragments to unlock more."));
    }

    [Fact]
    public void A_team_overview_tells_the_main_skill_and_then_each_support_skill_at_its_own_level()
    {
        HunterId[] team = [HunterId.Ivory, HunterId.Bubbly, HunterId.Remedy];
        var account = SampleAccounts.Account(team, level: 40, skillLevel: 0, HunterRank.Veteran);
        var owned = account.Inventory.UserHunter;
        // The places 0, 1 and 2 get the skill levels 3, 5 and 7. As they all differ, a line that
        // took its level from another hunter would be caught.
        for (var place = 0; place < owned.Count; place++) owned[place] = owned[place] with { SkillLevel = 3 + 2 * place };
        using var game = Menus.OpenOffline(account);

        game.TapThrough("Teams", "icons/info");

        // Only place 0 is asked for its main skill; the two after it bring their support skills.
        var skills = team.Select((hunter, place) => Definitions.Shipped.Hunter.GetHunterData(hunter)!.GetSkillAttribute(place == 0));
        string[] lines =
        [
            .. skills.SelectMany((skill, place) =>
                (string[])[skill.SkillData.SkillName, $"Lv.{3 + 2 * place}", skill.GetDescription(3 + 2 * place)]),
        ];
        var overview = game.WaitFor<UI_TeamSkill>().Root;
        var shown = overview.Tree().OfType<Label>().Select(label => label.Text).ToArray();
        // Skips to the first skill name and takes nine labels from there, three for each hunter.
        // They must follow one another directly, so an extra label in between fails the test,
        // while those before and after are ignored.
        Assert.Equal(lines, shown.SkipWhile(text => text != lines[0]).Take(lines.Length));
        var lit = Sprite.Named("icons/star");
        // Veteran lights two stars, here once for each of the three hunters.
        Assert.Equal([2, 2, 2], overview.Tree().OfType<Pips>().Select(row => row.Children.OfType<Image>().Count(star => star.Sprite == lit)));
    }

    /// <summary>A place without a hunter brings no skill, and its line stays blank but for its level of 0.</summary>
    [Fact]
    public void A_team_overview_leaves_the_places_without_a_hunter_blank()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Fresh);
        game.TapThrough("Teams", "icons/info");

        var skill = Definitions.Shipped.Hunter.GetHunterData(HunterId.Ivory)!.HunterSkillAttributes;
        // A line keeps its pips even when it is blank, so each line is found by going up two
        // parents from them. Moving the pips to another depth of the layout breaks this lookup.
        var lines = game.WaitFor<UI_TeamSkill>().Root.Tree().OfType<Pips>().Select(pips => pips.Parent!.Parent!).ToArray();
        // Hidden and empty labels are dropped, which leaves "Lv.0" as the only text of a blank
        // line.
        var shown = lines.Select(line => line.Tree().OfType<Label>().Where(label => label.IsShown && label.Text.Length > 0)
            .Select(label => label.Text).ToArray()).ToArray();
        Assert.Contains(skill.SkillData.SkillName, shown[0]);
        Assert.Equal([["Lv.0"], ["Lv.0"]], shown[1..]);
        var lit = Sprite.Named("icons/star");
        // Ivory's rank lights one star, and a place without a hunter still has its pips, with none
        // of them lit.
        Assert.Equal(
            [1, 0, 0],
            lines.Select(line => line.Tree().OfType<Pips>().Single().Children.OfType<Image>().Count(star => star.Sprite == lit)));
    }

    /// <summary>
    /// At level 40 Ivory has 164 health, 61 capacity, 8 armor, 21 resistance, 5 speed, 7 stamina and 8 mechanic; a star
    /// stands for 50, 16, 6, 16, 1, 2 and 10 of them, so that the best hunter's stats at level 100 fill their rows.
    /// </summary>
    [Fact]
    public void The_hunter_screen_lights_a_star_for_each_range_that_a_stat_goes_beyond()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Account([HunterId.Ivory], 40, skillLevel: 0, HunterRank.Amateur));
        var ivory = Definitions.Shipped.Hunter.GetHunterData(HunterId.Ivory)!;

        game.TapThrough("Hunters", "Ivory");
        string[] stats = ["Health", "Capacity", "Armor", "Resistance", "Speed", "Stamina", "Mechanic"];
        // A stat button carries its value in its first label and its name in its last. This check
        // and the next rely on that order.
        Assert.Equal(
            ["164", "61", "8", "21", "5", "7", "8"],
            stats.Select(stat => game.FindButton(stat)!.Tree().OfType<Label>().First().Text));
        // The button names double as members of DataType, and Enum.Parse throws if one of them has
        // no match there.
        Assert.Equal(
            stats.Select(stat => GameManager.Instance.GeneralInfo.GetGeneralData(Enum.Parse<DataType>(stat))!.DataName),
            stats.Select(stat => game.FindButton(stat)!.Tree().OfType<Label>().Last().Text));
        game.TapThrough("Armor");
        Assert.Equal(("Armor", "Takes this percentage off the damage of every hit."), game.CloseDialog());

        game.TapThrough("Hunter info");
        Assert.Contains(ivory.HunterDescription, game.Texts);
        var lit = Sprite.Named("icons/star");
        var rows = game.WaitFor<UI_HunterInfo>().Root.Tree().OfType<Pips>()
            .Select(row => row.Children.OfType<Image>().Count(star => star.Sprite == lit));
        // Only a range that is exceeded lights a star. Health of 164 passes 50, 100 and 150, which
        // makes 3. Speed of 5 passes 1 to 4 but merely equals 5, so it lights 4, and mechanic of 8
        // does not get past its first range of 10.
        Assert.Equal([3, 3, 1, 1, 4, 3, 0], rows);
    }

    [Fact]
    public void The_skill_is_told_at_its_level_and_its_screen_stays_within_its_levels_across_roles()
    {
        var ivory = Definitions.Shipped.Hunter.GetHunterData(HunterId.Ivory)!;
        var (main, support) = (ivory.HunterSkillAttributes, ivory.HunterSupportSkillAttributes);
        using var game = Menus.OpenOffline(SampleAccounts.Account([HunterId.Ivory], 30, skillLevel: 3, HunterRank.Amateur));

        // The detail screen names the hunter and tells its skill at the level that it has.
        game.TapThrough("Hunters", "Ivory");
        var detail = game.Screen<UI_HunterStats>()!.Root.Tree().OfType<Label>().Select(label => label.Text).ToArray();
        Assert.Equal(
            (true, true, true),
            (detail.Contains(ivory.HunterName), detail.Contains(main.SkillData.SkillName),
                detail.Contains(main.GetDescription(3))));

        // A marker stands under the role that is told.
        game.TapThrough("Skill info");
        // The skill screen opens at the level that the hunter has, 3, and not at the first one.
        Assert.Equal((true, true), (game.Texts.Contains("Lv.3"), game.Texts.Contains(main.GetDescription(3))));
        Assert.Contains(main.SkillData.SkillName, SkillScreen());
        Assert.True(Marker().X < 0);

        // Two taps lead from level 3 to 1, and the third has to leave it there. Changing to
        // Support keeps the level that was reached.
        game.TapThrough("icons/left", "icons/left", "icons/left", "Support");
        Assert.Equal((true, true), (game.Texts.Contains("Lv.1"), game.Texts.Contains(support.GetDescription(1))));
        Assert.Contains(support.SkillData.SkillName, SkillScreen());
        Assert.True(Marker().X > 0);

        // Twelve taps from level 1 would lead to 13, so the screen has to stop at 10. Going back
        // to Main keeps the level once more.
        game.TapThrough([.. Enumerable.Repeat("icons/right", 12), "Main"]);
        Assert.Equal((true, true), (game.Texts.Contains("Lv.10"), game.Texts.Contains(main.GetDescription(10))));
        Assert.True(Marker().X < 0);

        // Looks the marker up anew on each call, so it gives the position after the latest tap. A
        // negative X means Main and a positive one Support.
        Image Marker() =>
            game.Screen<UI_SkillInfo>()!.Root.Tree().OfType<Image>().Single(image => image.Sprite?.Name == "ui/tab-on");

        // The detail screen shows the name of the main skill as well, so the name is looked for in
        // the skill screen alone.
        IEnumerable<string> SkillScreen() => game.Screen<UI_SkillInfo>()!.Root.Tree().OfType<Label>().Select(label => label.Text);
    }

    /// <summary>
    /// A row gives the title first and then the taps that lead to its screen. The last two screens
    /// have no fixed title: they go by the name of Ivory's skill and by that of Ivory.
    /// </summary>
    [Theory]
    [InlineData("Teams", "Teams")]
    [InlineData("Team Skills", "Teams", "icons/info")]
    [InlineData("Rank Bonus", "Hunters", "Ivory", "Rank info")]
    [InlineData("Buzz Drone", "Hunters", "Ivory", "Skill info")]
    [InlineData("Ivory", "Hunters", "Ivory", "Hunter info")]
    public void A_menu_screen_opens_under_its_title_and_its_close_button_takes_it_away(string title, params string[] taps)
    {
        using var game = Menus.OpenOffline(SampleAccounts.Fresh);
        game.TapThrough(taps);
        // A path of several taps can leave more than one panel open, so the last one found is
        // taken as the one that the final tap opened.
        var screen = Scene.FindAll<SlidingPanel>().Last();
        Assert.Contains(title, screen.Root.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));

        game.TapThrough("Close");
        // The panel was picked before the tap, so this asks whether that very panel is gone,
        // whatever else is open by then.
        Assert.False(screen.IsAlive);
    }

    [Fact]
    public void The_rank_bonuses_tell_each_rank_as_main_and_as_support()
    {
        var ivory = Definitions.Shipped.Hunter.GetHunterData(HunterId.Ivory)!;
        using var game = Menus.OpenOffline(SampleAccounts.Fresh);

        game.TapThrough("Hunters", "Ivory", "Rank info");
        // The bonuses have to be on the screen all together, each with its text, its fragments and
        // its rank, and not just those that Ivory has reached.
        foreach (var bonus in ivory.GetRankBonuses(asMain: true))
        {
            Assert.Contains(bonus.HunterRankBuffData.Description, game.Texts);
            Assert.Contains($"Required : {bonus.FragmentCount}", game.Texts);
            Assert.Contains(bonus.Rank.ToString(), game.Texts);
        }

        game.TapThrough("Support");
        Assert.All(ivory.GetRankBonuses(asMain: false), bonus => Assert.Contains(bonus.HunterRankBuffData.Description, game.Texts));
        // The first main bonus has to be gone, which shows that Support replaces the list instead
        // of adding to it. The check works only while no support text is the same as that one.
        Assert.DoesNotContain(ivory.GetRankBonuses(asMain: true)[0].HunterRankBuffData.Description, game.Texts);
    }

    /// <summary>Ivory is the only hunter owned, and in the first team; Bubbly is held only as fragments.</summary>
    [Theory]
    [InlineData(new[] { "Play", "Next team", "Main" }, new[] { HunterId.Ivory })]
    [InlineData(new[] { "Teams", "Main" }, new HunterId[0])]
    public void The_chooser_of_a_team_lists_no_hunter_held_only_as_fragments(string[] taps, HunterId[] listed)
    {
        var account = SampleAccounts.Fresh;
        account.Inventory.SetItem(ItemType.Fragment, ItemId.Bubbly_Fragment, 30, 20);
        using var game = Menus.OpenOffline(account);

        game.TapThrough(taps);

        // Past the first team Ivory is still free and is listed. In the first team it already has
        // its place, so nothing is left to choose, and the 30 fragments of Bubbly change neither
        // list.
        Assert.Equal(listed, game.Widgets.OfType<LIST_Hunter>().Select(card => card.HunterListData.HunterId));
    }
}
