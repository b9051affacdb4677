/*
 * Plays long tap paths through the menu of a game that Menus.Open starts with a chosen account.
 * Step carries the main checks: it taps, looks for a text on the screen, logs in again to fetch
 * the server's account and compares that with the one in PlayerDataManager. Moves that only have
 * to open a screen use TapThrough directly and skip the comparison. Within a test the steps build
 * on one another, so a changed price or order shifts the balances expected further down.
 */
using System.Text.Json.Nodes;

namespace Brimlet.Game.Tests.Menu;

/// <summary>
/// The menu by taps against the real server, which must end each step with the very account that the game holds.
/// </summary>
public sealed class MenuTourTests
{
    private static PlayerDataManager Account => PlayerDataManager.Instance;

    [Fact]
    public void A_player_buys_unlocks_upgrades_and_builds_a_team()
    {
        var rich = SampleAccounts.Fresh with { Coins = 5000, Gems = 500 };
        // Two stones are exactly the price of the first skill level, so the count must be 0 after
        // it.
        rich.Inventory.SetItem(ItemType.Material, ItemId.Guard_Stone_I, 2, 8);
        rich.Inventory.SetItem(ItemType.Fragment, ItemId.Bubbly_Fragment, 100, 20);
        using var game = Menus.Open(rich);

        game.TapThrough("Hunters");
        // The sounds of opening the list are dropped, so that the check below hears only the
        // unlocking press.
        game.Heard.Clear();
        Step(game, "Bubbly", "Bubbly");
        Assert.True(Account.IsHunterUnlocked(HunterId.Bubbly));
        Assert.Equal((true, true), (game.Texts.Contains("New Hunter!"), game.Texts.Contains("Tap to continue")));
        Assert.Equal(["button_click_positive"], game.Heard);

        game.TapThrough("CloseBG", "Bubbly", "Level Up");
        // Eight presses end at level 10, so the chooser opens at 2, one above the hunter's level
        // of 1.
        game.TapThrough([.. Enumerable.Repeat("icons/plus", 8), "Buy"]);
        Assert.Contains(
            $"Are you sure you want to level up your Bubbly to 10 with {MathFormula.GetLevelCost(1, 10, 0)} coins?", game.Texts);
        Step(game, "Lv.10", "Yes");
        Assert.Equal(5000 - MathFormula.GetLevelCost(1, 10, 0), Account.Coins);
        Assert.Contains("hunter_level_up", game.Heard);
        var bubbly = Definitions.Shipped.Hunter.GetHunterData(HunterId.Bubbly)!;
        var celebrated = game.Screen<UI_HunterLevelUp>()!.Root.Tree().OfType<Label>().Select(label => label.Text).ToArray();
        // The celebration shows the old and the new health, cut to whole numbers as the casts do
        // here. The flags are compared as one tuple, so a failure shows which text is missing.
        Assert.Equal(
            (true, true, true, true),
            (celebrated.Contains("Level Up!"), celebrated.Contains("Lv.10"),
                celebrated.Contains($"{(int)bubbly.GetAttribute(1).Health}"),
                celebrated.Contains($"{(int)bubbly.GetAttribute(10).Health}")));

        // Behind it, the skill has opened with its price: two stones and 120 coins.
        var stone = GameManager.Instance.ItemDatas.GetItemIcon(ItemId.Guard_Stone_I);
        // The price row is found as the parent of the stone's icon. Single also fails the test if
        // the panel holds that icon in a second place.
        var price = game.Screen<UI_HunterStats>()!.Root.Tree().OfType<Image>().Single(image => image.Sprite == stone).Parent!;
        Assert.Equal(
            ["2", "120"], price.Tree().Where(part => part.IsShown).OfType<Label>().Select(label => label.Text));
        Assert.True(price.Tree().OfType<Image>().Single(image => image.Sprite == stone).IsShown);

        // The material runs straight into the coins.
        Step(game, "Are you sure you want to level up Bubbly skill with 2xGuard Stone I120 coins", "CloseBG", "Skill Up");
        Step(game, "Skill Up!", "Yes");
        var (skill, skilled) = (bubbly.HunterSkillAttributes, LabelsOf<UI_HunterSkillLevelUp>(game));
        Assert.Equal(
            (true, true, true),
            (skilled.Contains("Lv.1"), skilled.Contains(skill.SkillData.SkillName), skilled.Contains(skill.GetDescription(1))));
        Assert.Equal(0, Account.GetItemCount(ItemType.Material, ItemId.Guard_Stone_I));
        Step(game, "Lv.1 / 10", "CloseBG");
        Step(game, "Veteran", "Rank Up", "Yes");
        Assert.Contains(skill.SkillData.Description, LabelsOf<UI_HunterRankLevelUp>(game));
        Assert.Contains("Rank Up!", LabelsOf<UI_HunterRankLevelUp>(game));
        var lit = Sprite.Named("icons/star");
        // The one expected element checks two things: the panel has a single row of stars, and
        // exactly one star in it is lit.
        Assert.Equal(
            [1], game.Screen<UI_HunterRankLevelUp>()!.Root.Tree().OfType<Pips>().Select(row => row.Children.OfType<Image>().Count(star => star.Sprite == lit)));
        Step(game, "Veteran > Elite", "CloseBG");
        Step(game, "Lv.10", "Close");

        game.TapThrough("Close", "Play", "Support 1");
        // Ivory is already in this team's first slot, so the list for a support leaves it out.
        Assert.DoesNotContain(game.Widgets.OfType<LIST_Hunter>(), card => card.HunterListData.HunterId == HunterId.Ivory);
        Step(game, "Lv.10", "Bubbly");
        Assert.Equal([HunterId.Ivory, HunterId.Bubbly, HunterId.None], Account.GetTeamHunterIds(0));
        Assert.Null(game.Screen<UI_Hunter>());
    }

