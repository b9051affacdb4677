/*
 * Checks how the shop, the mailbox and the announcements take listings and answers that the test
 * chooses. The constructor launches the menu with 10 coins, 1 gem and 50 energy, the base for the
 * amounts expected later. A test then hands in data through SetShopData or OnGetMailData, or has
 * Network.Spoil upset an endpoint's answer, and taps through the screens. Requests are counted by
 * endpoint, so a test can tell what was sent as well as what was shown.
 */
using Brimlet.Platform.Services;

namespace Brimlet.Game.Tests.Menu;

public sealed class ShopAndMailTests : InstalledGameTest
{
    public ShopAndMailTests() => LaunchIntoMenu(SampleAccounts.Mid with { Coins = 10, Gems = 1, Energy = 50 });

    private static ShopManager Shop => ShopManager.Instance;

    [Fact]
    public void Gifts_reach_the_home_screen_once_and_only_those_that_the_server_has_paid()
    {
        // The ids matter, because the switch below picks the server's answer by them. Gift 4
        // starts as claimed, so its 1000 coins must not be added again.
        MailData[] held =
        [
            Gift(1, ItemId.Coins, 100), Gift(2, ItemId.Energy, 5), Gift(3, ItemId.Gems, 7),
            Gift(4, ItemId.Coins, 1000) with { ClaimStatus = ClaimStatus.Claimed },
        ];

        // The server pays the coins and the energy, keeps the gems for later, and offers again a gift that it paid before.
        var paid = held.Select(mail => mail.MailId switch
        {
            3 => mail,
            4 => mail with { ClaimStatus = ClaimStatus.Claimable },
            _ => mail with { ClaimStatus = ClaimStatus.Claimed },
        });
        GameManager.Instance.OnGetMailData(Mailbox(held));
        Game.TapThrough("icons/mail");

        for (var press = 0; press < 2; press++)
        {
            // The same answer is set up again for the second press, which has to add nothing,
            // since the gifts paid in it were already paid by the first.
            Network.Spoil("ClaimAllMail", Answer(200, Wire.Write(Mailbox(paid))));
            Game.TapThrough("Claim All");
            // 10 + 100 coins, 50 + 5 energy, which may pass the limit of 50, and still 1 gem,
            // because gift 3 has not been paid.
            Assert.Equal(("110", "55 / 50", "1"), (Game.TextOf("Coins"), Game.TextOf("Energy"), Game.TextOf("Gems")));
        }

        Assert.Equal(2, Network.CountOf("ClaimAllMail"));
    }

    [Fact]
    public void An_open_shop_takes_up_the_new_day_and_its_rows_can_be_bought()
    {
        // This listing has no products and three seconds to run, so rows that appear later must
        // come from a listing fetched while the shop is open.
        Shop.SetShopData(new D_ShopResponse { DailyShop = new() { RemainingTime = TimeSpan.FromSeconds(3) } });
        Game.TapThrough("Shop");
        Assert.Null(Game.FindButton("Energy_Bottle"));
        Assert.Null(Game.FindButton("Special tab"));
        Assert.Contains("Time Remaining : 0h 0m", Game.Texts);

        // Nothing offers the bottle until the countdown has ended, so this press goes through only
        // once the new day's rows are in.
        Game.TapThrough("Energy_Bottle", "Yes");
        Assert.Equal(("Daily Shop", "Energy Bottle claimed successfully."), Game.CloseDialog());
        Assert.Null(Game.FindButton("Energy_Bottle"));

        // The tabs are those of the listing that the shop opened with; the next opening shows the new day's one-time shop.
        Assert.Null(Game.FindButton("Special tab"));
        Game.TapThrough("Close", "Shop");
        Assert.NotNull(Game.FindButton("Special tab"));
    }

