/*
 * Checks the shop against the server: gem purchases that are lost, refused or abandoned, the rows
 * built from a listing, and the renewal of the daily shop when its time runs out. Purchases are
 * confirmed on the store's sheet, posted as PurchaseGems, and brought up again at the next launch
 * until the server has given a final answer. Most tests enter the menu with a sample account and
 * then either spoil an answer or put in a listing of their own through SetShopData. The count of
 * posts and the account's gems together tell whether something was sent or credited twice.
 */
namespace Brimlet.Game.Tests;

public sealed class StoreTests : InstalledGameTest
{
    /// <summary>
    /// Looked up on each use and not stored, so that after a relaunch the tests speak to the shop
    /// manager of that launch.
    /// </summary>
    private static ShopManager Shop => ShopManager.Instance;

    /// <summary>
    /// With false the request is lost on its way; with true the server has handled it and only the
    /// answer is lost. The player cannot tell the two apart, and both must end in a single credit.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_whose_answer_is_lost_is_sent_again_at_the_next_launch_and_credited_once(bool reachedServer)
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        var pack = Shop.ShopData.GemShop[0];
        Network.Spoil("PurchaseGems", arrives: reachedServer);
        Shop.BuyGems(pack.ProductId);
        Game.Tap("Confirm");
        Assert.Equal(("Gem Shop", "Connection timeout."), Game.CloseDialog());
        Assert.False(UI_Loading.Instance.IsUploadingShown);

        Launch();
        var name = GameManager.Instance.ShopDatas.GetShopDataName(pack.GemName);
        Assert.Equal(("Gem Shop", $"{name} purchased successfully."), Game.CloseDialog());
        Assert.Equal(SampleAccounts.Mid.Gems + pack.GemAmount, Account.Gems);