    [Fact]
    public void A_player_buys_in_all_four_shops()
    {
        using var game = Menus.Open(SampleAccounts.Fresh with { Coins = 500, Gems = 50 });

        Step(game, "Energy Bottle claimed successfully.", "Shop", "Free", "Yes");
        Step(game, "Sold out", "Close");
        Assert.Null(game.FindButton("Free"));
        Assert.Equal(["Free", "Sold out"], ShownOn(game, nameof(ItemId.Energy_Bottle)));

        game.TapThrough(nameof(ItemId.Power_Stone_I), "icons/plus");
        Assert.Contains("60", game.Screen<UI_AmountPanel>()!.Root.Tree().OfType<Label>().Select(label => label.Text));
        // The chooser opens at one here, so a single plus makes two, at 30 coins each.
        Step(game, "Purchase 2 x Power Stone I with 60 Coins?", "Buy");
        Step(game, "Power Stone I x 2 purchased successfully.", "Yes");
        Assert.Equal("440", game.TextOf("Currency"));
        // The row is held on to across the next steps: its stock is still 5 of 5 while the dialog
        // is up, and the same row turns to 3 of 5 once the dialog closes.
        var stones = game.Widgets.OfType<LIST_ShopItem>().Single(row => row.Name == nameof(ItemId.Power_Stone_I));
        Assert.Equal((5, 5), stones.ShopItemListData.Stock);
        Step(game, "3 / 5", "Close");
        Assert.Equal((3, 5), stones.ShopItemListData.Stock);
        game.TapThrough("Coin tab");
        Assert.Contains("Coin Shop", LabelsOf<UI_Shop>(game));
        Assert.Equal("50", game.TextOf("Currency"));
        game.TapThrough("Daily tab");
        // Leaving the tab and coming back must not restore the stock that was sold.
        Assert.Contains(game.Widgets.OfType<LIST_ShopItem>(), row => row.ShopItemListData.Stock == (3, 5));

        game.TapThrough("Special tab", nameof(ItemId.Remedy_Fragment), "Buy", "Yes");
        Assert.Equal("Daily Shop", game.Screen<UI_MessageSmall>()!.Title);
        Step(game, "Pouch of Coins purchased successfully.", "Close", "Coin tab", nameof(ItemId.Coin_Pouch), "Yes");
        Assert.Equal("24", game.TextOf("Currency"));
        Assert.Equal(["400", "20"], ShownOn(game, nameof(ItemId.Coin_Pouch)));
        game.TapThrough("Close", "Gem tab");
        var pack = game.Widgets.OfType<LIST_ShopPremium>().Single(row => row.Name == "handful_gems");
        // The price comes from the store's controller and not from the shop listing, so it is
        // asked for here instead of being written out.
        Assert.Equal(
            ["40", ShopManager.Instance.Controller!.PriceOf("handful_gems")!],
            pack.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));
        Step(game, "Gem Shop", "handful_gems", "Confirm");

