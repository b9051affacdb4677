/*
 * Runs the menu with no server to reach, and checks what the player is told and that a refused
 * action leaves the account as it was. Refusal serves the failure and upgrade tests: it opens an
 * account offline, taps a path, proves that nothing changed and hands back the dialog. Holdings
 * stocks the inventory of those accounts, so a row can be one stone or fragment short of a price.
 * The remaining tests pin smaller rules of the level chooser, the distance text, the empty mailbox
 * and a team's name.
 */
namespace Brimlet.Game.Tests.Menu;

/// <summary>What the menu refuses by itself, and what it does when no server answers.</summary>
public sealed class MenuRefusalTests
{
    /// <summary>
    /// Offline, a request that was sent ends in this message, so a row that expects it shows that
    /// the menu's own checks let the action through.
    /// </summary>
    private const string Timeout = "Connection timeout.";

    [Theory]
    [InlineData("Hunter Team", "Teams", "Support 1", "Remedy")]
    [InlineData("Hunter Level", "Hunters", "Ivory", "Level Up", "Buy", "Yes")]
    [InlineData("Skill Level", "Hunters", "Ivory", "Skill Up", "Yes")]
    [InlineData("Hunter", "Hunters", "Ivory", "Rank Up", "Yes")]
    [InlineData("Hunter", "Hunters", "Bubbly")]
    [InlineData("Consumables", "Inventory", "Energy_Bottle", "Max", "OK", "Yes")]
    [InlineData("Inventory", "Inventory", "Sell", "Energy_Bottle", "Max", "OK", "Sell", "Yes")]
    [InlineData("Database", "Database", "Hunters", "Ivory")]
    public void A_failed_request_is_told_under_its_title_and_changes_nothing(string title, params string[] taps)
    {
        var account = SampleAccounts.Mid with { Inventory = Holdings(stones: 1, fragments: 500) };
        account.HunterTeamList[0].SubHunter1 = account.HunterTeamList[0].SubHunter2 = HunterId.None;
        Assert.Equal((title, Timeout), Refusal(account, taps));
    }

    [Theory]
    [InlineData(0, 1, 0, "Are you sure you want to level up your Ivory to 0 with 0 coins?", "Level Up", "Buy")]
    [InlineData(5, 1, 0, "Are you sure you want to level up your Ivory to 20 with 0 coins?", "Level Up", "Buy")]
    [InlineData(5, 1, 0, Timeout, "Level Up", "Buy", "Yes")]
    [InlineData(199, 1, 0, "Insufficient coin.", "Skill Up", "Yes")]
    [InlineData(200, 0, 0, "Insufficient Power Stone I.", "Skill Up", "Yes")]
    [InlineData(200, 1, 0, Timeout, "Skill Up", "Yes")]
    [InlineData(0, 0, -1, "Insufficient hunter fragment.", "Rank Up", "Yes")]
    [InlineData(0, 0, 0, Timeout, "Rank Up", "Yes")]
    public void An_upgrade_is_sent_only_when_its_price_is_held(
        int coins, int stones, int spareFragments, string message, params string[] taps)
    {
        // The stock is the Veteran price plus the row's offset: -1 is one fragment short and
        // refused, 0 is the exact price and is sent.
        var fragments =
            Definitions.Shipped.Hunter.GetHunterData(HunterId.Ivory)!.GetFragmentAmount(HunterRank.Veteran) + spareFragments;
        var account = SampleAccounts.Fresh with { Coins = coins, Inventory = Holdings(stones, fragments) };
        Assert.Equal(message, Refusal(account, ["Hunters", "Ivory", .. taps]).Message);
    }

