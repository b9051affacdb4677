namespace Brimlet.Server;

/// <summary>The stock of the four shops.</summary>
/// <param name="DailyShelves">Each shelf shows one of its offers a day, in turn.</param>
public sealed record Shops(CoinPack[] CoinPacks, GemPack[] GemPacks, Offer[][] DailyShelves, Offer[] OneTimeOffers)
{
    internal const string File = "server/shops.json";

    public IEnumerable<Offer> OffersOf(DateOnly day) => DailyShelves.Select(shelf => shelf[day.DayNumber % shelf.Length]);

    internal void Check(Definitions definitions)
    {
        var packs = definitions.Shop.ShopDatas.Select(pack => pack.ItemId);
        Definitions.Require(File, "coinPacks", CoinPacks.Select(pack => pack.Item), packs);
        Definitions.Require(File, "gemPacks", GemPacks.Select(pack => pack.Item), packs);
        Economy.Check(CoinPacks.All(pack => pack is { Coins: > 0, Gems: > 0 }), File, "coinPacks", "an amount must be above 0.");
        Economy.Check(GemPacks.All(pack => pack.Gems > 0), File, "gemPacks", "an amount must be above 0.");
        Economy.CheckDistinct(File, "gemPacks", GemPacks.Select(pack => pack.ProductId));

        CheckOffers("oneTimeOffers", OneTimeOffers, definitions);
        CheckOffers("dailyShelves", DailyShelves.SelectMany(shelf => shelf), definitions);
        Economy.Check(DailyShelves.All(shelf => shelf.Length > 0), File, "dailyShelves", "a shelf is empty.");
        Economy.Check(DailyShelves.Any(shelf => shelf.All(offer => offer.Price == 0)), File, "dailyShelves", "one must be free.");
    }

    private static void CheckOffers(string field, IEnumerable<Offer> offers, Definitions definitions)
    {
        // A purchase names only the item, so no shop can offer one twice.
        Economy.CheckDistinct(File, field, offers.Select(offer => offer.Item));
        Definitions.Require(File, field, offers.Select(offer => offer.Item), Economy.InventoryItems(definitions));
        Economy.Check(offers.All(offer => offer is { Stock: > 0, Price: >= 0, Currency: ItemId.Coins or ItemId.Gems }),
            File, field, "an offer needs some stock, and a price in Coins or Gems.");
    }
}

/// <summary>Coins that are sold for gems.</summary>
public sealed record CoinPack(ItemId Item, int Coins, int Gems);

/// <summary>Gems that are sold in the store.</summary>
public sealed record GemPack(string ProductId, ItemId Item, int Gems);

/// <summary>An item of which each account may buy <paramref name="Stock"/>, one for <paramref name="Price"/>.</summary>
public sealed record Offer(ItemId Item, int Stock, int Price, ItemId Currency);