        // A third launch shows that the purchase is finished: the gems stay as they are, and the
        // count stays at the lost post and its one repeat.
        LaunchIntoMenu();
        Assert.Equal(SampleAccounts.Mid.Gems + pack.GemAmount, Account.Gems);
        Assert.Equal(2, Network.CountOf("PurchaseGems"));
    }

    /// <summary>
    /// The first case is a refusal although the HTTP status is 200, because the body carries 400;
    /// it ends the purchase. The other two say nothing about the receipt, so the purchase stays
    /// open and is sent again.
    /// </summary>
    [Theory]
    [InlineData(200, """{"StatusCode":400,"Message":"The receipt is not valid for this purchase."}""", false)]
    [InlineData(500, "", true)]
    [InlineData(503, "<html>Service Unavailable</html>", true)]
    public void A_purchase_the_server_turns_down_is_finished_and_told_once_and_one_it_fails_on_is_sent_again(
        int status, string body, bool isSentAgain)
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        var pack = Shop.ShopData.GemShop[0];
        Network.Spoil("PurchaseGems", Answer(status, body));
        Shop.BuyGems(pack.ProductId);
        Game.Tap("Confirm");
        Assert.Equal("Gem Shop", Game.CloseDialog().Title);

        Launch();
        if (isSentAgain) Assert.EndsWith(" purchased successfully.", Game.CloseDialog().Message);
        // One launch more than needed for the repeat, to catch a purchase that is sent or told
        // again after it was settled.
        LaunchIntoMenu();
        Assert.Equal(isSentAgain ? 2 : 1, Network.CountOf("PurchaseGems"));
        Assert.Equal(SampleAccounts.Mid.Gems + (isSentAgain ? pack.GemAmount : 0), Account.Gems);
        Assert.Null(Game.Screen<UI_MessageSmall>());
    }

    /// <summary>
    /// Goes through three dead ends: cancelled on the sheet, an unknown product, and a pack that
    /// has left the listing by the time it is confirmed.
    /// </summary>
    [Fact]
    public void A_purchase_that_comes_to_nothing_frees_the_screen_and_sends_nothing()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        var pack = Shop.ShopData.GemShop[0];
        Shop.BuyGems(pack.ProductId);
        Assert.True(UI_Loading.Instance.IsUploadingShown);
        Game.WaitFor<UI_ServiceSheet>();
        Assert.Contains("{0} gems".Fill(pack.GemAmount), Game.Texts);
        Game.Tap("Cancel");
        Assert.Equal(("Purchase Iap", "User cancelled."), Game.CloseDialog());

        Shop.BuyGems("no_such_pack");
        Assert.Equal("Product is not available.", Game.CloseDialog().Message);

        Shop.BuyGems(pack.ProductId);
        // Taken out after the purchase has begun and before it is confirmed, so the store
        // completes a purchase for which the shop no longer has a pack.
        Shop.ShopData.GemShop.Remove(pack);
        Game.Tap("Confirm");
        Game.RunUntil(() => Game.FindButton("Play") is not null);
        Assert.Equal(0, Network.CountOf("PurchaseGems"));

        // Finished, so no later listing brings it up again.
        LaunchIntoMenu();
        Assert.Equal(0, Network.CountOf("PurchaseGems"));
    }

    [Fact]
    public void A_pack_asked_for_before_the_store_is_set_up_is_told_unavailable_and_frees_the_screen()
    {
        // A bare host without Launch or sign-in, so the request comes before the store has been
        // set up.
        using var game = new GameHost();
        game.Frame();
        ShopManager.Instance.BuyGems("gems_1");
        Assert.Equal(("Purchase Iap", "Purchasing is not available."), game.CloseDialog());
        Assert.False(UI_Loading.Instance.IsUploadingShown);
    }

    [Fact]
    public void The_rows_of_a_shop_are_built_once_for_each_listing()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        // Passes a new callback each time, yet the same list must come back: the rows depend on
        // the listing, not on the caller.
        List<D_ShopItemListData> Rows() => Shop.GetShopItemListData(ShopType.Daily, (_, _, _) => { });
        var rows = Rows();
        Assert.NotEmpty(rows);
        Assert.Same(rows, Rows());

        // The empty "with" makes an equal copy. A new listing object is thus enough to have the
        // rows rebuilt, even if nothing in it differs.
        Shop.SetShopData(Shop.ShopData with { });
        Assert.NotSame(rows, Rows());
        Assert.Empty(Shop.GetShopItemListData(ShopType.Gem, (_, _, _) => { }));
    }

    [Fact]
    public void The_most_that_can_be_bought_of_an_offer_leaves_out_what_was_bought_already()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        // Five is the whole offer and two are bought, so three remain; the row shows this as 3 of
        // 5.
        var daily = new D_ShopItemDataResponse(ItemId.Power_Stone_I, AmountLeft: 5, ItemId.Coins, 10) { AmountBought = 2 };
        Shop.SetShopData(new D_ShopResponse
        {
            DailyShop = new() { RemainingTime = TimeSpan.FromHours(1), DailyShopProducts = [daily] },
            CoinShop = [new(ItemId.Coin_Pouch, CoinAmount: 1000, GemAmount: 50)],
        });

        var row = Assert.Single(Shop.GetShopItemListData(ShopType.Daily, (_, _, _) => { }));
        Assert.Equal((3, 5), (row.Stock.X, row.Stock.Y));
        var coins = Assert.Single(Shop.GetShopItemListData(ShopType.Coin, (_, _, _) => { }));
        Assert.Equal((50, 1000, 0), (coins.Price, coins.Stock.X, coins.Stock.Y));
        // Zero for Special, as the listing has no such offer; one for coins and gems, which are
        // bought a single pack at a time.
        Assert.Equal(
            (3, 0, 1, 1),
            (Shop.GetMaxProductAmount(ItemId.Power_Stone_I, ShopType.Daily),
                Shop.GetMaxProductAmount(ItemId.Power_Stone_I, ShopType.Special),
                Shop.GetMaxProductAmount(ItemId.Coin_Pouch, ShopType.Coin),
                Shop.GetMaxProductAmount(ItemId.Handful_Gems, ShopType.Gem)));

        // Each is paid with its own currency, which the amount dialog shows as the row does.
        var items = GameManager.Instance.ItemDatas;
        Assert.Equal((items.GetItemName(ItemId.Coins), items.GetItemName(ItemId.Gems)), (row.CurrencyName, coins.CurrencyName));
        Assert.Equal(
            (row.CurrencyIcon, coins.CurrencyIcon),
            (Shop.GetProductPerItemIcon(ItemId.Power_Stone_I, ShopType.Daily), Shop.GetProductPerItemIcon(ItemId.Coin_Pouch, ShopType.Coin)));

        // The amount is added to what was bought before: 2 + 2 = 4 of 5, which leaves 1. Had it
        // replaced the old amount, 3 would be left.
        Shop.ShopData.UpdateAmountBought(ShopType.Daily, ItemId.Power_Stone_I, 2);
        Assert.Equal(1, Shop.GetMaxProductAmount(ItemId.Power_Stone_I, ShopType.Daily));
    }

    [Theory]
    [InlineData(SceneConstants.SplashScene)]
    [InlineData(SceneConstants.GameScene)]
    public void A_renewal_that_falls_due_outside_the_menu_waits_for_it_and_holds_up_nobody_meanwhile(int scene)
    {
        Launch(SampleAccounts.Mid);
        Game.RunUntilReady();
        if (scene == SceneConstants.GameScene)
        {
            Game.Enter();
            Game.TapThrough("Play", "Start");
            Game.WaitFor<UI_ArcanaSelection>();
            // The choice of arcana holds time still. The bot plays on until time runs, as
            // otherwise the countdown would not be tested during a run.
            new Bot(Game).PlayUntil(() => Time.Scale > 0);
        }

        Assert.Equal(scene, Game.Engine.Scene.Number);
        var preloaded = Network.CountOf("ShopData");
        Shop.SetShopData(new D_ShopResponse { DailyShop = new() { RemainingTime = TimeSpan.FromSeconds(1) } });
        // Three seconds take the one-second offer well past its end, and still nothing may be
        // fetched or block the screen.
        Game.Run(3);
        Assert.Equal(preloaded, Network.CountOf("ShopData"));
        Assert.False(UI_Loading.Instance.IsUploadingShown);

        if (scene == SceneConstants.GameScene) Game.TapThrough("icons/pause", "Exit");
        else Game.Enter();
        // The renewal that was held back is made up for on reaching the menu, once.
        Game.RunUntil(() => Network.CountOf("ShopData") == preloaded + 1);
    }

    [Fact]
    public void A_daily_shop_that_has_run_out_is_renewed_and_a_failed_renewal_is_asked_again_at_once()
    {
        LaunchIntoMenu(SampleAccounts.Mid);
        var preloaded = Network.CountOf("ShopData");
        List<double> ticks = [];
        // Notes the seconds left at each tick, so that both the number of ticks and their values
        // can be checked.
        Shop.OnTimerUpdate += () => ticks.Add(Shop.ShopData.DailyShop.RemainingTime.TotalSeconds);
        Shop.SetShopData(new D_ShopResponse { DailyShop = new() { RemainingTime = TimeSpan.FromSeconds(3) } });
        Network.Spoil("ShopData");

        // Stops just short of the third second: two ticks have come, with 2 and 1 left, and the
        // renewal is not yet due.
        Game.Run(2.9f);
        Assert.Equal([2, 1], ticks);
        Game.RunUntil(() => Network.CountOf("ShopData") == preloaded + 1);
        Assert.True(UI_Loading.Instance.IsUploadingShown);

        // Half a second has room for the failed renewal and its repeat, but not for another tick,
        // so a repeat that waited for the timer would be missed here.
        Game.Run(0.5f);
        Assert.Equal([2, 1, 0], ticks);
        Assert.Equal(preloaded + 2, Network.CountOf("ShopData"));
        Assert.False(UI_Loading.Instance.IsUploadingShown);
        Assert.NotEmpty(Shop.GetShopItemListData(ShopType.Daily, (_, _, _) => { }));
    }
}
