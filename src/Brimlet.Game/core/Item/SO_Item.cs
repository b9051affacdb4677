namespace Brimlet.Game.Core;

/// <summary>The table of items and item types.</summary>
public sealed record SO_Item(ItemData[] ItemDatas, ItemTypeData[] ItemTypeDatas)
{
    public ItemData? GetItemData(ItemId id) => ItemDatas.Lookup(id, item => item.ItemId);

    public string? GetItemName(ItemId id) => GetItemData(id)?.ItemName;

    public Sprite? GetItemIcon(ItemId id) => GetItemData(id)?.Sprite;

    public ItemType GetItemDataType(ItemId id) => GetItemData(id)?.ItemType ?? ItemType.None;

    public EventId GetEventId(ItemId id) => (GetItemData(id) as EventItemData)?.EventId ?? EventId.None;

    public ItemTypeData? GetItemTypeData(ItemType type) => ItemTypeDatas.Lookup(type, entry => entry.ItemType);

    public string? GetItemTypeName(ItemType type) => GetItemTypeData(type)?.ItemTypeName;
}

/// <summary>The name and the picture of an item.</summary>
[HasKinds]
public record ItemData(ItemId ItemId, ItemType ItemType, string ItemName, Sprite Sprite, string Description);

/// <summary>An item that belongs to an event.</summary>
public sealed record EventItemData(
    ItemId ItemId, ItemType ItemType, string ItemName, Sprite Sprite, string Description, EventId EventId)
    : ItemData(ItemId, ItemType, ItemName, Sprite, Description);

/// <summary>The name and the picture of an item type.</summary>
public sealed record ItemTypeData(ItemType ItemType, string ItemTypeName, string Description, Sprite ItemTypeSprite);
