/*
 * Lists what the shops offer and carries out purchases on the player's account. Listing and buying
 * both go through StockOf, which pairs the offers of a shop with the account's own count of what
 * it has bought, so the limit shown is the limit enforced. Coin and gem packs have no stock and
 * skip that step. Gems for a paid pack are credited by CreditGems, after the endpoint has checked
 * the receipt.
 */
namespace Brimlet.Server;

/// <summary>What the four shops offer an account, and how it buys.</summary>
internal static class ShopRules
{
    private const string NotOffered = "The shop does not offer that.";

    public static D_ShopResponse ListShops(this Player player)
    {
        var shops = player.Economy.Shops;
        // Uses the same clock as StockOf, so the countdown ends when the daily offers change. At
        // 18:30 it is 5 hours and 30 minutes.
        var untilMidnight = player.Now.Date.AddDays(1) - player.Now;
        return new D_ShopResponse
        {
            CoinShop = [.. shops.CoinPacks.Select(pack => new D_CoinShopDataResponse(pack.Item, pack.Coins, pack.Gems))],
            GemShop = [.. shops.GemPacks.Select(pack => new D_GemShopDataResponse(pack.ProductId, pack.Item, pack.Gems))],
            SpecialShop = player.RowsOf(ShopType.Special),
            DailyShop = new D_DailyShopDataResponse
            {
                // Rounded up, so that a game that has counted down to 0 finds the new day.
                RemainingTime = TimeSpan.FromSeconds(Math.Ceiling(untilMidnight.TotalSeconds)),
                DailyShopProducts = player.RowsOf(ShopType.Daily),
            },
        };
    }

    public static UserPurchaseItemResponse BuyItem(this Player player, ShopType shop, ItemId item, int count)
    {
        var (offers, bought) = player.StockOf(shop);
        var offer = offers.Lookup(item, offer => offer.Item) ?? throw new Refusal(NotOffered);
        // An item not bought yet counts as 0. A stock of 5 with 3 bought leaves 2.
        var left = offer.Stock - bought.GetValueOrDefault(item);
        // Must be checked as well as the stock, since a negative count would pass the next test
        // and turn the price around.
        Require(count > 0, "Choose an amount of at least 1.");
        Require(count <= left, left > 0 ? $"The shop has only {left} left." : "That is sold out.");

        // Widened before multiplying, because the product of two ints can exceed an int.
        player.Take(offer.Currency, (long)offer.Price * count);
        player.Give(item, count);
        // This dictionary belongs to the account, so the new count is saved with it and lowers
        // what the next purchase may take.
        bought[item] = bought.GetValueOrDefault(item) + count;
        return new UserPurchaseItemResponse(count, player.Data.Coins, player.Data.Gems)
        {
            ItemId = item,
            ItemAmount = player.CountOf(item),
            PricePerItem = player.RowOf(item)!.PricePerItem,
        };
    }

    public static UserPurchaseCoinResponse BuyCoins(this Player player, ItemId item, int count)
    {
        var pack = player.Economy.Shops.CoinPacks.Lookup(item, pack => pack.Item) ?? throw new Refusal(NotOffered);
        Require(count > 0, "Choose an amount of at least 1.");
        player.Take(ItemId.Gems, (long)pack.Gems * count);
        // Three packs of 1,000 coins at 10 gems take 30 gems and give 3,000 coins.
        player.Give(ItemId.Coins, (long)pack.Coins * count);
        return new UserPurchaseCoinResponse(item, count, pack.Coins * count, player.Data.Coins, player.Data.Gems);
    }

    /// <summary>Credits a paid pack. A receipt that comes again succeeds too, so that the game can finish the purchase.</summary>
    public static UserPurchaseGemResponse CreditGems(this Player player, string productId, bool isFirstTime)
    {
        var pack = player.Economy.Shops.GemPacks.Lookup(productId, pack => pack.ProductId) ?? throw new Refusal(NotOffered);
        // A repeated receipt gives 0 gems, and the answer still carries the current balance.
        var gems = isFirstTime ? pack.Gems : 0;
        player.Give(ItemId.Gems, gems);
        var name = player.Definitions.Shop.GetShopDataName(pack.Item);
        return new UserPurchaseGemResponse(player.Data.UserId, player.Data.Gems, gems, name);
    }

    private static List<D_ShopItemDataResponse> RowsOf(this Player player, ShopType shop)
    {
        var (offers, bought) = player.StockOf(shop);
        return [.. offers.Select(offer => new D_ShopItemDataResponse(offer.Item, offer.Stock, offer.Currency, offer.Price)
        {
            AmountBought = bought.GetValueOrDefault(offer.Item),
        })];
    }

    private static (IEnumerable<Offer> Offers, Dictionary<ItemId, int> Bought) StockOf(this Player player, ShopType shop)
    {
        var (account, today) = (player.Account, DateOnly.FromDateTime(player.Now));
        if (shop == ShopType.Special) return (player.Economy.Shops.OneTimeOffers, account.OneTimeBought);
        // The first listing or purchase of a new day empties the counts. Without this, yesterday's
        // purchases would use up today's stock. One-time counts have returned above and are kept.
        if (account.ShopDay != today) account.DailyBought.Clear();
        account.ShopDay = today;
        return (player.Economy.Shops.OffersOf(today), account.DailyBought);
    }
}
