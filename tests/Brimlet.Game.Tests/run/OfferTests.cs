/*
 * Checks how buff offers are dealt, shown and taken, at two depths. Some tests build a BuffDealer
 * directly from a table, a preferred arcana, a random source and a function that tells the level
 * held of each buff, so they need no hunter. Others drive a GameHost or a TestRun through its
 * screens: a raised water level opens an offer, taps pick and confirm a card, and the test then
 * waits for an awakening, a further offer or the summary. The helpers at the end turn panels into
 * short strings and label lists that can be compared at a glance.
 */
namespace Brimlet.Game.Tests.Run;

public class OfferTests
{
    /// <summary>
    /// These two are shared by the tests of the class. A test that needs a smaller arcana makes its
    /// own copy through a with expression and a new table, which leaves the shipped definitions as
    /// they are for the others.
    /// </summary>
    private static readonly SO_BuffData Table = Definitions.Shipped.Arcana;
    private static readonly ArcanaData Empress = Table.GetArcanaData(ArcanaId.The_Empress)!;

    /// <summary>
    /// The three kinds of offer are drawn 300 times from one seeded generator, so the rules are
    /// tried against many draws and a failure comes back on the next run.
    /// </summary>
    [Fact]
    public void Offers_never_repeat_a_card_nor_show_an_awakening_or_a_maxed_buff()
    {
        using var host = new GameHost();
        // The held level is made up from the id: remainder 0 stands for a buff not held, 1 for one
        // held at level 1, and 2 for one at the top level. The pool therefore holds new, raisable
        // and maxed buffs side by side.
        var dealer = new BuffDealer(Table, Empress, new Random(1), id => (int)id % 3);
        for (var i = 0; i < 300; i++)
        {
            BuffCardData[][] offers =
                [dealer.GetSameArcanaRandomBuffSelection(), dealer.GetRandomBuffSelection(), dealer.GetRandomBuffEveryTier5()];
            // Three different ids in an offer mean that no card in it is doubled. The coin card
            // counts as one of the three when it is dealt.
            Assert.All(offers, offer => Assert.Equal(3, offer.DistinctBy(card => card.BuffId).Count()));
            // A card carries the level it would give, one above the level held: an id with
            // remainder 1 must come as level 2. The coin card has level 0 and is filtered out,
            // since it gives no level.
            Assert.All(offers.SelectMany(offer => offer).Where(card => card.Level > 0), card =>
                Assert.Equal((BuffCardType.Normal, (int)card.BuffId % 3 + 1), (card.CardType, card.Level)));
            // A buff with remainder 2 would come as level 3, so a maxed buff that slipped into an
            // offer shows up here.
            Assert.DoesNotContain(offers.SelectMany(offer => offer), card => card.Level > BuffBase.MaxLevel);
            Assert.All(offers[0], card => Assert.Contains(card.ArcanaId, (ArcanaId[])[ArcanaId.The_Empress, ArcanaId.Coins]));
            // The first card of the fifth-tier offer is the one that sells random buffs, and it
            // has a source of its own instead of an arcana.
            Assert.Equal(ArcanaId.RandomBuff, offers[2][0].ArcanaId);
        }
    }

    /// <summary>
    /// Both the first offer and its redraw are checked, because the redraw has to follow the same
    /// rule as the offer it replaces. A redraw from the general pool could bring in a third arcana.
    /// </summary>
    [Theory]
    [InlineData(ArcanaId.The_Empress)]
    [InlineData(ArcanaId.The_Chariot)]
    [InlineData(ArcanaId.Strength)]
    [InlineData(ArcanaId.The_Wheel_Of_Fortune)]
    public void The_first_offer_of_a_run_and_its_reset_hold_only_the_preferred_arcana_and_the_coin_card(ArcanaId preferred)
    {
        using var game = new GameHost();
        game.EnterRun(SampleAccounts.Fresh);
        var pick = game.WaitFor<UI_ArcanaSelection>();
        game.Tap(pick.Root.Tree().OfType<LIST_ArcanaCard>().Single(card => card.ArcanaId == preferred));
        game.Tap("Confirm");
        var offer = game.WaitFor<UI_BuffSelection>();
        // Reads the panel afresh at each call and copies the result into an array. The sources
        // kept in first therefore survive the reset that changes the cards.
        ArcanaId[] Sources() => [.. offer.Root.Tree().OfType<LIST_BuffCard>().Select(card => card.BuffCardData.ArcanaId)];
        var first = Sources();
        game.Tap("Reset");
        Assert.All([.. first, .. Sources()], source => Assert.Contains(source, (ArcanaId[])[preferred, ArcanaId.Coins]));
    }

