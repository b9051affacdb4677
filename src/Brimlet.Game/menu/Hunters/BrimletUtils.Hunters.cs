/*
 * Joins the fixed hunter definitions with the player's account into the records that the hunter
 * screens display. The figures are read at the time of the call, so a record has to be built again
 * after an upgrade. The methods differ in what they accept: some take HunterId.None, the roster
 * card takes a hunter not yet owned, and the detail record needs an owned one.
 */
namespace Brimlet.Game.Core;

public static partial class BrimletUtils
{
    private static SO_Hunter Hunters => GameManager.Instance.Hunter;
    private static PlayerDataManager Account => PlayerDataManager.Instance;

    /// <summary>The three places of a team; an empty one is null.</summary>
    public static D_HunterListButtonData?[] GetHunterDataList(D_TeamList team) =>
        Array.ConvertAll(team.Hunters, GetHunterDataListData);

    public static D_HunterListButtonData? GetHunterDataListData(HunterId hunterId) => hunterId == HunterId.None
        ? null
        : new D_HunterListButtonData(
            Account.GetHunterLevel(hunterId), Hunters.GetHunterSprite(hunterId), Hunters.GetHunterTypeSprite(hunterId));

    public static D_HunterSkillDetails GetHunterData(HunterId hunterId, bool isMainHunter)
    {
        // An empty place and an id without a definition both give a blank record, so the caller
        // needs no null check.
        if (hunterId == HunterId.None || Hunters.GetHunterData(hunterId) is not { } hunter) return new("", "", 0, 0);
        var skill = hunter.GetSkillAttribute(isMainHunter);
        var level = Account.GetHunterSkillLevel(hunterId);
        // The rank is shown one above its enum number, so a rank numbered 2 appears as 3.
        return new D_HunterSkillDetails(
            skill.SkillData.SkillName, skill.GetDescription(level), level, (int)Account.GetHunterRank(hunterId) + 1);
    }

    /// <summary>The roster card of a hunter, owned or not.</summary>
    public static D_HunterListData GetHunterListData(HunterData hunter, HunterClickAction? onClickAction)
    {
        // Null means not owned, and that alone decides IsUnlocked. The card then shows level 0 and
        // the fragments needed for Amateur, the rank that a press on it unlocks.
        var owned = Account.GetHunterData(hunter.HunterId);
        return new D_HunterListData(
            hunter.HunterId, hunter.HunterType, IsUnlocked: owned is not null,
            Account.GetItemCount(ItemType.Fragment, hunter.HunterFragmentId),
            hunter.GetFragmentAmount(owned?.Rank ?? HunterRank.Amateur),
            owned?.Level ?? 0, hunter.HunterSprite, Hunters.GetHunterTypeSprite(hunter.HunterType), onClickAction);
    }

    /// <summary>The detail screen's record of an owned hunter.</summary>
    public static D_HunterStatsData GetHunterStatsData(HunterId hunterId)
    {
        // The hunter must be defined and owned; otherwise the null would throw when its members
        // are read below.
        var hunter = Hunters.GetHunterData(hunterId)!;
        var owned = Account.GetHunterData(hunterId)!;
        var items = GameManager.Instance.ItemDatas;
        var skill = hunter.HunterSkillAttributes;
        // The rank's description and fragment price belong to the rank after the current one,
        // while the stats are those of the current level. The skill's description stays empty at
        // skill level 0.
        return new D_HunterStatsData(
            hunter.HunterSprite, Hunters.GetHunterTypeSprite(hunterId), hunter.HunterName,
            owned.Level, owned.Experience, owned.LevelUpExperience, hunter.GetAttribute(owned.Level),
            skill.SkillData.SkillName, owned.SkillLevel > 0 ? skill.GetDescription(owned.SkillLevel) : "",
            owned.SkillLevel, owned.SkillUpgradeCoin, owned.SkillUpgradeItemAmount, items.GetItemIcon(owned.SkillUpgradeItemId),
            owned.Rank, hunter.GetHunterDescription(owned.Rank + 1), items.GetItemIcon(hunter.HunterFragmentId),
            Account.GetItemCount(ItemType.Fragment, hunter.HunterFragmentId), hunter.GetFragmentAmount(owned.Rank + 1),
            IsSkillUnlocked: owned.Level >= Rules.LevelsPerSkillLevel);
    }
}
