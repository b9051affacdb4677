using System.Text.Json.Serialization;

namespace Brimlet.Game.Online;

/// <summary>The hunters and the items that an account holds.</summary>
public record D_Inventory
{
    public List<ConsumableItem> ConsumableItem { get; init; } = [];
    public List<UserHunterData> UserHunter { get; init; } = [];
    public List<HunterStone> HunterStone { get; init; } = [];
    public List<HunterFragment> HunterFragment { get; init; } = [];
    public List<EventItem> EventItem { get; init; } = [];

    /// <summary>The list that a type of item is kept in; an empty one for the types that have none.</summary>
    public IReadOnlyList<ConsumableItem> RowsOf(ItemType type) => type switch
    {
        ItemType.Consumable => ConsumableItem,
        ItemType.Material => HunterStone,
        ItemType.Fragment => HunterFragment,
        ItemType.Event => EventItem,
        _ => [],
    };

    public ConsumableItem? Find(ItemType type, ItemId id) => RowsOf(type).Lookup(id, row => row.ItemId);

    public UserHunterData? Find(HunterId id) => UserHunter.Lookup(id, hunter => hunter.HunterId);

    /// <summary>Sets how many of an item are held. A row that exists keeps its price, and stays even at 0.</summary>
    public void SetItem(ItemType type, ItemId id, int amount, int pricePerItem, EventId eventId = EventId.None)
    {
        if (Find(type, id) is { } held)
        {
            held.ItemAmount = amount;
            return;
        }

        T Row<T>() where T : ConsumableItem, new() => new() { ItemId = id, ItemAmount = amount, PricePerItem = pricePerItem };

        switch (type)
        {
            case ItemType.Consumable: ConsumableItem.Add(Row<ConsumableItem>()); break;
            case ItemType.Material: HunterStone.Add(Row<HunterStone>()); break;
            case ItemType.Fragment: HunterFragment.Add(Row<HunterFragment>()); break;
            case ItemType.Event: EventItem.Add(Row<EventItem>() with { EventId = eventId }); break;
        }
    }
}

/// <summary>How many of an item are held, and the coins that one sells for.</summary>
public record ConsumableItem
{
    public ItemId ItemId { get; init; }
    public int ItemAmount { get; set; }
    public int PricePerItem { get; init; }
}

/// <summary>A held material.</summary>
public sealed record HunterStone : ConsumableItem;

/// <summary>A hunter's held fragments.</summary>
public sealed record HunterFragment : ConsumableItem;

/// <summary>A held event item.</summary>
public sealed record EventItem : ConsumableItem
{
    public EventId EventId { get; init; } = EventId.None;
}

/// <summary>An owned hunter, with the price of its next skill level.</summary>
public record UserHunterData
{
    public HunterId HunterId { get; init; }
    public HunterRank Rank { get; init; }
    public int Experience { get; init; }
    public int LevelUpExperience { get; init; }
    public int Level { get; init; }
    public int SkillLevel { get; init; }
    public int SkillUpgradeCoin { get; init; }
    public ItemId SkillUpgradeItemId { get; init; }
    public int SkillUpgradeItemAmount { get; init; }

    /// <summary>The hunter's own fields alone, without what an answer carries beside them.</summary>
    public UserHunterData HunterOnly() => new(this);
}

/// <summary>An amount of an item that is to be used or sold.</summary>
public sealed record D_SelectedItem(
    [property: JsonPropertyName("ItemId"), JsonRequired] ItemId ItemId,
    [property: JsonPropertyName("ItemType"), JsonRequired] ItemType ItemType,
    [property: JsonPropertyName("Amount")] int Amount);
