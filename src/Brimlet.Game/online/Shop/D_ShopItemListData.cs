namespace Brimlet.Game.Online;

/// <summary>A row of the daily, the one-time or the coin shop.</summary>
/// <param name="Price">The price of one unit; 0 is free.</param>
/// <param name="OnClickAction">Takes the product, its shop and the row's view.</param>
public sealed record D_ShopItemListData(
    ItemId ItemId, ShopType ShopType, int Price, string? CurrencyName, Sprite? CurrencyIcon, Sprite? ItemIcon,
    Action<ItemId, ShopType, LIST_ShopItem> OnClickAction)
{
    /// <summary>The units left and the units offered; for a coin pack, its coins and 0.</summary>
    public (int X, int Y) Stock { get; set; }
}
