namespace Brimlet.Game.Core;

/// <summary>Everything that can be held or bought.</summary>
public enum ItemId
{
    None = -1,
    Power_Stone_I,
    Power_Stone_II,
    Power_Stone_III,
    Guard_Stone_I,
    Guard_Stone_II,
    Guard_Stone_III,
    Life_Stone_I,
    Life_Stone_II,
    Life_Stone_III,
    Energy,
    Energy_Bottle,
    Coins = 50,
    Coin_Pouch,
    Coin_Chest,
    Coin_Vault,
    Gems = 60,
    Handful_Gems,
    Pouch_Gems,
    Sack_Gems,
    Chest_Gems,
    Vault_Gems,
    Mountain_Gems,
    Ivory_Fragment = 80,
    Bubbly_Fragment,
    Remedy_Fragment,
}

/// <summary>Where in the account an item is kept.</summary>
public enum ItemType
{
    None = -1,
    Consumable,
    Material,
    Fragment,
    Event,
    Coins,
    Gems,
    Energy,
}

/// <summary>The event that an event item belongs to.</summary>
public enum EventId
{
    None = -1,
}
