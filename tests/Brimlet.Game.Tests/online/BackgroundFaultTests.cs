/*
 * Makes one chosen background job throw and checks that the player gets a dialog or can simply
 * play on. Each test brings the game to the point of interest, arms the fault with FailJob and
 * then starts the work, because jobs are counted from the moment of arming. The hook sits on the
 * engine of the running game, so it has to be set after a launch.
 */
namespace Brimlet.Game.Tests;

/// <summary>What the player meets when the work that a service does off the game's thread fails.</summary>
public sealed class BackgroundFaultTests : InstalledGameTest
{
    /// <summary>
    /// Counts the jobs since the fault was last armed.
    /// </summary>
    private int _jobs;

    // The jobs of each flow, in order: guest (checks, sign-in, ID token); a provider (vouching, checks, sign-in, ID token).
    [Theory]
    [InlineData("Play as Guest", null, 1)]
    [InlineData("Play as Guest", null, 2)]
    [InlineData("Play as Guest", null, 3)]
    [InlineData("Sign in with Google", "Sam", 1)]
    [InlineData("Sign in with Apple", "Sam", 1)]
    [InlineData("Sign in with Apple", "Sam", 3)]
    public void A_sign_in_whose_work_fails_ends_in_a_dialog_and_can_be_tried_again(string provider, string? account, int failing)
    {
        Launch();
        Game.Tap("Agree");
        // Armed after the agreement, so job 1 is the first one that the sign-in button starts.
        FailJob(failing);
        Game.TapThrough([provider, .. account is null ? Array.Empty<string>() : [account]]);
        var (title, told) = Game.CloseDialog();
        Assert.Equal("Login", title);
        Assert.Contains(" not available", told);
        Assert.False(UI_Loading.Instance.IsUploadingShown);
        // The player is told only that something is not available, while the cause goes to the
        // error log.
        Assert.Contains(Game.Errors, line => line.Contains("disk gone"));

        Game.Engine.BeforeBackgroundWork = null;
        Game.TapThrough("Play as Guest");
        Game.ChooseName("Pebble");
        Game.RunUntilReady();
    }

    [Fact]
    public void A_purchase_whose_receipt_cannot_be_made_frees_the_screen_and_sends_nothing()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        FailJob(1);
        ShopManager.Instance.BuyGems(ShopManager.Instance.ShopData.GemShop[0].ProductId);
        Game.Tap("Confirm");
        Assert.Equal(("Purchase Iap", "Unknown error."), Game.CloseDialog());
        Assert.False(UI_Loading.Instance.IsUploadingShown);
        Assert.Equal(0, Network.CountOf("PurchaseGems"));
    }

    [Fact]
    public void A_store_that_cannot_restore_still_sells_and_restores_at_the_next_launch()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        var pack = ShopManager.Instance.ShopData.GemShop[0];
        // The payment goes through but the server's answer fails, which leaves a purchase for a
        // later launch to restore.
        Network.Spoil("PurchaseGems");
        ShopManager.Instance.BuyGems(pack.ProductId);
        Game.Tap("Confirm");
        Game.CloseDialog();

        Launch();
        FailJob(1);
        Game.RunUntilReady();
        Assert.Null(Game.Screen<UI_MessageSmall>());
        Assert.NotNull(ShopManager.Instance.Controller);

        Launch();
        Assert.EndsWith(" purchased successfully.", Game.CloseDialog().Message);
        // The sum holds only if the pack was credited once over the three launches.
        Assert.Equal(SampleAccounts.Mid.Gems + pack.GemAmount, Account.Gems);
    }

    /// <summary>Has the background job with this number, counted from now, throw.</summary>
    private void FailJob(int number)
    {
        _jobs = 0;
        Game.Engine.BeforeBackgroundWork = () =>
        {
            // Jobs may run on several threads, hence the atomic count. The test is for equality,
            // so one job throws and those after it run as usual.
            if (Interlocked.Increment(ref _jobs) == number) throw new IOException("disk gone");
        };
    }
}
