using System.Text.Json.Serialization;

namespace Brimlet.Game.Online;

/// <summary>The credential token of a created or found account.</summary>
public sealed record UserCredentialResponse([property: JsonRequired] string Token);

/// <summary>A hunter after a level or a skill level was bought, and what the player has left.</summary>
public sealed record BuyHunterLevelResponse : UserHunterData
{
    public BuyHunterLevelResponse() { }

    public BuyHunterLevelResponse(UserHunterData hunter) : base(hunter) { }

    public int UserCoins { get; init; }
    public int UserGems { get; init; }
}

/// <summary>A hunter at its new rank, and the fragments that are left.</summary>
public sealed record D_HunterUnlockResponse(
    [property: JsonRequired] UserHunterData UserHunterData,
    [property: JsonPropertyName("user_hunter_fragment_data"), JsonRequired] HunterFragment HunterFragment);

/// <summary>An item after its use, and the energy that there is now.</summary>
public sealed record ConsumeItemResponse(int UserEnergy, int UserMaxEnergy, DateTime LastSpend) : ConsumableItem;

/// <summary>The whole inventory, and the coins, after a sale.</summary>
public sealed record SellItemResponse : D_Inventory
{
    public SellItemResponse() { }

    public SellItemResponse(D_Inventory inventory) : base(inventory) { }

    public int UserCoins { get; init; }
}

/// <summary>The gems after a database reward was claimed, and its row.</summary>
public sealed record D_ClaimDatabaseResponse(int Gems, [property: JsonRequired] D_Database DatabaseData);

/// <summary>The gems after a store purchase was credited.</summary>
public sealed record UserPurchaseGemResponse(int UserId, int UserGems, int AmountPurchased, string? ProductName);

/// <summary>The coins and gems after a coin pack was bought.</summary>
public sealed record UserPurchaseCoinResponse(ItemId CoinId, int CoinPackageAmount, int CoinAmount, int UserCoins, int UserGems);

/// <summary>A bought item with the amount now held, and what the player has left.</summary>
public sealed record UserPurchaseItemResponse(int PurchasedAmount, int UserCoins, int UserGems) : ConsumableItem;
