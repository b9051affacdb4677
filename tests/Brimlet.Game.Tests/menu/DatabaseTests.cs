namespace Brimlet.Game.Tests.Menu;

public sealed class DatabaseTests
{
    /// <summary>
    /// The found lists also hold what the collection leaves out (the tutorial's Gloop, the well, the pit), and energy is not an
    /// item that can be held: none of them counts, on either side of a count.
    /// </summary>
    [Fact]
    public void A_category_counts_only_the_entries_that_its_list_shows()
    {
        var account = SampleAccounts.Fresh with { ObjectFound = """{"Enemy":[1,100],"Interactable":[1,2],"Trap":[1]}""" };
        account.Inventory.SetItem(ItemType.Consumable, ItemId.Energy_Bottle, 0, 20);
        account.Inventory.SetItem(ItemType.Material, ItemId.Life_Stone_I, 5, 8);
        using var game = Menus.OpenOffline(account);

        game.TapThrough("Database");
        string[] categories = ["Hunters", "Monsters", "Objects", "Materials"];
        Assert.Equal(["1 / 3", "1 / 5", "1 / 9", "2 / 13"], categories.Select(CountOf));

        game.TapThrough("Materials");
        Assert.Equal(13, game.Widgets.OfType<LIST_Database>().Count());
        Assert.Equal(2, game.Widgets.OfType<LIST_Database>().Count(row => row.HasReward));

        string CountOf(string category) =>
            game.FindButton(category)!.Tree().OfType<Label>().Single(label => label.Text.Contains(" / ")).Text;
    }
}
