/*
 * Checks the inventory menu of an offline game: picking items for sale, using or reading about
 * them outside a sale, and the dots that mark tabs with something new. The tests open the menu
 * through OpenWith, which fills a fresh account, and then tap named buttons. Shown and HasDot read
 * the state back from the rows and tabs. The Sell button has two roles that the tests depend on:
 * the first press starts picking, and a press while picking tries to sell what is picked.
 */
namespace Brimlet.Game.Tests.Menu;

public sealed class InventoryTests
{
    [Fact]
    public void An_item_picked_for_sale_still_shows_as_picked_after_another_tab()
    {
        using var game = OpenWith(Stones);

        // The amount starts at none, so two taps on plus pick two stones.
        game.TapThrough("Inventory", "Material tab", "Sell", nameof(ItemId.Life_Stone_I), "icons/plus", "icons/plus");

        // Sold, a stone counts as one, under its own picture.
        var chooser = game.Screen<UI_AmountPanel>()!.Root.Tree().ToArray();
        Assert.Contains("2", chooser.OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));
        var stone = GameManager.Instance.ItemDatas.GetItemIcon(ItemId.Life_Stone_I);
        Assert.Contains(chooser.OfType<Image>(), image => image.IsShown && image.Sprite == stone);
        game.TapThrough("OK");
        // "5 2" stands for five held and two picked. The Power Stone has no pick and shows its 3
        // alone.
        Assert.Equal(("5 2", "3"), (Shown(game, ItemId.Life_Stone_I), Shown(game, ItemId.Power_Stone_I)));