    /// <summary>
    /// The cost must stay below the coins, not equal them: from level 1, 10 coins reach level 2 and
    /// 11 reach level 3. With no coins the answer is 0 rather than the present level, and 100 is
    /// the ceiling even for the largest int.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 4, 1)]
    [InlineData(1, 10, 2)]
    [InlineData(1, 11, 3)]
    [InlineData(98, int.MaxValue, 100)]
    public void The_level_chooser_stops_below_the_coins_held(int level, int coins, int highest) =>
        Assert.Equal(highest, MenuManager.GetAffordableLevel(level, coins));

    [Fact]
    public void A_mailbox_and_announcements_that_could_not_be_fetched_open_empty()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Fresh);
        // The null shows that nothing was fetched, so the taps below run claiming and deleting
        // with no mailbox at all.
        Assert.Null(GameManager.Instance.MailData);
        game.TapThrough("icons/mail", "Claim All", "Delete All");
        Assert.Contains("Your mailbox is empty.", game.Texts);
        game.TapThrough("Close", "icons/announcement");
        Assert.Contains("Nothing to report.", game.Texts);
        game.TapThrough("Bug_Update tab");
        Assert.Contains("Nothing to report.", game.Texts);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The limit is tested on the raw distance and not on the rounded text: 998,999 rounds to
    /// 999.00 yet keeps its decimals, while 999,000 loses them.
    /// </summary>
    [Theory]
    [InlineData(12_345, "12.35 km")]
    [InlineData(998_999, "999.00 km")]
    [InlineData(999_000, "999 km")]
    [InlineData(1_500_000, "1500 km")]
    public void A_long_distance_drops_its_decimals(int distance, string text) =>
        Assert.Equal(text, UI_Profile.DistanceText(distance));

    /// <summary>
    /// An empty entry gives Team A, and a name of 26 characters is cut to its first 20.
    /// </summary>
    [Theory]
    [InlineData("Dune Runners", "Dune Runners")]
    [InlineData("", "Team A")]
    [InlineData("The Twenty-Six Letter Team", "The Twenty-Six Lette")]
    public void A_team_is_renamed_on_this_device_and_the_dialog_waits_to_be_closed(string typed, string name)
    {
        using var game = Menus.OpenOffline(SampleAccounts.Fresh);
        game.TapThrough("Teams", "icons/edit");
        game.Type(typed);
        game.TapThrough("OK");
        Assert.NotNull(game.Screen<UI_InputPanel>());
        Assert.Equal(
            (name, name),
            (game.Widgets.OfType<LIST_Team>().First().CurrentTeamName, PlayerDataManager.Instance.HunterTeamList[0].TeamName));
        Assert.Equal(BrimletUtils.GetTeamSlotName(1), PlayerDataManager.Instance.HunterTeamList[1].TeamName);
    }

    private static D_Inventory Holdings(int stones, int fragments)
    {
        // Only the inventory of this account is kept. The hunters in it must stay at Amateur,
        // because the rank rows count their fragments for Veteran.
        var held =
            SampleAccounts.Account([HunterId.Ivory, HunterId.Remedy], level: 20, skillLevel: 1, HunterRank.Amateur).Inventory;
        held.SetItem(ItemType.Consumable, ItemId.Energy_Bottle, 2, 20);
        held.SetItem(ItemType.Material, ItemId.Power_Stone_I, stones, 8);
        held.SetItem(ItemType.Fragment, ItemId.Ivory_Fragment, fragments, 20);
        held.SetItem(ItemType.Fragment, ItemId.Bubbly_Fragment, fragments, 20);
        return held;
    }

    private static (string Title, string Message) Refusal(PlayerData account, string[] taps)
    {
        // The account is kept as text, so a later change to the object cannot alter what the
        // result is compared with.
        var before = Wire.Write(account);
        using var game = Menus.OpenOffline(account);
        game.TapThrough(taps);
        Assert.Equal(before, Wire.Write(PlayerDataManager.Instance.PlayerData));
        Assert.False(UI_Loading.Instance.IsUploadingShown);
        var dialog = game.WaitFor<UI_MessageSmall>();
        return (dialog.Title, dialog.Message);
    }
}