    /// <summary>
    /// Walks through both selection screens with the strings of Marks. For example, ".x..C" means
    /// that the second of four cards is marked and the confirm button is shown, with no reset
    /// button.
    /// </summary>
    [Fact]
    public void A_tapped_card_alone_is_marked_and_brings_the_confirm_button_which_a_reset_takes_away_with_itself()
    {
        using var game = new GameHost();
        game.EnterRun(SampleAccounts.Fresh);
        var pick = game.WaitFor<UI_ArcanaSelection>();
        Assert.Equal(("Info", "Select a preferred arcana to enhance your hunter."), Help());
        var arcanas = pick.Root.Tree().OfType<LIST_ArcanaCard>().ToArray();
        Assert.Equal("....", Marks(pick, arcanas));
        // The second tap goes to another card, so the mark has to move: "...xC" would read ".x.xC"
        // if the first card kept its own.
        foreach (var (tap, marks) in (ReadOnlySpan<(int, string)>)[(1, ".x..C"), (3, "...xC")])
        {
            game.Tap(arcanas[tap]);
            Assert.Equal(marks, Marks(pick, arcanas));
        }

        game.Tap("Confirm");
        var offer = game.WaitFor<UI_BuffSelection>();
        Assert.Equal(("Info", "Select a buff to enhance your hunter."), Help());
        var buffs = offer.Root.Tree().OfType<LIST_BuffCard>().ToArray();
        // A precondition for the marks below. With two cards of one arcana in the offer, a panel
        // that marked by arcana instead of by card would mark both and fail.
        Assert.True(buffs.DistinctBy(card => card.BuffCardData.ArcanaId).Count() < buffs.Length, "two cards of one arcana");
        Assert.Equal("...R", Marks(offer, buffs));
        foreach (var (tap, marks) in (ReadOnlySpan<(int, string)>)[(0, "x..CR"), (2, "..xCR")])
        {
            game.Tap(buffs[tap]);
            Assert.Equal(marks, Marks(offer, buffs));
        }

        // The same card widgets are read again after the reset, so a mark left on a reused row
        // would show. The string "..." also proves that both buttons are gone.
        game.Tap("Reset");
        Assert.Equal("...", Marks(offer, buffs));

        (string, string) Help()
        {
            game.Tap("icons/help");
            game.WaitFor<UI_MessageSmall>();
            return game.CloseDialog();
        }
    }

    /// <summary>
    /// Pins both sides of each threshold. In the first offer, rolls below 90 give the preferred
    /// arcana and 90 gives coins. In a tier offer, rolls below 60 give the preferred arcana, 60 to
    /// 89 another one, and 90 coins. The fifth-tier offer and the shop have the limit at 60 but no
    /// coins, so even 100 gives another arcana.
    /// </summary>
    [Theory]
    [InlineData("first", 89, ArcanaId.The_Empress)]
    [InlineData("first", 90, ArcanaId.Coins)]
    [InlineData("tier", 59, ArcanaId.The_Empress)]
    [InlineData("tier", 60, ArcanaId.The_Chariot)]
    [InlineData("tier", 89, ArcanaId.The_Chariot)]
    [InlineData("tier", 90, ArcanaId.Coins)]
    [InlineData("fifth", 59, ArcanaId.The_Empress)]
    [InlineData("fifth", 60, ArcanaId.The_Chariot)]
    [InlineData("fifth", 100, ArcanaId.The_Chariot)]
    [InlineData("shop", 59, ArcanaId.The_Empress)]
    [InlineData("shop", 60, ArcanaId.The_Chariot)]
    public void A_roll_of_the_offer_picks_its_cards_source_by_where_it_falls(string offer, int roll, ArcanaId source)
    {
        using var host = new GameHost();
        // With every buff at level 0 no arcana is exhausted, so the roll alone decides the source.
        // Rigged applies the wanted roll to the first card, which is why only cards[0] is looked
        // at.
        var dealer = new BuffDealer(Table, Empress, new Rigged(roll), _ => 0);
        // The fifth-tier offer starts with the shop card, which no roll decides, so the slice
        // drops it and the first rolled card comes to the front. The single shop buff is wrapped
        // in an array to fit the other cases.
        var cards = offer switch
        {
            "first" => dealer.GetSameArcanaRandomBuffSelection(),
            "tier" => dealer.GetRandomBuffSelection(),
            "fifth" => dealer.GetRandomBuffEveryTier5()[1..],
            _ => [dealer.GetRandomBuff()],
        };
        Assert.Equal(source, cards[0].ArcanaId);
    }

