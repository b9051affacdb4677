/*
 * Reads and changes what the held account owns: hunters, fragments, items and teams. Everything
 * lives in PlayerData, so an account must be held before these lists are used. Lookups search the
 * rows by their IDs and fall back to a neutral value when there is none, while the changes write
 * to the same rows in memory.
 */
namespace Brimlet.Game.Online;

public sealed partial class PlayerDataManager
{
    public D_Inventory Inventory => PlayerData.Inventory;
    public List<UserHunterData> UserHunterInventory => Inventory.UserHunter;
    public List<HunterFragment> HunterFragmentInventory => Inventory.HunterFragment;
    /// <summary>
    /// A new list on each read: adding or removing here leaves the account alone, but the teams in
    /// it are the stored objects. SetTeamList is the way to store one.
    /// </summary>
    public List<D_TeamList> HunterTeamList => [.. PlayerData.HunterTeamList];
    public int HunterCount => UserHunterInventory.Count;

    /// <summary>The key under which the inventory screen remembers how many rows of a type it last showed.</summary>
    public static string? SeenCountKey(ItemType itemType) => itemType switch
    {
        ItemType.Consumable => PlayerPrefsConstants.ConsumableCount,
        ItemType.Material => PlayerPrefsConstants.MaterialCount,
        ItemType.Fragment => PlayerPrefsConstants.FragmentCount,
        ItemType.Event => PlayerPrefsConstants.EventCount,
        _ => null,
    };

    /// <summary>
    /// The properties above read through PlayerData each time, so they show the new inventory at
    /// once; a list fetched earlier still belongs to the old one.
    /// </summary>
    public void ResetInventory(D_Inventory inventory) => PlayerData.Inventory = inventory;

    public bool IsHunterUnlocked(HunterId hunterId) => GetHunterData(hunterId) is not null;

    public UserHunterData? GetHunterData(HunterId hunterId) => Inventory.Find(hunterId);

    /// <summary>
    /// Level 0 stands for a hunter that is not owned, as do skill level 0 and HunterRank.None
    /// below.
    /// </summary>
    public int GetHunterLevel(HunterId hunterId) => GetHunterData(hunterId)?.Level ?? 0;

    public int GetHunterSkillLevel(HunterId hunterId) => GetHunterData(hunterId)?.SkillLevel ?? 0;

    public HunterRank GetHunterRank(HunterId hunterId) => GetHunterData(hunterId)?.Rank ?? HunterRank.None;

    /// <summary>
    /// A hunter who is not owned is ignored, so an update cannot unlock one; AddHunter can.
    /// </summary>
    public void UpdateHunterData(UserHunterData hunter)
    {
        if (IsHunterUnlocked(hunter.HunterId)) AddHunter(hunter.HunterOnly());
    }

    public void AddHunter(UserHunterData hunter) => UserHunterInventory.Upsert(hunter, owned => owned.HunterId);

    public int GetItemCount(ItemType itemType, ItemId itemId) => Inventory.Find(itemType, itemId)?.ItemAmount ?? 0;

    public int GetPricePerItem(ItemType itemType, ItemId itemId) => Inventory.Find(itemType, itemId)?.PricePerItem ?? 0;

    /// <summary>
    /// Tests for the row and not its amount, so a row with an ItemAmount of 0 still counts.
    /// </summary>
    public bool HasItem(ItemType itemType, ItemId itemId) => Inventory.Find(itemType, itemId) is not null;

    /// <summary>Sets the held amount of an item in the list of its type.</summary>
    public void UpdateItem(ItemType itemType, ItemId itemId, int amount, int pricePerItem) =>
        Inventory.SetItem(itemType, itemId, amount, pricePerItem, GameManager.Instance.ItemDatas.GetEventId(itemId));

    /// <summary>Takes over an item's row as an answer gives it.</summary>
    public void UpdateItem(ConsumableItem row) =>
        UpdateItem(GameManager.Instance.ItemDatas.GetItemDataType(row.ItemId), row.ItemId, row.ItemAmount, row.PricePerItem);

    /// <summary>
    /// True when there are more rows than were last shown, such as 4 against a stored 3. A larger
    /// amount in an existing row does not count, and a type without a key gives false.
    /// </summary>
    public bool HasItemNotification(ItemType itemType) =>
        SeenCountKey(itemType) is { } key && Preferences.Current.GetInt(key) < Inventory.RowsOf(itemType).Count;

    public void SetTeamList(D_TeamList team) => PlayerData.HunterTeamList.Upsert(team, held => held.TeamSlotId);

    /// <summary>The team in a slot, or else an empty one that is not stored.</summary>
    public D_TeamList GetTeamListWithTeamSlot(int teamSlotId) =>
        PlayerData.HunterTeamList.Lookup(teamSlotId, team => team.TeamSlotId)
        ?? new D_TeamList { TeamSlotId = teamSlotId, TeamName = BrimletUtils.GetTeamSlotName(teamSlotId) };

    public HunterId[] GetTeamHunterIds(int teamSlotId) => GetTeamListWithTeamSlot(teamSlotId).Hunters;

    /// <summary>
    /// Gives the position in the stored list, not the slot's ID. FindIndex answers -1 for an
    /// unknown slot, which becomes 0, the same as for the first team.
    /// </summary>
    public int GetTeamSlotList(int teamSlotId) =>
        Math.Max(0, PlayerData.HunterTeamList.FindIndex(team => team.TeamSlotId == teamSlotId));

    public void SetHunterTeamName(int teamId, string teamName)
    {
        // Matches by TeamId, unlike the slot lookups above, and renames each stored team that
        // bears it; with no match nothing changes.
        foreach (var team in PlayerData.HunterTeamList.Where(team => team.TeamId == teamId)) team.TeamName = teamName;
    }
}
