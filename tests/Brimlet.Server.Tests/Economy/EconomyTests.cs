/*
 * Checks the economy content that Economy.Load reads from the server folder's JSON files. One test
 * loads the shipped files and looks for materials that the shops fail to offer. The other copies
 * those files to a temporary folder, spoils one of them and expects loading to fail with a message
 * that leads to the mistake.
 */
using Brimlet.Game.Core;

namespace Brimlet.Server.Tests;

public sealed class EconomyTests
{
    [Fact]
    public void Every_stone_and_fragment_can_be_bought_with_coins_within_a_week()
    {
        // Day numbers 0 to 6 are seven days in a row. Offers in other currencies are dropped, so
        // an item sold only for gems would still count as missing.
        var shops = Economy.Load(ContentFolder.Root, Definitions.Shipped).Shops;
        var sold = Enumerable.Range(0, 7).SelectMany(day => shops.OffersOf(DateOnly.FromDayNumber(day)))
            .Where(offer => offer.Currency == ItemId.Coins).Select(offer => offer.Item);
        // Except leaves the needed items that no day offers. When the test fails, the ids listed
        // are the ones to add to a shelf.
        var needed = Definitions.Shipped.Items.ItemDatas.Where(item => item.ItemType is ItemType.Material or ItemType.Fragment);
        Assert.Empty(needed.Select(item => item.ItemId).Except(sold));
    }

    /// <summary>
    /// Each row names a file, a piece of its text, the replacement and the field the error must
    /// mention. The rows cover values out of range, duplicates, items of the wrong kind and missing
    /// entries. In the last one an unknown field is reported under its own wrong name, heading.
    /// </summary>
    [Theory]
    [InlineData("shops.json", "\"price\": 0", "\"price\": -5", "dailyShelves")]
    [InlineData("shops.json", "Guard_Stone_I\"", "Power_Stone_I\"", "dailyShelves")]
    [InlineData("shops.json", "\"price\": 0,", "\"price\": 1,", "dailyShelves")]
    [InlineData("shops.json", "\"Energy_Bottle\", \"stock\": 1,", "\"Coins\", \"stock\": 1,", "dailyShelves")]
    [InlineData("shops.json", "\"dailyShelves\": [", "\"dailyShelves\": [[],", "dailyShelves")]
    [InlineData("shops.json", "\"currency\": \"Gems\"", "\"currency\": \"Energy\"", "oneTimeOffers")]
    [InlineData("shops.json", "\"Bubbly_Fragment\", \"stock\": 10", "\"Bubbly_Fragment\", \"stock\": 0", "oneTimeOffers")]
    [InlineData("shops.json", "\"Remedy_Fragment\", \"stock\": 10", "\"Bubbly_Fragment\", \"stock\": 10", "oneTimeOffers")]
    [InlineData("shops.json", "\"item\": \"Coin_Pouch\"", "\"item\": \"Energy_Bottle\"", "coinPacks")]
    [InlineData("shops.json", "\"coins\": 400", "\"coins\": 0", "coinPacks")]
    [InlineData("shops.json", "\"item\": \"Handful_Gems\"", "\"item\": \"Energy_Bottle\"", "gemPacks")]
    [InlineData("shops.json", "\"gems\": 40 }", "\"gems\": 0 }", "gemPacks")]
    [InlineData("shops.json", "\"productId\": \"pouch_gems\"", "\"productId\": \"handful_gems\"", "gemPacks")]
    [InlineData("progression.json", "\"grade\": 3", "\"grade\": 4", "skillPrices")]
    [InlineData("progression.json", "\"coins\": 120", "\"coins\": -1", "skillPrices")]
    [InlineData("progression.json", "{ \"coins\": 120, \"grade\": 1, \"stones\": 2 },", "", "skillPrices")]
    [InlineData("progression.json", "\"firstHunter\": \"Ivory\"", "\"firstHunter\": \"None\"", "firstHunter")]
    [InlineData("progression.json", "\"Life\": [", "\"All\": [", "skillStones")]
    [InlineData("progression.json", "[\"Power_Stone_I\",", "[\"Coins\",", "skillStones")]
    [InlineData("progression.json", "\"Energy_Bottle\": 20,", "", "sellPrices")]
    [InlineData("progression.json", "\"Energy_Bottle\": 20,", "\"Energy_Bottle\": -1,", "sellPrices")]
    [InlineData("progression.json", "\"amount\": 100 }", "\"amount\": 0 }", "startingGifts")]
    [InlineData("progression.json", "\"maxEnergy\": 50", "\"maxEnergy\": 9", "maxEnergy")]
    [InlineData("post.json", "\"Gems\"", "\"Coin_Vault\"", "gift")]
    [InlineData("post.json", "\"amount\": 10 }", "\"amount\": -10 }", "gift")]
    [InlineData("post.json", "\"OASIS\":", "\"Oasis\":", "codes")]
    [InlineData("post.json", "\"announcementId\": 2,", "\"announcementId\": 1,", "announcementId")]
    [InlineData("post.json", "\"title\"", "\"heading\"", "heading")]
    public void A_mistake_in_the_content_is_reported_with_its_file_and_field(
        string file, string right, string wrong, string field)
    {
        // A folder of its own for each row keeps the shipped content untouched.
        var root = Directory.CreateTempSubdirectory("brimlet-");
        try
        {
            var folder = root.CreateSubdirectory("server").FullName;
            foreach (var shipped in new DirectoryInfo(Path.Combine(ContentFolder.Root, "server")).GetFiles())
            {
                var text = File.ReadAllText(shipped.FullName);
                // Replace changes each occurrence and does nothing if the text is absent. A row
                // that no longer matches the shipped file therefore leaves valid content, and the
                // test fails because nothing is thrown. After editing the content, adjust the rows
                // that quote it, including their spacing.
                File.WriteAllText(Path.Combine(folder, shipped.Name), shipped.Name == file ? text.Replace(right, wrong) : text);
            }

            var fault = Assert.Throws<ContentException>(() => Economy.Load(root.FullName, Definitions.Shipped));
            // The message must give the file, then the field, then a colon and the start of an
            // explanation, all on one line, since the dot does not match a line break.
            Assert.Matches($"{file}.*{field}.*: \\w", fault.Message);
        }
        finally
        {
            // The folder is removed even when an assertion fails.
            root.Delete(recursive: true);
        }
    }
}