    [Fact]
    public void A_press_on_a_dialog_that_is_closing_reaches_nothing_behind_it()
    {
        Game.TapThrough("Shop", nameof(ItemId.Energy_Bottle), "Yes");
        // The target is a row that would answer a press if nothing covered it. The bottle's own
        // row is left out, as it has just been bought.
        var under = Game.Widgets.OfType<LIST_ShopItem>()
            .First(row => row.IsOperable && row.Name != nameof(ItemId.Energy_Bottle)).Bounds.Center;
        Game.WaitFor<UI_MessageSmall>();
        // The first tap sets the dialog closing, and the second falls 0.1 seconds later, while it
        // is on its way out. Neither may reach the row.
        Game.Tap(under);
        Game.Run(0.1f);
        Game.Tap(under);
        Game.Run(1);
        Assert.Null(Game.Screen<UI_MessageSmall>());
        Assert.Null(Game.Screen<UI_AmountPanel>());

        // The third tap shows that the point was over a live row all along; without it the checks
        // above could pass on an empty spot.
        Game.Tap(under);
        Game.Run(1);
        Assert.True(Game.Screen<UI_MessageSmall>() is not null || Game.Screen<UI_AmountPanel>() is not null);
    }

    [Fact]
    public void The_daily_countdown_runs_on_in_hours_and_minutes_while_the_shop_is_open()
    {
        // The time starts five seconds past the minute, so six seconds of play bring 5:12:05 to
        // 5:11:59 and the shown minute drops.
        Shop.SetShopData(Shop.ShopData with
        {
            DailyShop = Shop.ShopData.DailyShop with { RemainingTime = new TimeSpan(5, 12, 5) },
        });
        Game.TapThrough("Shop");
        Assert.Contains("Time Remaining : 5h 12m", Game.Texts);
        Game.Run(6);
        Assert.Contains("Time Remaining : 5h 11m", Game.Texts);
    }

    /// <summary>
    /// In the daily rows the amount is the stock, and the chooser opens at 1, so a stock of 2 still
    /// asks about 1. A price of 0 asks to claim instead of to purchase, and a stock of 0 is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("Shop", ItemId.Energy_Bottle, 1, 0, "Claim Energy Bottle?")]
    [InlineData("Shop", ItemId.Power_Stone_I, 2, 30, "Purchase 1 x Power Stone I with 30 Coins?")]
    [InlineData("Shop", ItemId.Power_Stone_I, 0, 30, "Purchase amount cannot be 0.")]
    [InlineData("Add coins", ItemId.Coin_Pouch, 400, 20, "Purchase Pouch of Coins with 20 Gems?")]
    public void A_shop_says_what_it_sells_and_for_how_much_before_it_sends(
        string shop, ItemId offer, int amount, int price, string asked)
    {
        Shop.SetShopData(new D_ShopResponse
        {
            CoinShop = [new(ItemId.Coin_Pouch, amount, price)],
            DailyShop = new()
            {
                RemainingTime = TimeSpan.FromHours(5),
                DailyShopProducts = [new(offer, amount, ItemId.Coins, price)],
            },
        });
        Game.TapThrough(shop, offer.ToString());
        // Only some offers open the chooser with its Buy button; the others go straight to the
        // question.
        if (Game.FindButton("Buy") is not null) Game.TapThrough("Buy");

        Assert.Equal(asked, Game.WaitFor<UI_MessageSmall>().Message);
        Assert.Equal(0, Network.Posted.Count(post => post.Endpoint.StartsWith("Purchase")));
    }

    [Theory]
    [InlineData("Add coins", nameof(ItemId.Coin_Pouch), "Coin Shop", "Chest of Coins purchased successfully.")]
    [InlineData("Shop", nameof(ItemId.Energy_Bottle), "Daily Shop", "Life Stone I claimed successfully.")]
    public void A_purchase_is_told_by_the_name_of_what_the_server_sold(string shop, string offer, string title, string told)
    {
        // The answer names another item than the tapped one, a chest for the pouch or a stone for
        // the bottle, so a message built from the tapped row would fail. The two shops post to
        // different endpoints, hence the branch.
        if (shop == "Add coins")
        {
            Network.Spoil("PurchaseCoins", Answer(200, Wire.Write(new ResponseVM<UserPurchaseCoinResponse>(
                200, "", new(ItemId.Coin_Chest, 1, 1000, 1010, 1)))));
        }
        else
        {
            Network.Spoil("PurchaseDailyItem", Answer(200, Wire.Write(new ResponseVM<UserPurchaseItemResponse>(
                200, "", new(1, 10, 1) { ItemId = ItemId.Life_Stone_I, ItemAmount = 1, PricePerItem = 8 }))));
        }

        Game.TapThrough(shop, offer, "Yes");
        Assert.Equal((title, told), Game.CloseDialog());
    }

