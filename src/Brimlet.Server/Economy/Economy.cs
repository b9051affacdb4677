namespace Brimlet.Server;

/// <summary>What things cost and what is given away, as read from <c>content/server</c>.</summary>
public sealed record Economy(Progression Progression, Shops Shops, Post Post)
{
    /// <exception cref="ContentException">A file is missing or malformed, or offers something that does not exist.</exception>
    public static Economy Load(string root, Definitions definitions)
    {
        var economy = new Economy(
            ContentJson.Read<Progression>(Progression.File, root),
            ContentJson.Read<Shops>(Shops.File, root),
            ContentJson.Read<Post>(Post.File, root));
        economy.Progression.Check(definitions);
        economy.Shops.Check(definitions);
        economy.Post.Check(definitions);
        return economy;
    }

    /// <summary>The items that take a row of the inventory, unlike coins, gems and energy.</summary>
    internal static IEnumerable<ItemId> InventoryItems(Definitions definitions) => definitions.Items.ItemDatas
        .Where(item => item.ItemType is ItemType.Consumable or ItemType.Material or ItemType.Fragment or ItemType.Event)
        .Select(item => item.ItemId);

    internal static void CheckGifts(string file, string field, IEnumerable<Gift> gifts, Definitions definitions)
    {
        var known = definitions.Items.ItemDatas.Select(item => item.ItemId);
        Definitions.Require(file, field, gifts.Select(gift => gift.Item), known);
        Check(gifts.All(gift => gift.Amount > 0), file, field, "an amount must be above 0.");
    }

    internal static void Check(bool holds, string file, string field, string rule)
    {
        if (!holds) throw new ContentException($"{file} at {field}: {rule}");
    }

    internal static void CheckDistinct<T>(string file, string field, IEnumerable<T> ids) =>
        Check(ids.Distinct().Count() == ids.Count(), file, field, "the same one is listed twice.");
}

/// <summary>An amount of an item, of coins or of gems.</summary>
public sealed record Gift(ItemId Item, int Amount);
