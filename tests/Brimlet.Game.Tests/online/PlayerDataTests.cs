/*
 * Seeds accounts with chosen progress, teams and items, and checks what the account manager and
 * the menu make of them.
 */
using Brimlet.Platform.Storage;

namespace Brimlet.Game.Tests;

/// <summary>What the held account answers, for the screens that count and mark it.</summary>
public sealed class PlayerDataTests : InstalledGameTest
{
    [Fact]
    public void A_level_counts_at_most_three_stars_a_rainbow_only_at_its_fourth_tier_and_is_cleared_from_its_last()
    {
        LaunchIntoMenu(SampleAccounts.Mid with
        {
            GameProgress = [new D_GameProgress(1, 15), new D_GameProgress(2, 4), new D_GameProgress(3, 1)],
        });
        Assert.Equal(15, GameManager.Instance.LevelDesign.GetTotalTier(1));
        // The stars are capped at three a level: 3 + 3 + 1 = 7. Level 2 at tier 4 gives the one
        // rainbow, which level 1 at tier 15 does not add to. Level 1 alone has reached its total
        // of 15 tiers and counts as cleared.
        Assert.Equal((7, 1, 1), (Account.StarEarned, Account.RainbowEarned, Account.GetLevelClear()));
    }

    [Fact]
    public void A_slot_that_the_account_holds_no_team_for_shows_an_empty_team_under_the_name_of_that_slot()
    {
        using var game = Menus.OpenOffline(SampleAccounts.Fresh with { HunterTeamList = [] });
        // Two steps on from the first slot lead to the third, hence "Team C".
        game.TapThrough("Play", "Next team", "Next team");
        Assert.Equal("Team C", Assert.Single(game.Widgets.OfType<LIST_Team>()).CurrentTeamName);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void A_type_is_marked_new_only_while_it_holds_more_rows_than_were_last_seen(int seenBeyond, bool isNew)
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        var rows = Account.HunterFragmentInventory.Count;
        // Keeps the lowest stored count, rows - 1, above zero.
        Assert.True(rows > 1);
        Preferences.Current.SetInt(PlayerPrefsConstants.FragmentCount, rows + seenBeyond);
        Assert.Equal((isNew, false), (Account.HasItemNotification(ItemType.Fragment), Account.HasItemNotification(ItemType.Coins)));
    }
}
