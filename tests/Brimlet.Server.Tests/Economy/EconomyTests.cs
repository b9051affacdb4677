using Brimlet.Game.Core;

namespace Brimlet.Server.Tests;

public sealed class EconomyTests
{
    [Fact]
    public void Every_stone_and_fragment_can_be_bought_with_coins_within_a_week()
    {
        var shops = Economy.Load(ContentFolder.Root, Definitions.Shipped).Shops;
        var sold = Enumerable.Range(0, 7).SelectMany(day => shops.OffersOf(DateOnly.FromDayNumber(day)))
            .Where(offer => offer.Currency == ItemId.Coins).Select(offer => offer.Item);
        var needed = Definitions.Shipped.Items.ItemDatas.Where(item => item.ItemType is ItemType.Material or ItemType.Fragment);
        Assert.Empty(needed.Select(item => item.ItemId).Except(sold));
    }

    [Theory]
    [InlineData("shops.json", "\"price\": 0", "\"price\": -5", "dailyShelves")]
    [InlineData("shops.json", "Guard_Stone_I\"", "Power_Stone_I\"", "dailyShelves")]
    [InlineData("progression.json", "\"grade\": 3", "\"grade\": 4", "skillPrices")]
    [InlineData("post.json", "\"Gems\"", "\"Coin_Vault\"", "gift")]
    [InlineData("post.json", "\"title\"", "\"heading\"", "heading")]
    public void A_mistake_in_the_content_is_reported_with_its_file_and_field(
        string file, string right, string wrong, string field)
    {
        var root = Directory.CreateTempSubdirectory("brimlet-");
        try
        {
            var folder = root.CreateSubdirectory("server").FullName;
            foreach (var shipped in new DirectoryInfo(Path.Combine(ContentFolder.Root, "server")).GetFiles())
            {
                var text = File.ReadAllText(shipped.FullName);
                File.WriteAllText(Path.Combine(folder, shipped.Name), shipped.Name == file ? text.Replace(right, wrong) : text);
            }

            var fault = Assert.Throws<ContentException>(() => Economy.Load(root.FullName, Definitions.Shipped));
            Assert.Matches($"{file}.*{field}", fault.Message);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