        // Coins: 500 less 60 for two Power Stones, plus 400 from the pouch, make 840. Gems: 50
        // less 6 for the fragment and 20 for the pouch, plus 40 from the pack, make 64.
        Assert.Equal((500 - 60 + 400, 50 - 6 - 20 + 40), (Account.Coins, Account.Gems));
        Assert.Equal(("840", "64", "64"), (game.TextOf("Coins"), game.TextOf("Gems"), game.TextOf("Currency")));
    }

    [Fact]
    public void A_player_uses_sells_and_claims()
    {
        var account = SampleAccounts.Fresh with { Energy = 0, ObjectFound = """{"Enemy":[1,100]}""" };
        // Two bottles of 25 energy take the account from 0 to the full 50, one in each of the
        // first two uses.
        account.Inventory.SetItem(ItemType.Consumable, ItemId.Energy_Bottle, 2, 20);
        account.Inventory.SetItem(ItemType.Material, ItemId.Life_Stone_I, 5, 8);
        using var game = Menus.Open(account, "RAINBOW", "OASIS");

        // Each bottle counts as the energy that it gives.
        game.TapThrough("Add energy", nameof(ItemId.Energy_Bottle), "icons/plus");
        // This chooser starts at none, unlike the shop's, so a single plus is one bottle.
        Assert.Contains("25", game.Screen<UI_AmountPanel>()!.Root.Tree().OfType<Label>().Select(label => label.Text));
        Step(game, "1 x Energy Bottle consumed succesfully.", "OK", "Yes");
        Assert.Equal("25 / 50", game.TextOf("Energy"));
        var bottles = Assert.Single(game.Widgets.OfType<LIST_Item>());
        Assert.Equal(["1"], bottles.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));

        // The last one takes its row away.
        Step(game, "1 x Energy Bottle consumed succesfully.", "Close", nameof(ItemId.Energy_Bottle), "Max", "OK", "Yes");
        Assert.Equal("50 / 50", game.TextOf("Energy"));
        Assert.Empty(game.Widgets.OfType<LIST_Item>());

        // The first Sell starts the picking, and the second tries to sell with nothing picked.
        Step(game, "No item selected.", "Close", "Material tab", "Sell", "Sell");
        Step(game, "+8", "Close", nameof(ItemId.Life_Stone_I), "icons/plus", "OK");
        // Picking the stones again replaces the earlier amount: 5 at 8 coins make +40, not +48.
        Step(game, "+40", nameof(ItemId.Life_Stone_I), "Max", "OK");
        Step(game, "Item sold successfully.", "Sell", "Yes");
        Assert.DoesNotContain("Pick the items to sell", game.Texts);
        Assert.Equal((140, "140"), (Account.Coins, game.TextOf("Coins")));

        Step(game, "A cool drink", "Close", "Close", "icons/mail", "A cool drink", "Claim");
        Step(game, "Your mailbox is empty.", "Claim All", "Delete All");
        // Both bottles come from the claimed mail, since the earlier ones were used up above.
        Assert.Equal(("30", 2), (game.TextOf("Gems"), Account.GetItemCount(ItemType.Consumable, ItemId.Energy_Bottle)));

        // The tutorial's Gloop is in the found list but not among the monsters, so it is not counted as one.
        Step(game, "1 / 5", "Close", "Database");
        // The gems go from 30 to 33 over these taps, and the repeated press on Wolf leaves no
        // reward to fetch and no dialog.
        Step(game, "33", "Monsters", nameof(EnemyId.Gloop), nameof(EnemyId.Wolf), nameof(EnemyId.Wolf));
        Assert.Equal(33, Account.Gems);
        Assert.DoesNotContain(game.Widgets.OfType<LIST_Database>(), row => row.HasReward);
        Assert.Null(game.Screen<UI_MessageSmall>());

        game.TapThrough("Close", "Profile", "icons/edit");
        // Braces would be filled in or fail if the name were used as a format string, and quotes
        // need escaping in JSON, so this name shows that the text comes back unchanged.
        game.Type("{0} \"Dusty\"");
        game.Tap("OK");
        Assert.Equal(("Username", "Username updated successfully."), game.CloseDialog());
        game.RunUntil(() => game.Screen<UI_InputPanel>() is null);
        Step(game, "{0} \"Dusty\"", "Close", "Profile");
    }

    [Fact]
    public void A_claimed_gift_joins_what_the_inventory_already_holds_of_it()
    {
        var account = SampleAccounts.Fresh;
        account.Inventory.SetItem(ItemType.Consumable, ItemId.Energy_Bottle, 5, 20);
        using var game = Menus.Open(account, "OASIS");

        Step(game, "A cool drink", "icons/mail", "A cool drink", "Claim");
        Step(game, "Inventory", "Close", "Inventory");
        // The 5 held and the 2 from the gift make one row of 7, not two rows.
        var bottles = Assert.Single(game.Widgets.OfType<LIST_Item>());
        Assert.Equal(["7"], bottles.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));
    }

    [Fact]
    public void A_double_click_buys_once()
    {
        // 100 gems would pay for five pouches at 20 each, so a second purchase could not fail for
        // lack of gems, and 80 left proves a single one.
        using var game = Menus.Open(SampleAccounts.Fresh with { Gems = 100 });
        game.TapThrough("Add coins", nameof(ItemId.Coin_Pouch));

        // The point is taken before the first tap, because the second press must land there
        // whether or not the button can still be found.
        var yes = game.FindButton("Yes")!.Bounds.Center;
        game.Tap(yes);
        game.Tap(yes);
        Step(game, "Coin Shop");

        Assert.Equal(80, Account.Gems);
    }

    /// <summary>
    /// Reads a single panel, hidden labels included, and fails when that panel is not open.
    /// </summary>
    private static string[] LabelsOf<T>(GameHost game) where T : PanelBase =>
        [.. game.Screen<T>()!.Root.Tree().OfType<Label>().Select(label => label.Text)];

    /// <summary>The texts that a shop's row shows.</summary>
    private static string[] ShownOn(GameHost game, string offer) =>
    [
        .. game.Widgets.OfType<LIST_ShopItem>().Single(row => row.Name == offer).Tree().OfType<Label>()
            .Where(label => label.IsShown && label.Text.Length > 0).Select(label => label.Text),
    ];

    /// <summary>
    /// The login comes after the taps, so it returns what the server has stored by then. Without
    /// taps the method only checks where things stand.
    /// </summary>
    private static void Step(GameHost game, string expectedText, params string[] taps)
    {
        game.TapThrough(taps);
        Assert.Contains(expectedText, game.Texts);
        var stored = game.Fetch<LoginUserAccountResponse>(GameServerManager.Instance.Login).Data;
        Assert.Equal(Comparable(stored), Comparable(Account.PlayerData));
        Assert.Empty(game.Errors);
    }

    /// <summary>The account without its moment of last spending, which the server moves on while the energy is full.</summary>
    private static string Comparable(PlayerData account)
    {
        // The accounts are compared as text, which works because the same writer puts the fields
        // of both in the same order.
        var json = JsonNode.Parse(Wire.Write(account))!.AsObject();
        json.Remove("last_spend");
        return json.ToString();
    }
}