    /// <summary>The countdown's own renewal goes through meanwhile, so the player is not shut in once the server is back.</summary>
    [Fact]
    public void An_open_shop_asks_for_the_new_day_itself_and_again_whenever_its_failure_is_closed()
    {
        Game.TapThrough("Shop");
        var asked = Network.CountOf("ShopData");
        Shop.SetShopData(new D_ShopResponse { DailyShop = new() { RemainingTime = TimeSpan.FromSeconds(1) } });
        Network.Spoil("ShopData");

        // Two requests follow the end of the day, the open shop's and the listing's own renewal,
        // and one of them is spoilt. Closing the dialog then brings the third.
        Game.RunUntil(() => Network.CountOf("ShopData") == asked + 2 && !UI_Loading.Instance.IsUploadingShown);
        Assert.Equal((StringConstants.LoginTitle, StringConstants.LoginFailed), Game.CloseDialog());
        Game.RunUntil(() => Network.CountOf("ShopData") == asked + 3);
        Game.Run(1);

        Assert.Null(Game.Screen<UI_MessageSmall>());
        Assert.NotNull(Game.FindButton(nameof(ItemId.Energy_Bottle)));
    }

    [Fact]
    public void A_gem_pack_that_the_store_does_not_know_cannot_be_pressed()
    {
        var known = Shop.ShopData.GemShop[0];
        // The added pack differs from a known one only in its id, so only the store's missing
        // price can keep it from being pressed.
        Shop.ShopData.GemShop.Insert(0, known with { ProductId = "unknown" });
        Game.TapThrough("Add gems");

        Assert.Contains(Game.Widgets, widget => widget.Name == "unknown");
        Assert.Null(Game.FindButton("unknown"));
        Assert.NotNull(Game.FindButton(known.ProductId));

        // The open shop follows a store that comes to know the pack.
        Shop.OnInitialized(new Knowing(Shop.Controller!));
        Game.RunUntil(() => Game.FindButton("unknown") is not null, seconds: 3);
    }

    /// <summary>Closed, the shop leaves the new day to the listing's own renewal, which retries without a word.</summary>
    [Fact]
    public void A_closed_shop_neither_asks_for_the_new_day_nor_tells_of_its_failure()
    {
        Game.TapThrough("Shop", "Close");
        var asked = Network.CountOf("ShopData");
        Shop.SetShopData(new D_ShopResponse { DailyShop = new() { RemainingTime = TimeSpan.FromSeconds(1) } });
        Network.Spoil("ShopData");

        // Both requests belong to the renewal: the first fails and the second is its retry. The
        // extra second gives a further request or a late dialog time to show up.
        Game.RunUntil(() => Network.CountOf("ShopData") == asked + 2 && !UI_Loading.Instance.IsUploadingShown);
        Game.Run(1);
        Assert.Equal((asked + 2, null), (Network.CountOf("ShopData"), Game.Screen<UI_MessageSmall>()));
    }

    /// <summary>A store that has since learnt the price of every product.</summary>
    private sealed class Knowing(IStoreController store) : IStoreController
    {
        /// <summary>
        /// Known products keep the store's price and the others get a fixed one, so the answer is
        /// never null here.
        /// </summary>
        public string? PriceOf(string productId) => store.PriceOf(productId) ?? "$0.99";

        public void InitiatePurchase(string productId) => store.InitiatePurchase(productId);

        public void ConfirmPurchase(Purchase purchase) => store.ConfirmPurchase(purchase);
    }

