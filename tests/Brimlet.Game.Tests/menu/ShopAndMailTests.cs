namespace Brimlet.Game.Tests.Menu;

public sealed class ShopAndMailTests : InstalledGameTest
{
    public ShopAndMailTests() => LaunchIntoMenu(SampleAccounts.Mid with { Coins = 10, Gems = 1, Energy = 50 });

    private static ShopManager Shop => ShopManager.Instance;

    [Fact]
    public void Gifts_reach_the_home_screen_once_and_only_those_that_the_server_has_paid()
    {
        MailData[] held = [Gift(1, ItemId.Coins, 100), Gift(2, ItemId.Energy, 5), Gift(3, ItemId.Gems, 7)];
        var paid = held.Select(mail => mail.ItemId == ItemId.Gems ? mail : mail with { ClaimStatus = ClaimStatus.Claimed });
        GameManager.Instance.OnGetMailData(Mailbox(held));
        Game.TapThrough("icons/mail");

        for (var press = 0; press < 2; press++)
        {
            Network.Spoil("ClaimAllMail", Answer(200, Wire.Write(Mailbox(paid))));
            Game.TapThrough("Claim All");
            Assert.Equal(("110", "55 / 50", "1"), (Game.TextOf("Coins"), Game.TextOf("Energy"), Game.TextOf("Gems")));
        }

        Assert.Equal(2, Network.CountOf("ClaimAllMail"));
    }

    [Fact]
    public void An_open_shop_takes_up_the_new_day_and_its_rows_can_be_bought()
    {
        Shop.SetShopData(new D_ShopResponse { DailyShop = new() { RemainingTime = TimeSpan.FromSeconds(3) } });
        Game.TapThrough("Shop");
        Assert.Null(Game.FindButton("Energy_Bottle"));
        Assert.Null(Game.FindButton("Special tab"));

        Game.TapThrough("Energy_Bottle", "Yes");
        Assert.Equal(("Daily Shop", "Energy Bottle claimed successfully."), Game.CloseDialog());
        Assert.Null(Game.FindButton("Energy_Bottle"));
        Assert.NotNull(Game.FindButton("Special tab"));
    }

    [Fact]
    public void A_gem_pack_that_the_store_does_not_know_cannot_be_pressed()
    {
        var known = Shop.ShopData.GemShop[0];
        Shop.ShopData.GemShop.Insert(0, known with { ProductId = "unknown" });
        Game.TapThrough("Add gems");

        Assert.Contains(Game.Widgets, widget => widget.Name == "unknown");
        Assert.Null(Game.FindButton("unknown"));
        Assert.NotNull(Game.FindButton(known.ProductId));
    }

    private static MailData Gift(int id, ItemId item, int amount) =>
        new(id, MailTriggerAction.Claim_Reward, "A gift", "For you.", item, amount, 0, ClaimStatus.Claimable);

    private static ResponseVM<MailResponse> Mailbox(IEnumerable<MailData> mail) => new(200, "", new([.. mail]));
}