    /// <summary>
    /// The awakening buff Survivor_Rejuvenation is held from the start, which leaves
    /// Ascension_Boost as the only one to offer. When allHeld is true that one is taken out of the
    /// arcana as well, so the eighth buff finds nothing left.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_eighth_buff_of_an_arcana_awakens_it_again_with_only_the_awakening_buffs_not_yet_held(bool allHeld)
    {
        // Where every awakening buff is held already, there is nothing to offer, and the summary comes instead.
        var buffs = Array.FindAll(Empress.ArcanaBuffDatas, buff => !allHeld || buff.BuffId != BuffId.Ascension_Boost);
        var empress = Empress with { ArcanaBuffDatas = buffs };
        var tables = Definitions.Shipped with { Arcana = new([empress]) };
        using var run = new TestRun(new Fixture { Buffs = true, Tiers = 9, Host = new() { Definitions = tables } });
        run.Hunter.AddBuff(empress.ArcanaId, empress.GetBuffData(BuffId.Survivor_Rejuvenation)!);
        // The query is lazy, so levels and count are read again after each AddBuff, and the loop
        // ends as soon as the count stands at 6. Buffs already held are passed over, so that each
        // addition is a new one.
        foreach (var buff in empress.ArcanaBuffDatas.Where(buff => buff.BuffType == BuffCardType.Normal)
            .Where(buff => run.Hunter.GetBuffLevel(buff.BuffId) == 0)
            .TakeWhile(_ => run.Hunter.GetSameArcanaBuffCount(empress.ArcanaId) < 6))
            run.Hunter.AddBuff(empress.ArcanaId, buff);
        Assert.Equal(6, run.Hunter.GetSameArcanaBuffCount(empress.ArcanaId));

        // The seventh buff goes straight to the summary; the eighth brings the awakening first.
        var (next, levels) = (new List<string>(), new List<(int, string)>());
        for (var tier = 1; tier <= 2; tier++)
        {
            // Each pass raises the water by exactly one tier, which opens one offer. The pass for
            // tier 1 brings the seventh buff and the pass for tier 2 the eighth.
            run.Run.WaterLevel = tier * GameplayManager.WaterPerTier;
            var offer = run.Host.WaitFor<UI_BuffSelection>();
            // The levels are collected before the pick, while the cards still show what they would
            // give. They are compared with the texts after the loop.
            levels.AddRange(offer.Root.Tree().OfType<LIST_BuffCard>().Select(card => (card.BuffCardData.Level, LevelShown(card))));
            run.Host.Tap(offer.Root.Tree().OfType<LIST_BuffCard>()
                .First(card => card.BuffCardData is { Level: 1, CardType: BuffCardType.Normal }));
            run.Host.Tap("Confirm");
            // The offer just confirmed can still be on the screen, so a selection counts as the
            // awakening only when it is a different panel. The && binds tighter than the ||, so
            // the summary alone also ends the wait.
            run.Host.RunUntil(() => run.Host.FindButton("Continue") is not null
                || run.Host.Screen<UI_BuffSelection>() is { } shown && shown != offer);
            next.Add(run.Host.FindButton("Continue") is null
                ? string.Join(", ", run.Host.Screen<UI_BuffSelection>()!.Root.Tree().OfType<LIST_BuffCard>()
                    .Select(card => card.BuffCardData.BuffId))
                : "summary");

            // Drawn again, an awakening offer shows regular cards in its rows.
            if (run.Host.FindButton("Continue") is null)
            {
                // The awakening offer had one row, so its redraw has one too, and the joined
                // string is the single word Normal.
                run.Host.Tap("Reset");
                next.Add(string.Join(", ", run.Host.Screen<UI_BuffSelection>()!.Root.Tree().OfType<LIST_BuffCard>()
                    .Select(card => card.BuffCardData.CardType)));
            }

            run.FinishOffer();
        }

        // Without allHeld the second pass adds two entries, the awakening card and its redraw, so
        // the list has three entries for two tiers.
        Assert.Equal(allHeld ? ["summary", "summary"] : ["summary", $"{BuffId.Ascension_Boost}", $"{BuffCardType.Normal}"], next);

        // A card tells the level that it gives: the second is the last, and the coin card gives none, nor shows its frame.
        Assert.Contains((2, "Lv.Max"), levels);
        Assert.All(levels, card => Assert.Equal(card.Item1 switch { 2 => "Lv.Max", 1 => "Lv.1", _ => "none" }, card.Item2));
    }

