namespace Brimlet.Server;

/// <summary>What an account starts with, what skills cost, and what selling and finding things bring.</summary>
/// <param name="SkillPrices">The price of each skill level, from the first up.</param>
/// <param name="SkillStones">The stones that each type of hunter learns with, from grade 1 up.</param>
public sealed record Progression(
    int MaxEnergy, HunterId FirstHunter, Gift[] StartingGifts,
    SkillPrice[] SkillPrices, Dictionary<HunterType, ItemId[]> SkillStones,
    Dictionary<ItemId, int> SellPrices, DatabaseRewards DatabaseRewards)
{
    internal const string File = "server/progression.json";

    internal void Check(Definitions definitions)
    {
        var hunters = definitions.Hunter.HunterDatas;
        var items = Economy.InventoryItems(definitions);
        Definitions.Require(File, "firstHunter", [FirstHunter], hunters.Select(hunter => hunter.HunterId));
        Definitions.Require(File, "skillStones", hunters.Select(hunter => hunter.HunterType), SkillStones.Keys);
        Definitions.Require(File, "skillStones", SkillStones.Values.SelectMany(stones => stones), items);
        Definitions.Require(File, "sellPrices", items, SellPrices.Keys);
        Economy.CheckGifts(File, "startingGifts", StartingGifts, definitions);
        Economy.Check(MaxEnergy >= Rules.RunEnergyCost, File, "maxEnergy", "it must pay for a run.");
        Economy.Check(SellPrices.Values.All(price => price >= 0), File, "sellPrices", "a price cannot be negative.");
        Economy.Check(SkillPrices.Length == Rules.MaxSkillLevel, File, "skillPrices", "every skill level needs one price.");

        var grades = SkillStones.Values.Min(stones => stones.Length);
        Economy.Check(SkillPrices.All(price => price is { Coins: >= 0, Stones: >= 0, Grade: >= 1 } && price.Grade <= grades),
            File, "skillPrices", "a price is negative, or its grade has no stone.");
    }
}

/// <summary>The coins, and the stones of one grade, that a skill level costs.</summary>
public sealed record SkillPrice(int Coins, int Grade, int Stones);

/// <summary>The gems for an entry of each category of the database, and the names that it does not list.</summary>
public sealed record DatabaseRewards(int Hunter, int Monster, int Object, int Material, string[] Unlisted);
