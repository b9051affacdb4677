using System.Text.Json.Serialization;

namespace Brimlet.Game.Online;

/// <summary>What the four shops offer an account.</summary>
public sealed record D_ShopResponse
{
    public List<D_CoinShopDataResponse> CoinShop { get; init; } = [];
    public List<D_GemShopDataResponse> GemShop { get; init; } = [];
    public D_DailyShopDataResponse DailyShop { get; init; } = new();
    public List<D_ShopItemDataResponse> SpecialShop { get; init; } = [];

    /// <summary>The rows of the daily or the one-time shop; none for the others.</summary>
    public List<D_ShopItemDataResponse> RowsOf(ShopType shopType) => shopType switch
    {
        ShopType.Daily => DailyShop.DailyShopProducts,
        ShopType.Special => SpecialShop,
        _ => [],
    };

    public D_ShopItemDataResponse? Find(ShopType shopType, ItemId itemId) => RowsOf(shopType).Lookup(itemId, row => row.ItemId);

    public void UpdateAmountBought(ShopType shopType, ItemId itemId, int amount) =>
        Find(shopType, itemId)?.AmountBought += amount;
}

/// <summary>A pack of coins and its price in gems.</summary>
public sealed record D_CoinShopDataResponse(ItemId CoinId, int CoinAmount, int GemAmount);

/// <summary>A pack of gems and its id in the store.</summary>
public sealed record D_GemShopDataResponse(string ProductId = "", ItemId GemName = default, int GemAmount = 0);

/// <summary>The daily offers, and the time until they are renewed.</summary>
public sealed record D_DailyShopDataResponse
{
    public TimeSpan RemainingTime { get; set; }
    public List<D_ShopItemDataResponse> DailyShopProducts { get; init; } = [];
}

/// <summary>An offer of <paramref name="AmountLeft"/> items in all, each at a price in the item that pays.</summary>
public sealed record D_ShopItemDataResponse(
    ItemId ItemId, int AmountLeft,
    [property: JsonConverter(typeof(JsonNumberEnumConverter<ItemId>))] ItemId CurrenyType, int CurrenyAmount)
{
    public int AmountBought { get; set; }
}