    /// <summary>
    /// The shop gives two buffs in one pick, and after the first of them the arcana already stands
    /// at three. If the second one, a mere level, set off the awakening again, the loop below would
    /// count two.
    /// </summary>
    [Fact]
    public void A_shop_pick_that_brings_an_arcana_to_three_with_both_its_buffs_awakens_it_once()
    {
        // With one buff left to draw, the shop card brings it twice: once new, and once to level it up.
        BuffId[] normals = [BuffId.Vital_Essence, BuffId.Vital_Surge, BuffId.Steel_Vigor];
        var buffs = Array.FindAll(Empress.ArcanaBuffDatas,
            buff => buff.BuffType == BuffCardType.Awakening || normals.Contains(buff.BuffId));
        var tables = Definitions.Shipped with { Arcana = new([Empress with { ArcanaBuffDatas = buffs }]) };
        using var run = new TestRun(new Fixture { Buffs = true, Tiers = 9, Host = new() { Definitions = tables } });
        // False sorts before true, so buffs that the hunter already holds come first and are among
        // the two that are raised to the top. The third is thus left at level 0 and needs exactly
        // the two levels that the shop card gives.
        foreach (var id in normals.OrderBy(id => run.Hunter.GetBuffLevel(id) == 0).Take(2))
            while (run.Hunter.GetBuffLevel(id) < BuffBase.MaxLevel) run.Hunter.AddBuff(Empress.ArcanaId, Empress.GetBuffData(id)!);

        // At 100 water to a tier, 400 reaches tier 5, whose offer has the shop card.
        run.Run.WaterLevel = 400;
        var (awakenings, shown) = (0, run.Host.WaitFor<UI_BuffSelection>());
        run.Host.Tap("Buff Shop - ");
        run.Host.Tap("Confirm");
        while (true)
        {
            // The wait also ends when the old panel has merely closed, so the check for the
            // summary comes first. After that the loop waits for the next panel, counts it and
            // takes its first card.
            run.Host.RunUntil(() => run.Host.FindButton("Continue") is not null || run.Host.Screen<UI_BuffSelection>() != shown);
            if (run.Host.FindButton("Continue") is not null) break;
            (shown, awakenings) = (run.Host.WaitFor<UI_BuffSelection>(), awakenings + 1);
            run.Host.Tap(shown.Root.Tree().OfType<LIST_BuffCard>().First());
            run.Host.Tap("Confirm");
        }

        Assert.Equal(1, awakenings);
        Assert.All(normals, id => Assert.Equal(BuffBase.MaxLevel, run.Hunter.GetBuffLevel(id)));
    }

