namespace Brimlet.Game.Menu;

/// <summary>What the detail screen shows of a hunter.</summary>
public sealed record D_HunterStatsData(
    Sprite HunterIcon, Sprite? TypeIcon, string HunterName, int BaseLevel, int CurExp, int MaxExp, HunterCurrentAttribute Stats,
    string SkillName, string SkillDescription, int SkillLevel,
    int SkillUpReqCoin, int SkillUpReqMat, Sprite? MaterialIcon,
    HunterRank CurRank, string RankDescription, Sprite? FragmentIcon, int AvailableFragment, int RankUpReqFragment,
    bool IsSkillUnlocked);

/// <summary>What the detail screen's buttons do.</summary>
public sealed record D_HunterStatsButtons(
    Action ActionLevelUp, Action ActionSkillUp, Action ActionRankUp,
    Action ActionHunterInfo, Action ActionSkillInfo, Action ActionRankInfo,
    Action<DataType> ActionHelp, Action ActionClose);

/// <summary>Opens the detail screen of an owned hunter.</summary>
public sealed class HunterStatsPanelInitializer : Presenter<UI_HunterStats>
{
    private const string LevelNoticeKey = "{0}_Level";

    /// <summary>Puts a dot on each upgrade for which the account holds more than the price.</summary>
    private static void ShowNotices(UI_HunterStats panel, HunterId hunterId)
    {
        var data = BrimletUtils.GetHunterStatsData(hunterId);
        var materials = Account.GetItemCount(ItemType.Material, Account.GetHunterData(hunterId)!.SkillUpgradeItemId);
        panel.ShowNotification(
            level: Preferences.Current.GetInt(LevelNoticeKey.Fill(hunterId)) > data.BaseLevel,
            skill: data.IsSkillUnlocked && Account.Coins > data.SkillUpReqCoin && materials > data.SkillUpReqMat,
            rank: data.CurRank < HunterRank.Legendary && data.AvailableFragment > data.RankUpReqFragment);
    }

    public void InitializePanel(HunterId hunterId)
    {
        ShowNotices(Panel, hunterId);
        Panel.AssignButtonFunction(MenuManager.Instance.GetHunterStatsButtons(Panel, hunterId));
        Panel.Then(Object.Destroy).ShowPanel(BrimletUtils.GetHunterStatsData(hunterId));
    }
}
