namespace Brimlet.Game.Online;

/// <summary>The four shops.</summary>
public enum ShopType
{
    None = -1,
    Daily,
    Special,
    Coin,
    Gem,
}

/// <summary>The table of coin and gem packs, and of the shops themselves.</summary>
public sealed record SO_ShopData(ShopData[] ShopDatas, ShopTypeData[] ShopTypeDatas)
{
    public ShopData? GetShopData(ItemId id) => ShopDatas.Lookup(id, product => product.ItemId);

    public string? GetShopDataName(ItemId id) => GetShopData(id)?.ProductName;

    public ShopTypeData? GetShopTypeData(ShopType type) => ShopTypeDatas.Lookup(type, shop => shop.ShopType);

    public string? GetShopTypeName(ShopType type) => GetShopTypeData(type)?.ShopTypeName;

    public Sprite? GetShopTypeSprite(ShopType type) => GetShopTypeData(type)?.ShopTypeIcon;
}

/// <summary>The name and the picture of a pack.</summary>
public sealed record ShopData(
    ItemId ItemId, ShopType ShopType, string ProductName, Sprite ProductIcon, string ProductDescription);

/// <summary>The name and the picture of a shop.</summary>
public sealed record ShopTypeData(ShopType ShopType, string ShopTypeName, string ShopTypeDescription, Sprite ShopTypeIcon);