    /// <summary>
    /// Swifty_Wind is the one buff below the top level. The preferred arcana is exhausted, so the
    /// first offer shrinks to the coin card alone, and a tier offer holds just Swifty_Wind and the
    /// coins.
    /// </summary>
    [Fact]
    public void When_the_buffs_run_out_an_offer_shows_what_there_is()
    {
        using var host = new GameHost();
        var dealer = new BuffDealer(Table, Empress, new Random(1), id => id == BuffId.Swifty_Wind ? 1 : 2);
        var coins = dealer.GetSameArcanaRandomBuffSelection().Single();
        Assert.Equal((ArcanaId.Coins, "Coins", "200", "Get 200 coins.", 0),
            (coins.ArcanaId, coins.ArcanaName, coins.BuffName, coins.Description, coins.Level));
        var offer = dealer.GetRandomBuffSelection();
        // The cards are sorted by arcana because their places in the offer are not part of the
        // rule.
        Assert.Equal([ArcanaId.The_Chariot, ArcanaId.Coins], offer.Select(card => card.ArcanaId).Order());

        // The coin card shows neither a level nor the frame of one.
        var panel = UiPanelManager.Instance.OpenPanel<UI_BuffSelection>();
        panel.ShowPanel(offer, help: () => { }, reset: () => { }, confirm: () => { });
        // Swifty_Wind is held at level 1, so its card gives level 2 and reads "Lv.Max".
        Assert.Equal(offer.Select(card => card.ArcanaId == ArcanaId.Coins ? "none" : "Lv.Max"),
            panel.Root.Tree().OfType<LIST_BuffCard>().Select(LevelShown));
        // An awakening has no coin card to fall back on: with the whole arcana held, the selection
        // is empty.
        Assert.Empty(dealer.GetAwakeningSelection(ArcanaId.Strength));
    }

    /// <summary>
    /// Nine tiers keep the run going at 400 water, which is tier 5, so the offer stays open for the
    /// shop card.
    /// </summary>
    [Fact]
    public void The_shop_card_costs_two_hundred_coins_for_two_buffs_and_an_offer_can_be_reset_once()
    {
        using var run = new TestRun(new Fixture { Buffs = true, Tiers = 9 });
        var (coins, levels) = (run.Run.CoinEarn, run.Hunter.BuffBases.Sum(buff => buff.Level));
        run.Run.WaterLevel = 400;
        run.Host.Tap("Reset");
        run.Host.Run(1);
        // The first button found would be returned by ??, so null means that neither is there. The
        // reset is used up, and no card is marked yet.
        Assert.Null(run.Host.FindButton("Reset") ?? run.Host.FindButton("Confirm"));
        run.Host.Tap("Buff Shop - ");
        run.Host.Tap("Confirm");
        // The sum of levels grows by two whether the shop brings two new buffs or raises one of
        // them on the way, so the check does not depend on the draw.
        Assert.Equal((coins - 200, levels + 2), (run.Run.CoinEarn, run.Hunter.BuffBases.Sum(buff => buff.Level)));
    }

    /// <summary>
    /// A rate of 99 makes the extra offer certain. The rate is assigned before the water level, so
    /// it already stands when the offer opens.
    /// </summary>
    [Fact]
    public void A_lucky_roll_follows_an_offer_with_another_whose_summary_shows_only_what_came_after()
    {
        using var run = new TestRun(new Fixture { Buffs = true, Tiers = 9 });
        var held = run.Hunter.BuffBases.Count;
        (run.Run.ExtraFortuneRate, run.Run.WaterLevel) = (99, 100);
        TakeABuff(run.Host.WaitFor<UI_BuffSelection>());

        var extra = run.Host.WaitFor<UI_BuffSelection>();
        // Without this the second pick would roll at 99 too, and another offer would come instead
        // of the summary.
        run.Run.ExtraFortuneRate = 0;
        var taken = TakeABuff(extra);

        run.Host.WaitFor<UI_BuffGet>();
        Assert.Equal(0, Time.Scale);
        var summary = run.Host.Widgets.OfType<LIST_BuffCard>().Select(card => card.BuffCardData.BuffId);
        Assert.Equal([taken], summary);
        // The summary lists the second buff alone, yet both were gained, so the first is only left
        // out of the list and not lost.
        Assert.Equal(held + 2, run.Hunter.BuffBases.Count);

        BuffId TakeABuff(UI_BuffSelection offer)
        {
            // Level 1 marks a buff not held before. Coins have level 0 and a raise has level 2,
            // and neither would add to BuffBases.
            var card = offer.Root.Tree().OfType<LIST_BuffCard>().First(card => card.BuffCardData.Level == 1);
            run.Host.Tap(card);
            run.Host.Tap("Confirm");
            return card.BuffCardData.BuffId;
        }
    }

