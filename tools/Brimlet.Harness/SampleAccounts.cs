/*
 * Builds the player accounts that the harness and the tools play with. Account makes the common
 * base, with its team slots, its hunters and the tutorials behind it. Fresh is that base as it
 * stands, while Mid and Max pass it through Seasoned, which adds items, currency and progress.
 * Named picks one of the three by its word.
 */
namespace Brimlet.Harness;

/// <summary>Believable accounts at three stages of play. Each read makes a new one.</summary>
public static class SampleAccounts
{
    /// <summary>
    /// The order decides the place in the team: Ivory takes place 0, Bubbly 1 and Remedy 2.
    /// </summary>
    private static readonly HunterId[] Everyone = [HunterId.Ivory, HunterId.Bubbly, HunterId.Remedy];

    /// <summary>Ivory alone, at level 1.</summary>
    public static PlayerData Fresh => Account([HunterId.Ivory], level: 1, skillLevel: 0, HunterRank.Amateur);

    public static PlayerData Mid => Seasoned(Account(Everyone, level: 40, skillLevel: 4, HunterRank.Elite));

    public static PlayerData Max => Seasoned(Account(Everyone, level: 100, skillLevel: 10, HunterRank.Legendary));

    /// <summary>
    /// The match is exact, so "max" is found and "Max" throws.
    /// </summary>
    public static PlayerData Named(string team) => team switch
    {
        "fresh" => Fresh,
        "mid" => Mid,
        "max" => Max,
        _ => throw new ArgumentException($"There is no team \"{team}\".", nameof(team)),
    };

    /// <summary>An account that has passed the tutorials, and whose first team is these hunters, all alike.</summary>
    public static PlayerData Account(HunterId[] team, int level, int skillLevel, HunterRank rank)
    {
        // Only teams[0] is given hunters below, so Rules.TeamCount has to be at least 1.
        var teams = Enumerable.Range(0, Rules.TeamCount)
            .Select(slot => new D_TeamList { TeamId = slot, TeamSlotId = slot, TeamName = BrimletUtils.GetTeamSlotName(slot) })
            .ToList();
        foreach (var (place, hunter) in team.Index()) teams[0].SetHunterTeam(place, hunter);
        // The level argument is for the hunters; the account's own level starts at 1. Upgrade
        // costs follow skillLevel: at 4 they are 500 coins and 4 stones, at 0 they are 100 coins
        // and no stones.
        return new PlayerData
        {
            Username = "Dune Skipper",
            UserId = 4521,
            NameUpdated = true,
            Coins = 100,
            Gems = 20,
            Energy = 50,
            MaxEnergy = 50,
            LastSpend = DateTime.UtcNow,
            Level = 1,
            HunterTeamList = teams,
            TutorialProgress = new TutorialResponse([Tutorial.Movement, Tutorial.Water, Tutorial.Monster, Tutorial.Object]),
            Inventory = new D_Inventory
            {
                UserHunter = [.. team.Select(hunter => new UserHunterData
                {
                    HunterId = hunter, Level = level, SkillLevel = skillLevel, Rank = rank,
                    LevelUpExperience = MathFormula.GetLevelExperience(level),
                    SkillUpgradeCoin = 100 * (skillLevel + 1),
                    SkillUpgradeItemId = ItemId.Power_Stone_I, SkillUpgradeItemAmount = skillLevel,
                })],
            },
        };
    }

    /// <summary>
    /// Changes the inventory of the account it is given before it returns the copy, so it needs an
    /// account that nobody else holds.
    /// </summary>
    private static PlayerData Seasoned(PlayerData account)
    {
        var items = Definitions.Shipped.Items.ItemDatas;
        // The product is taken before the remainder, so amounts stay from 3 to 42: item 5 gets 3 +
        // 35 = 38, and item 6 gets 3 + 42 % 40 = 5.
        foreach (var (i, item) in items.Index()) account.Inventory.SetItem(item.ItemType, item.ItemId, 3 + i * 7 % 40, 10);
        return account with
        {
            Coins = 12800,
            Gems = 360,
            Energy = 45,
            Level = 12,
            Experience = 30,
            DistanceWalked = 12345,
            MonsterKilled = 418,
            DeadCount = 9,
            GameProgress = [new D_GameProgress(1, 12), new D_GameProgress(2, 6)],
            ObjectFound = """{"Enemy":[0,1,3],"Interactable":[0,1,4],"Trap":[0],"Collectable":[0,1,2]}""",
        };
    }
}