        game.TapThrough("Consumable tab", "Material tab");
        Assert.Equal(("5 2", "3"), (Shown(game, ItemId.Life_Stone_I), Shown(game, ItemId.Power_Stone_I)));
        // Two stones at 8 coins each come to 16, so the proceeds outlast the change of tab along
        // with the pick.
        Assert.Equal("+16", game.TextOf("Proceeds"));
    }

    [Fact]
    public void Outside_sell_mode_a_row_tells_what_it_is_and_back_forgets_the_sale()
    {
        using var game = OpenWith((ItemType.Consumable, ItemId.Energy_Bottle, 1, 20), Stones[0]);
        const string Description = "A rough stone that pays for the first skill levels of Life hunters.";

        // None of a bottle is no use to ask about.
        game.TapThrough("Inventory", nameof(ItemId.Energy_Bottle), "OK");
        Assert.Null(game.Screen<UI_MessageSmall>());

        // Outside a sale a tap on a stone opens its name and description, not the chooser of
        // amounts.
        game.TapThrough("Material tab", nameof(ItemId.Life_Stone_I));
        Assert.Equal((true, true), (game.Texts.Contains("Life Stone I"), game.Texts.Contains(Description)));

        // The description has to be closed first to get back to the list. One stone is then
        // picked, so that Back has something to forget.
        game.TapThrough("Close", "Sell", nameof(ItemId.Life_Stone_I), "icons/plus", "OK", "Back");
        Assert.Equal("5", Shown(game, ItemId.Life_Stone_I));
        game.TapThrough(nameof(ItemId.Life_Stone_I));
        Assert.NotNull(game.Screen<UI_ItemInfo>());

        game.TapThrough("Close", "Sell");
        // A new sale starts from nothing: the stone picked before Back would have made this +8.
        Assert.Equal("+0", game.TextOf("Proceeds"));
        game.TapThrough("Sell");
        Assert.Equal("No item selected.", game.Screen<UI_MessageSmall>()?.Message);
    }

    /// <summary>Five Life Stones at 8 coins and three Power Stones at 11.</summary>
    private static readonly (ItemType Type, ItemId Id, int Count, int Price)[] Stones =
        [(ItemType.Material, ItemId.Life_Stone_I, 5, 8), (ItemType.Material, ItemId.Power_Stone_I, 3, 11)];

    /// <summary>The menu of a fresh account that holds just these items.</summary>
    private static GameHost OpenWith(params (ItemType Type, ItemId Id, int Count, int Price)[] items)
    {
        var account = SampleAccounts.Fresh;
        // The items are put in before the host opens, so the menu finds them already held. The
        // host goes to the caller, who has to dispose it.
        foreach (var (type, id, count, price) in items) account.Inventory.SetItem(type, id, count, price);
        return Menus.OpenOffline(account);
    }

    /// <summary>What a row says: its amount, and the amount picked once there is one.</summary>
    private static string Shown(GameHost game, ItemId item) => string.Join(" ", game.Widgets.OfType<LIST_Item>()
        .Single(row => row.Name == item.ToString()).Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));

    /// <summary>Crafting is not there yet: its button only brings up the picking controls and picks nothing.</summary>
    [Fact]
    public void Craft_shows_the_picking_controls_but_a_consumable_is_still_used_when_tapped()
    {
        using var game = OpenWith((ItemType.Consumable, ItemId.Energy_Bottle, 2, 20));

        game.TapThrough("Inventory");
        Assert.DoesNotContain("Pick the items to sell", game.Texts);
        game.TapThrough("Craft");
        Assert.Contains("Pick the items to sell", game.Texts);

        // One tap on plus and OK lead to the question about using one bottle, just as they would
        // without Craft.
        game.TapThrough(nameof(ItemId.Energy_Bottle), "icons/plus", "OK");
        Assert.Equal("Are you sure you want to consume 1 x Energy Bottle?", game.Screen<UI_MessageSmall>()?.Message);
        // The bottle has a price of 20, so +20 here would mean that it had been picked for sale.
        Assert.Equal("+0", game.TextOf("Proceeds"));
    }

    [Fact]
    public void A_sale_of_two_different_items_comes_to_both_of_them()
    {
        using var game = OpenWith(Stones);

        game.TapThrough("Inventory", "Material tab", "Sell", nameof(ItemId.Life_Stone_I), "icons/plus", "icons/plus", "OK");
        game.TapThrough(nameof(ItemId.Power_Stone_I), "Max", "OK");
        // "Max" picks all three Power Stones: 2 x 8 + 3 x 11 = 49.
        Assert.Equal("+49", game.TextOf("Proceeds"));

        // A pick of none takes the item out of the sale again, and a sale of nothing is refused before it is sent.
        game.TapThrough(nameof(ItemId.Life_Stone_I), "Min", "OK");
        // Without the Life Stones only 3 x 11 = 33 is left.
        Assert.Equal("+33", game.TextOf("Proceeds"));
        game.TapThrough(nameof(ItemId.Power_Stone_I), "Min", "OK", "Sell");
        Assert.Equal(("+0", "No item selected."), (game.TextOf("Proceeds"), game.Screen<UI_MessageSmall>()?.Message));
    }

    [Fact]
    public void A_tab_keeps_its_dot_until_its_rows_have_been_shown_and_loses_it_for_good()
    {
        using var game = OpenWith(Stones);

        game.TapThrough("Inventory");
        // The menu opens on the consumables, so their tab has no dot, while the materials have not
        // been shown yet.
        Assert.Equal((false, true), (HasDot(game, "Consumable tab"), HasDot(game, "Material tab")));
        Assert.Contains(GameManager.Instance.ItemDatas.GetItemTypeName(ItemType.Consumable)!, game.Texts);

        game.TapThrough("Material tab");
        Assert.False(HasDot(game, "Material tab"));
        Assert.Contains(GameManager.Instance.ItemDatas.GetItemTypeName(ItemType.Material)!, game.Texts);
        // The number stored is that of the different materials, 2, and not of the eight stones
        // held.
        Assert.Equal(2, Brimlet.Platform.Storage.Preferences.Current.GetInt(PlayerPrefsConstants.MaterialCount));

        game.TapThrough("Close", "Inventory");
        Assert.False(HasDot(game, "Material tab"));
        // A third kind of stone goes beyond the stored 2, so the dot is back when the inventory is
        // next opened. Until then, reopening it with the same two kinds brings none.
        PlayerDataManager.Instance.Inventory.SetItem(ItemType.Material, ItemId.Guard_Stone_I, 1, 8);
        game.TapThrough("Close", "Inventory");
        Assert.True(HasDot(game, "Material tab"));
    }

    /// <summary>
    /// Looks through the parts of the tab's button for a dot that is shown, so one that is there
    /// but hidden does not count. The tab has to be on the screen, or the lookup finds no button to
    /// search.
    /// </summary>
    private static bool HasDot(GameHost game, string tab) =>
        game.FindButton(tab)!.Tree().Any(part => part.IsShown && part is Image { Sprite.Name: "ui/dot" });
}
