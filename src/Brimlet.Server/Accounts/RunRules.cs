/*
 * Turns the report of a finished run into changes to the player's account. CreditRun is the way
 * in: it drops a repeated report, has RequirePossible check the rest, takes the energy, and only
 * then lets the private steps credit coins, items, tiers and experience. The steps share the
 * player's data and change it in place. A step refuses by throwing, and the endpoint then never
 * reaches its save.
 */
namespace Brimlet.Server;

/// <summary>What the game reports at the end of a run.</summary>
/// <param name="Coins">Below 0 when the run cost more than it brought.</param>
/// <param name="Team">The main hunter and the two supporters.</param>
internal sealed record RunReport(
    int Level, int Seed, int Coins, int Gems, int Tier, int Experience, int Deaths, int Kills, int Distance,
    HunterId[] Team, Dictionary<ItemId, int> Materials, Dictionary<string, List<int>?> Found);

/// <summary>What a run costs and what it brings.</summary>
internal static class RunRules
{
    public static PlayerData CreditRun(this Player player, RunReport run)
    {
        // The game sends a run again when the answer was lost on the way.
        var fingerprint = Wire.Write(run);
        if (fingerprint == player.Account.LastRun) return player.Data;
        // Set before the checks, yet a refused run is not remembered, because the endpoint saves
        // the account only after this method returns.
        player.Account.LastRun = fingerprint;

        player.RequirePossible(run);
        player.SpendEnergy(Rules.RunEnergyCost);
        player.CreditEarnings(run);
        player.CreditTier(run.Level, run.Tier);
        player.CreditExperience(run);
        player.RecordFound(run.Found);

        var data = player.Data;
        (data.DistanceWalked, data.MonsterKilled, data.DeadCount) =
            checked((data.DistanceWalked + run.Distance, data.MonsterKilled + run.Kills, data.DeadCount + run.Deaths));
        return data;
    }

    private static void RequirePossible(this Player player, RunReport run)
    {
        var level = player.Definitions.LevelDesign.GetLevelData(run.Level) ?? throw new Refusal("There is no such level.");
        // One tier above TotalLevel is allowed, so a level of 10 takes tiers 1 to 11.
        Require(run.Tier >= 1 && run.Tier <= level.TotalLevel + 1, "That level has no such tier.");
        Require(run is { Seed: >= 0, Gems: >= 0, Experience: >= 0, Deaths: >= 0, Kills: >= 0, Distance: >= 0 }
            && run.Materials.Values.All(amount => amount >= 0), "A run cannot report a negative amount.");
        Require(!run.Materials.Keys.Except(Economy.InventoryItems(player.Definitions)).Any(), "A run cannot bring that item.");
        Require(run.Team[0] != HunterId.None, "A run needs a main hunter.");
        player.RequireTeam(run.Team);
    }

    private static void CreditEarnings(this Player player, RunReport run)
    {
        // A loss stops at 0: 50 coins and a run of -80 leave none. An overflow throws, where a
        // wrapped negative sum would become 0 here.
        player.Data.Coins = Math.Max(0, checked(player.Data.Coins + run.Coins));
        player.Give(ItemId.Gems, run.Gems);
        foreach (var (item, amount) in run.Materials) player.Give(item, amount);
    }

    private static void CreditTier(this Player player, int level, int tier)
    {
        var best = player.Data.GameProgress.Find(row => row.Level == level)?.ProgressAchived ?? 0;
        if (tier <= best) return;
        player.Data.GameProgress.Upsert(new D_GameProgress(level, tier), row => row.Level);
        // A goal is passed once the tier is above it, and pays only if the old best had not passed
        // it. Going from 3 to 6 pays for 3, 4 and 5, where listed, but not for 6.
        player.Give(ItemId.Gems, Rules.GemsPerObjective * Rules.ObjectiveTiers.Count(goal => best <= goal && tier > goal));
    }

    private static void CreditExperience(this Player player, RunReport run)
    {
        foreach (var (place, hunter) in run.Team.Index())
        {
            if (hunter != HunterId.None) player.Train(hunter, place == 0 ? run.Experience : run.Experience / 2);
        }

        var data = player.Data;
        data.Experience = checked(data.Experience + run.Experience);
        // One run can bring several levels. With 250 points, and steps of 100 and then 120, two
        // levels are gained and 30 points stay.
        while (data.Experience >= data.NextLevelExperience)
        {
            data.Experience -= data.NextLevelExperience;
            data.NextLevelExperience = MathFormula.GetRankExperience(++data.Level);
        }
    }
}