    /// <summary>
    /// Two awakening cards make a panel of two rows, while the redraw hands it three cards. The
    /// panel must keep its two rows and fill them anew, not grow a third.
    /// </summary>
    [Fact]
    public void Resetting_an_offer_of_two_cards_shows_two_again()
    {
        using var host = new GameHost();
        var dealer = new BuffDealer(Table, Empress, new Random(1), _ => 0);
        var panel = UiPanelManager.Instance.OpenPanel<UI_BuffSelection>();
        void Reset() => panel.RefreshBuffSelection(dealer.GetRandomBuffSelection());

        panel.ShowPanel(dealer.GetAwakeningSelection(Empress.ArcanaId), help: () => { }, Reset, confirm: () => { });
        var rows = panel.Root.Tree().OfType<LIST_BuffCard>().ToArray();
        host.Tap(rows[0]);
        host.Tap("Reset");
        // Equal widgets in the same order show that the rows are kept, and the next check shows
        // that their cards were exchanged.
        Assert.Equal(rows, panel.Root.Tree().OfType<LIST_BuffCard>());
        Assert.Equal([false, false], rows.Select(row => row.BuffCardData.CardType == BuffCardType.Awakening));
        Assert.Null(host.FindButton("Confirm") ?? host.FindButton("Reset"));
    }

    /// <summary>
    /// Tests the order of what follows one pick: die, awakening, extra offer, summary. The extra
    /// offer is made certain while the die and the awakening are due, so it would show itself if it
    /// came too early.
    /// </summary>
    [Fact]
    public void A_third_gambit_rolls_its_die_then_awakens_its_arcana_before_any_extra_offer_and_only_the_summary_lets_time_run()
    {
        var wheel = Table.GetArcanaData(ArcanaId.The_Wheel_Of_Fortune)!;
        var buffs = Array.FindAll(wheel.ArcanaBuffDatas, buff => buff.BuffId != BuffId.Extra_Fortune);
        var tables = Definitions.Shipped with { Arcana = new([wheel with { ArcanaBuffDatas = buffs }]) };
        using var run = new TestRun(new Fixture { Buffs = true, Host = new() { Definitions = tables } });
        // The count is read before each addition, so the loop stops at two buffs and the card
        // taken below is the third.
        foreach (var buff in buffs.TakeWhile(_ => run.Hunter.BuffBases.Count < 2)) run.Hunter.AddBuff(wheel.ArcanaId, buff);
        (run.Run.MinDiceNumber, run.Run.MaxDiceNumber, run.Run.WaterLevel) = (8, 9, 100);

        // A sure extra offer waits behind the die and the awakening.
        run.Host.Tap(run.Host.Widgets.OfType<LIST_BuffCard>().First(card => card.BuffCardData.Level == 1));
        run.Run.ExtraFortuneRate = 99;
        run.Host.Tap("Confirm");
        var dice = run.Host.WaitFor<UI_DiceRoll>();
        Assert.Null(run.Host.FindButton("Close"));
        run.Host.Run(1);
        Assert.Equal("Face8", dice.Root.Find("Die").Children.Single(face => face.Alpha > 0).Name);
        // A figure half hidden by the die would be unreadable, so each must be either covered
        // whole or not touched.
        Assert.All(FiguresOfTheBar(), label => Assert.True(IsWholeOrNone(label.Bounds.Intersect(dice.Root.Find("Die").Bounds), label.Bounds), label.Text));
        run.Host.Tap("Close");
        var awakening = run.Host.WaitFor<UI_BuffSelection>().Root.Tree().OfType<LIST_BuffCard>();
        Assert.All(awakening, row => Assert.Equal(BuffCardType.Awakening, row.BuffCardData.CardType));
        // Set back before the awakening is confirmed, so that the summary follows and not the
        // extra offer.
        run.Run.ExtraFortuneRate = 0;
        run.Host.Tap("The Wheel of Fortune - Eight Mate");
        run.Host.Tap("Confirm");
        run.Host.RunUntil(() => run.Host.Screen<UI_BuffGet>() is not null);
        run.Host.Run(0.15f);
        Assert.Contains(run.Host.Texts, text => text.EndsWith("Gambit[8]"));
        Assert.Equal(8, ((WheelOfFortuneData)run.Hunter.BuffBases.OfType<WheelOfFortuneBuff>().Last().BuffData).DiceNum);
        Assert.Equal(0, Time.Scale);
        Assert.NotNull(run.Host.FindButton("Continue"));
        run.Host.Tap("Continue");
        run.Host.RunUntil(() => Time.Scale == 1, seconds: 1);
    }