    [Fact]
    public void The_mailbox_and_the_announcements_keep_what_they_opened_with_until_they_open_again()
    {
        GameManager.Instance.OnGetMailData(Mailbox([Gift(1, ItemId.Coins, 100)]));
        Game.TapThrough("icons/mail");
        // The answer drops gift 1 and brings two others, so the lists differ in length: one row
        // until the mailbox is closed, two once it opens again.
        Network.Spoil("ClaimAllMail", Answer(200, Wire.Write(Mailbox([Gift(2, ItemId.Gems, 7), Gift(3, ItemId.Gems, 7)]))));
        Game.TapThrough("Claim All");
        Assert.Single(Game.Widgets.OfType<LIST_Mail>());
        Game.TapThrough("Close", "icons/mail");
        Assert.Equal(2, Game.Widgets.OfType<LIST_Mail>().Count());

        Game.TapThrough("Close", "icons/announcement");
        var shown = Game.Widgets.OfType<LIST_News>().Count();
        var held = GameManager.Instance.AnnouncementData!.Announcement!;
        // One new entry goes to each of the News and Bug_Update tabs, so both can be checked for
        // keeping their old list.
        List<AnnouncementData> fetched =
        [
            .. held, new(999, AnnouncementType.News, "Fresh news", "Just in."),
            new(998, AnnouncementType.Bug_Update, "Fresh fix", "Mended."),
        ];
        Network.Spoil("GetAnnouncement", Answer(200, Wire.Write(new ResponseVM<AnnouncementResponse>(200, "", new(fetched)))));
        GameManager.Instance.GetAnnouncementData(() => { });
        // The wait matters: without it the checks below could pass merely because the new entries
        // had not arrived yet.
        Game.RunUntil(() => GameManager.Instance.AnnouncementData?.Announcement?.Count == fetched.Count);
        Game.TapThrough("Bug_Update tab");
        Assert.Contains("Bug Update", LabelsOf<UI_Announcement>());
        Assert.DoesNotContain("Fresh fix", Game.Texts);
        Game.TapThrough("News tab");
        Assert.Contains("News", LabelsOf<UI_Announcement>());
        Assert.Equal(shown, Game.Widgets.OfType<LIST_News>().Count());
        Game.TapThrough("Close", "icons/announcement");
        Assert.Contains("Fresh news", Game.Texts);
        Game.TapThrough("Bug_Update tab");
        Assert.Contains("Fresh fix", Game.Texts);
    }

    [Theory]
    [InlineData(ClaimStatus.Claimable, true, 1)]
    [InlineData(ClaimStatus.Claimed, false, 0)]
    public void Only_a_gift_still_to_claim_offers_its_claim_or_sends_claim_all(ClaimStatus status, bool offered, int sent)
    {
        GameManager.Instance.OnGetMailData(Mailbox([Gift(1, ItemId.Coins, 100) with { ClaimStatus = status }]));
        Game.TapThrough("icons/mail", "A gift");
        Assert.Equal(offered, Game.FindButton(StringConstants.Claim) is not null);

        // Counted just before the press, so the difference is what Claim All sent: 1 with a
        // claimable gift, 0 when it is already claimed.
        var before = Network.CountOf("ClaimAllMail");
        Game.TapThrough("Close", "Claim All");
        Game.RunUntil(() => !UI_Loading.Instance.IsUploadingShown);
        Assert.Equal(before + sent, Network.CountOf("ClaimAllMail"));
    }

    [Fact]
    public void A_row_shows_a_gift_while_it_has_one_and_a_letter_opened_once_it_is_read()
    {
        MailData letter = new(7, MailTriggerAction.Claim_Reward, "A letter", "Hello.", ItemId.None, 0, 0, ClaimStatus.None);
        GameManager.Instance.OnGetMailData(Mailbox([letter, Gift(8, ItemId.Coins, 5) with { ClaimStatus = ClaimStatus.Claimed }]));
        Game.TapThrough("icons/mail");
        Assert.Equal(["icons/mail", "icons/gift"], Icons());

        Game.TapThrough("A letter");
        Assert.Null(Game.FindButton(StringConstants.Claim));
        Game.TapThrough("Close");
        Assert.Equal(["icons/mail-open", "icons/gift"], Icons());

        // A row can hold other images, so the first of the three known icons is taken, and a row
        // with none fails. The widgets are read anew at each call, so the second check sees the
        // letter opened.
        string[] Icons() =>
        [
            .. Game.Widgets.OfType<LIST_Mail>().Select(row => row.Tree().OfType<Image>()
                .Select(image => image.Sprite?.Name).First(name => name is "icons/mail" or "icons/mail-open" or "icons/gift")!),
        ];
    }

    /// <summary>
    /// Hidden labels are left out, so a title counts only while it is shown.
    /// </summary>
    private IEnumerable<string> LabelsOf<T>() where T : PanelBase =>
        Game.Screen<T>()!.Root.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text);

    private static MailData Gift(int id, ItemId item, int amount) =>
        new(id, MailTriggerAction.Claim_Reward, "A gift", "For you.", item, amount, 0, ClaimStatus.Claimable);

    private static ResponseVM<MailResponse> Mailbox(IEnumerable<MailData> mail) => new(200, "", new([.. mail]));
}
