/*
 * Remembers, as text in ObjectFound, the ids that a player has come across under each tag, and
 * pays gems for a find once its name is claimed. RecordFound merges a report into that text.
 * ClaimDatabase looks a name up among Finds, which gathers hunters, item rows and recorded ids
 * afresh on each call, and notes the claim in DatabaseData.
 */
namespace Brimlet.Server;

/// <summary>What an account has found, and the gems that each find brings once.</summary>
internal static class DatabaseRules
{
    /// <summary>The enumeration whose values are listed under each tag.</summary>
    private static readonly Dictionary<string, Type> Kinds = new()
    {
        [Tags.Enemy] = typeof(EnemyId),
        [Tags.Interactable] = typeof(InteractableId),
        [Tags.Trap] = typeof(TrapId),
        [Tags.Collectable] = typeof(CollectableId),
    };

    /// <summary>Adds to the finds; a report that lacks earlier ones takes nothing away.</summary>
    public static void RecordFound(this Player player, Dictionary<string, List<int>?> reported)
    {
        var found = player.Found();
        foreach (var (tag, ids) in reported)
        {
            // An unknown tag, a missing list or a single undefined id refuses the whole report.
            Require(Kinds.TryGetValue(tag, out var kind) && ids is not null && ids.All(id => id >= 0 && Enum.IsDefined(kind, id)),
                "A run cannot find something that does not exist.");
            // Union drops repeats and keeps the earlier order: [1, 2] joined with [2, 5] gives [1,
            // 2, 5].
            found[tag] = [.. found.GetValueOrDefault(tag, []).Union(ids)];
        }

        // Written back only after the loop, so a refused report leaves the stored text as it was.
        player.Data.ObjectFound = Wire.Write(found);
    }

    public static D_ClaimDatabaseResponse ClaimDatabase(this Player player, string name)
    {
        var rows = player.Data.DatabaseData ??= [];
        var finds = player.Finds().Where(find => find.Name == name).ToList();
        Require(finds.Count > 0 && !player.Economy.Progression.DatabaseRewards.Unlisted.Contains(name),
            "The database has no reward for that yet.");
        // Claims are known by name alone, so a name that turns up under two kinds still pays once.
        Require(!rows.Any(row => row.DatabaseId == name && row.Status == ClaimStatus.Claimed),
            "You have already claimed this reward.");

        // Where several finds share the name, the first sets the gems, in the order of Finds:
        // hunters, items, then recorded ids.
        var claimed = new D_Database(name, ClaimStatus.Claimed, finds[0].Gems);
        rows.Upsert(claimed, row => row.DatabaseId);
        player.Give(ItemId.Gems, claimed.GemAmount);
        return new D_ClaimDatabaseResponse(player.Data.Gems, claimed);
    }

    private static Dictionary<string, List<int>> Found(this Player player) =>
        Wire.Read<Dictionary<string, List<int>>>(player.Data.ObjectFound ?? "{}") ?? [];

    private static IEnumerable<(string? Name, int Gems)> Finds(this Player player)
    {
        var rewards = player.Economy.Progression.DatabaseRewards;
        foreach (var hunter in player.Data.Inventory.UserHunter) yield return (hunter.HunterId.ToString(), rewards.Hunter);
        foreach (var item in Economy.InventoryItems(player.Definitions).Where(item => player.RowOf(item) is not null))
            yield return (item.ToString(), rewards.Material);
        foreach (var (tag, ids) in player.Found())
        {
            var gems = tag == Tags.Enemy ? rewards.Monster : rewards.Object;
            // GetName gives null for a stored id that the enumeration does not define, hence the
            // nullable name.
            foreach (var id in ids) yield return (Enum.GetName(Kinds[tag], id), gems);
        }
    }
}