    /// <summary>
    /// The numbers include 8, which is beyond an ordinary die. The two waits enclose the moment at
    /// which the button appears: it is absent after 1.25 seconds and there after 1.35.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(8)]
    public void The_die_comes_to_rest_on_its_number_alone_and_can_be_closed_only_a_tenth_of_a_second_after_the_roll(int number)
    {
        using var host = new GameHost();
        var dice = UiPanelManager.Instance.OpenPanel<UI_DiceRoll>();
        dice.PlayAnimation(number);
        host.Run(1.25f);
        Assert.Null(host.FindButton("Close"));
        host.Run(0.1f);
        Assert.NotNull(host.FindButton("Close"));
        Assert.Equal([$"Face{number}"], dice.Root.Find("Die").Children.Where(face => face.Alpha > 0).Select(face => face.Name));
    }

    [Fact]
    public void The_help_button_of_the_tallest_offer_leaves_every_figure_of_the_top_bar_uncovered()
    {
        using var game = new GameHost();
        game.EnterRun(SampleAccounts.Mid);
        var pick = game.WaitFor<UI_ArcanaSelection>();
        var help = pick.Root.Tree().OfType<Button>().Single(button => button.Name == "icons/help");
        // The panel slides in, so the bounds of the button mean something only once it can be
        // pressed.
        game.RunUntil(() => game.CanPress(help));
        var figures = FiguresOfTheBar();
        // Guards the next check, which would pass on an empty list: at least the tier label must
        // be among the figures.
        Assert.Contains(figures, label => label.Text == "1/15");
        Assert.All(figures, label => Assert.True(label.Bounds.Intersect(help.Bounds).IsEmpty, label.Text));
    }

    /// <summary>An x for each marked card and a dot for each other, then C and R for a confirm and a reset button shown.</summary>
    private static string Marks(SlidingPanel panel, IEnumerable<OfferCard> cards) =>
        string.Concat(cards.Select(card => card.Tree().Single(part => part.Name == "objectSelected").IsShown ? 'x' : '.'))
        + string.Concat(((string[])["Confirm", "Reset"]).Where(text => panel.Root.Tree().OfType<Button>()
            .Any(button => button.IsShown && button.Tree().OfType<Label>().Any(label => label.Text == text))).Select(text => text[0]));

    /// <summary>The level that a card shows, or "none" when it shows no frame for one.</summary>
    private static string LevelShown(LIST_BuffCard card) => card.Tree().Single(part => part.Name == "imageLevel").IsShown
        ? ((Label)card.Tree().Single(part => part.Name == "textLevel")).Text
        : "none";

    /// <summary>
    /// The overlap equals the label's own bounds exactly when the label lies wholly inside the
    /// other rectangle.
    /// </summary>
    private static bool IsWholeOrNone(Rect overlap, Rect whole) => overlap.IsEmpty || overlap == whole;

    /// <summary>The texts that the heads-up display shows, behind whatever screen is open.</summary>
    private static List<Label> FiguresOfTheBar() => [.. UI_Gameplay.Instance.Object.Get<Canvas>()!.Root.Tree().OfType<Label>()
        .Where(label => label.IsShown && label.Text.Length > 0)];

    /// <summary>A generator whose every roll of an offer falls where a test wants it, the first one once only.</summary>
    private sealed class Rigged(int first) : Random
    {
        /// <summary>
        /// Counts the draws with an upper bound of 101, which are the rolls from 0 to 100 that
        /// choose a source. The first gets the wanted value and later ones get 0.
        /// </summary>
        private int _rolls;
        /// <summary>
        /// Counts the remaining draws, whatever their range, so that successive picks move on
        /// through the candidates and do not repeat one forever.
        /// </summary>
        private int _others;

        /// <summary>
        /// With bounds 0 and 3, successive other draws give 0, 1, 2 and then 0 again. Math.Max
        /// keeps the divisor at 1 for an empty range, which would otherwise divide by zero and now
        /// gives minValue.
        /// </summary>
        public override int Next(int minValue, int maxValue) => maxValue == 101
            ? _rolls++ == 0 ? first : 0
            : minValue + _others++ % Math.Max(1, maxValue - minValue);
    }
}
