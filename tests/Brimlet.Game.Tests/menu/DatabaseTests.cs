namespace Brimlet.Game.Tests.Menu;

public sealed class DatabaseTests
{
    /// <summary>
    /// The found lists also hold what the collection leaves out (the tutorial's Gloop, the well, the pit): none of them counts,
    /// on either side of a count. Energy is a material that can never be found, so it counts only towards the total.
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
        Assert.Equal(["1 / 3", "1 / 5", "1 / 9", "2 / 14"], categories.Select(category => CountOf(game, category)));

        // Each list is headed by its category's name.
        foreach (var category in categories[..^1])
        {
            game.TapThrough(category);
            Assert.Contains(category, game.Screen<UI_ItemSelection>()!.Root.Tree().OfType<Label>().Select(label => label.Text));
            game.TapThrough("Close", "Database");
        }

        game.TapThrough("Materials");
        Assert.Contains("Materials", game.Screen<UI_ItemSelection>()!.Root.Tree().OfType<Label>().Select(label => label.Text));
        var rows = game.Widgets.OfType<LIST_Database>().ToArray();
        Assert.Equal(14, rows.Length);
        Assert.Equal(2, rows.Count(row => row.HasReward));

        // What has not been found yet shows only as a black shape.
        Assert.Equal(12, rows.Count(row => row.Tree().OfType<Image>().Any(image => image.IsShown && image.Tint == Color.Black)));
    }

    [Fact]
    public void A_claim_leaves_a_category_counting_what_has_been_found()
    {
        using var game = Menus.Open(SampleAccounts.Fresh with { ObjectFound = """{"Enemy":[0,1]}""" });

        foreach (var monster in (string[])[nameof(EnemyId.Gloop), nameof(EnemyId.Wolf)])
        {
            game.TapThrough("Database");
            Assert.Equal(
                (true, true, false), (HasNotice(game, "Hunters"), HasNotice(game, "Monsters"), HasNotice(game, "Objects")));
            game.TapThrough("Monsters", monster, "Close", "Database");
            Assert.Equal("2 / 5", CountOf(game, "Monsters"));
            game.TapThrough("Close");
        }

        Assert.Equal(2, PlayerDataManager.Instance.PlayerData.DatabaseData?.Count);
        game.TapThrough("Database");
        Assert.Equal((true, false), (HasNotice(game, "Hunters"), HasNotice(game, "Monsters")));
    }

    private static bool HasNotice(GameHost game, string category) =>
        game.FindButton(category)!.Tree().OfType<Image>().Any(image => image.IsShown && image.Sprite?.Name == "ui/dot");

    private static string CountOf(GameHost game, string category) =>
        game.FindButton(category)!.Tree().OfType<Label>().Single(label => label.Text.Contains(" / ")).Text;
}
