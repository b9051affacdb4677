/*
 * Raises hunters by experience, coins, stones or fragments. The public rules look the hunter up,
 * check the request, take the price through Player and store the outcome with Keep, which also
 * works out what the next step costs. Since records are copied rather than changed, each rule must
 * go on with the hunter that Keep returns. A failed check throws a Refusal.
 */
namespace Brimlet.Server;

/// <summary>How hunters are unlocked and gain levels, skill levels and ranks.</summary>
internal static class HunterRules
{
    public static UserHunterData Recruit(this Player player, HunterId id) =>
        player.Keep(new UserHunterData { HunterId = id, Rank = HunterRank.Amateur, Level = 1 });

    /// <summary>Stores a hunter, with what its next level and its next skill level need.</summary>
    public static UserHunterData Keep(this Player player, UserHunterData hunter)
    {
        var progression = player.Economy.Progression;
        var stones = progression.SkillStones[player.DefinitionOf(hunter.HunterId).HunterType];
        // The list is indexed by the present skill level, so entry 0 prices the first raise. Past
        // its end the price is null, which leaves costs of 0 and no item. Grades count from 1:
        // grade 2 picks stones[1].
        var price = progression.SkillPrices.ElementAtOrDefault(hunter.SkillLevel);
        hunter = hunter with
        {
            LevelUpExperience = MathFormula.GetLevelExperience(hunter.Level),
            SkillUpgradeCoin = price?.Coins ?? 0,
            SkillUpgradeItemId = price is { Stones: > 0 } ? stones[price.Grade - 1] : ItemId.None,
            SkillUpgradeItemAmount = price?.Stones ?? 0,
        };
        player.Data.Inventory.UserHunter.Upsert(hunter, held => held.HunterId);
        return hunter;
    }

    public static void Train(this Player player, HunterId id, int earned)
    {
        var hunter = player.Owned(id);
        // An overflowing sum throws here instead of wrapping round to a negative experience.
        var (level, experience) = (hunter.Level, checked(hunter.Experience + earned));
        // The level goes up after its own price is read. If levels 3 and 4 needed 100 and 150, a
        // hunter at level 3 with 270 would reach level 5 with 20 left over.
        while (level < HunterData.MaxLevel && experience >= MathFormula.GetLevelExperience(level))
            experience -= MathFormula.GetLevelExperience(level++);
        player.Keep(hunter.AtLevel(level, experience));
    }

    public static BuyHunterLevelResponse BuyLevels(this Player player, HunterId id, int count)
    {
        var hunter = player.Owned(id);
        Require(count > 0, "Choose a level above the hunter's own.");
        // Subtracting on this side keeps a huge count from overflowing, as adding it to the level
        // could.
        Require(count <= HunterData.MaxLevel - hunter.Level, $"A hunter cannot go beyond level {HunterData.MaxLevel}.");
        var target = hunter.Level + count;
        // Experience already gained enters into the price, and the hunter still keeps it
        // afterwards unless the target is the highest level.
        player.Take(ItemId.Coins, MathFormula.GetLevelCost(hunter.Level, target, hunter.Experience));
        return player.Bought(player.Keep(hunter.AtLevel(target, hunter.Experience)));
    }

    public static BuyHunterLevelResponse BuySkillLevels(this Player player, HunterId id, int count)
    {
        var hunter = player.Owned(id);
        Require(count > 0, "Choose at least one skill level.");
        // Levels are bought one at a time because Keep sets the price of the next one. If the
        // third of three cannot be paid, the Refusal ends the whole purchase.
        for (var bought = 0; bought < count; bought++)
        {
            Require(hunter.SkillLevel < Rules.MaxSkillLevel, $"A skill cannot go beyond level {Rules.MaxSkillLevel}.");
            Require(Rules.CanRaiseSkill(hunter.Level, hunter.SkillLevel),
                $"The next skill level opens at hunter level {(hunter.SkillLevel + 1) * Rules.LevelsPerSkillLevel}.");
            player.Take(ItemId.Coins, hunter.SkillUpgradeCoin);
            // A level that needs no stones has an amount of 0, which Take lets through without
            // changing a count.
            player.Take(hunter.SkillUpgradeItemId, hunter.SkillUpgradeItemAmount);
            hunter = player.Keep(hunter with { SkillLevel = hunter.SkillLevel + 1 });
        }

        return player.Bought(hunter);
    }

    /// <summary>Trades fragments for a hunter's next rank; the first rank is the hunter itself.</summary>
    public static D_HunterUnlockResponse UnlockRank(this Player player, HunterId id, HunterRank rank)
    {
        // The definition is looked up first, so an unknown id is refused before a missing hunter
        // is taken for one not yet unlocked.
        var (definition, hunter) = (player.DefinitionOf(id), player.Data.Inventory.Find(id));
        var held = hunter?.Rank ?? HunterRank.None;
        Require(rank != HunterRank.None, "There is no such rank.");
        Require(rank > held, $"{definition.HunterName} already has that rank.");
        Require(rank == held + 1, "Ranks are unlocked one after the other.");
        // A hunter that is not owned yet has no level to check, so its first rank passes.
        Require(hunter is null or { Level: >= Rules.LevelsPerSkillLevel },
            $"Ranks open at hunter level {Rules.LevelsPerSkillLevel}.");

        var fragment = definition.HunterFragmentId;
        player.Take(fragment, definition.GetFragmentAmount(rank));
        // Recruit sets Amateur whatever rank was asked for, which relies on Amateur being the rank
        // right after None.
        var ranked = hunter is null ? player.Recruit(id) : player.Keep(hunter with { Rank = rank });
        // The fragments are counted after the payment, so the answer shows what is left.
        return new D_HunterUnlockResponse(ranked, new HunterFragment
        {
            ItemId = fragment,
            ItemAmount = player.CountOf(fragment),
            PricePerItem = player.SellPriceOf(fragment),
        });
    }

    /// <summary>
    /// At the highest level there is nothing left to earn towards, so leftover experience becomes
    /// 0.
    /// </summary>
    private static UserHunterData AtLevel(this UserHunterData hunter, int level, int experience) =>
        hunter with { Level = level, Experience = level < HunterData.MaxLevel ? experience : 0 };

    private static HunterData DefinitionOf(this Player player, HunterId id) =>
        player.Definitions.Hunter.GetHunterData(id) ?? throw new Refusal("There is no such hunter.");

    private static UserHunterData Owned(this Player player, HunterId id) =>
        player.Data.Inventory.Find(id) ?? throw new Refusal("You do not own that hunter.");

    /// <summary>
    /// Reads the balances as they stand, so it has to be called after the price is taken.
    /// </summary>
    private static BuyHunterLevelResponse Bought(this Player player, UserHunterData hunter) =>
        new(hunter) { UserCoins = player.Data.Coins, UserGems = player.Data.Gems };
}
