namespace Brimlet.Game.Tests.Menu;

public sealed class InventoryTests
{
    [Fact]
    public void An_item_picked_for_sale_still_shows_as_picked_after_another_tab()
    {
        var account = SampleAccounts.Fresh;
        account.Inventory.SetItem(ItemType.Material, ItemId.Life_Stone_I, 5, 8);
        using var game = Menus.OpenOffline(account);

        game.TapThrough("Inventory", "Material tab", "Sell", nameof(ItemId.Life_Stone_I), "icons/plus", "icons/plus", "OK");
        game.TapThrough("Consumable tab", "Material tab");

        var stone = game.Widgets.OfType<LIST_Item>().Single(row => row.Name == nameof(ItemId.Life_Stone_I));
        Assert.Contains("2", stone.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));
        Assert.Equal("+16", game.TextOf("Proceeds"));
    }

    [Fact]
    public void A_sale_of_two_different_items_comes_to_both_of_them()
    {
        var account = SampleAccounts.Fresh;
        account.Inventory.SetItem(ItemType.Material, ItemId.Life_Stone_I, 5, 8);
        account.Inventory.SetItem(ItemType.Material, ItemId.Power_Stone_I, 3, 11);
        using var game = Menus.OpenOffline(account);

        game.TapThrough("Inventory", "Material tab", "Sell", nameof(ItemId.Life_Stone_I), "icons/plus", "icons/plus", "OK");
        game.TapThrough(nameof(ItemId.Power_Stone_I), "Max", "OK");

        Assert.Equal("+49", game.TextOf("Proceeds"));
    }
}
