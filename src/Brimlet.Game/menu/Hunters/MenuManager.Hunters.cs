/*
 * Opens the hunter roster and what is reached from it, and unlocks hunters through the server. A
 * press on a card remembers that card, then opens the detail screen for an owned hunter or
 * requests the unlock of another. UnlockRank serves both the first unlock and later rank-ups, and
 * runs its callback once the account is up to date.
 */
namespace Brimlet.Game.Menu;

public sealed partial class MenuManager
{
    /// <summary>The card last pressed in the roster, which follows its hunter's upgrades.</summary>
    private LIST_Hunter? _selectedHunterInventoryButton;

    public void ShowHunters() =>
        Presenter.Open<HunterInventoryPanelInitializer>()
            .InitializePanel(HunterType.All, [], showFragment: true, OnClickHunterButton);

    /// <summary>
    /// The actions capture this panel and this hunter, so a set fits one opened detail screen and
    /// is made anew for the next.
    /// </summary>
    public D_HunterStatsButtons GetHunterStatsButtons(UI_HunterStats hunterStatsPanel, HunterId hunterId) => new(
        ActionLevelUp: () => OnHunterLevelUpButtonClick(hunterStatsPanel, hunterId),
        ActionSkillUp: () => OnHunterSkillLevelUpButtonClick(hunterStatsPanel, hunterId),
        ActionRankUp: () => OnHunterRankUpButtonClick(hunterStatsPanel, hunterId),
        ActionHunterInfo: () => Presenter.Open<HunterInfoPanelInitializer>().InitializePanel(hunterId),
        ActionSkillInfo: () => Presenter.Open<HunterSkillPanelInitializer>().InitializePanel(hunterId),
        ActionRankInfo: () => Presenter.Open<HunterRankInfoPanelInitializer>().InitializePanel(hunterId),
        ActionHelp: OnGeneralHelpClick,
        ActionClose: hunterStatsPanel.HidePanel);

    private static HunterData DefinitionOf(HunterId hunterId) => Game.Hunter.GetHunterData(hunterId)!;

    private static void OnGeneralHelpClick(DataType dataType)
    {
        // A data type without help text opens no dialog.
        if (Game.GeneralInfo.GetGeneralData(dataType) is { } help) Dialog.Tell(help.DataName, help.Description);
    }

    private static void CelebrateUnlock(HunterData hunter) =>
        Open<UI_HunterUnlock>()
            .PlayAnimation(hunter.HunterName, hunter.HunterSprite, Game.Hunter.GetHunterTypeSprite(hunter.HunterType));

    private static void UnlockRank(HunterId hunterId, HunterRank rank, Action onUnlocked) =>
        Server.UnlockHunterRank(hunterId, rank, Reply.Busy<D_HunterUnlockResponse>(StringConstants.HunterUnlockTitle, answer =>
        {
            // Both updates come before the callback, because the card and the detail screen are
            // redrawn from the account.
            Account.AddHunter(answer.Data.UserHunterData);
            Account.UpdateItem(answer.Data.HunterFragment);
            onUnlocked();
        }));

    private void OnClickHunterButton(HunterId hunterId, HunterType hunterType, LIST_Hunter card)
    {
        // Remembered on both paths, since the unlock below and the later upgrades refresh this
        // card.
        _selectedHunterInventoryButton = card;
        // Goes by what the card last displayed, not by the account. Without the refresh after an
        // unlock, the next press would request the unlock again.
        if (card.HunterListData.IsUnlocked)
        {
            Presenter.Open<HunterStatsPanelInitializer>().InitializePanel(hunterId);
            return;
        }

        UnlockRank(hunterId, HunterRank.Amateur, () =>
        {
            RefreshCard(hunterId);
            CelebrateUnlock(DefinitionOf(hunterId));
        });
    }

    /// <summary>
    /// Does nothing before a card has been pressed. The click action is passed again because
    /// UpdateState binds the card anew from the data.
    /// </summary>
    private void RefreshCard(HunterId hunterId) =>
        _selectedHunterInventoryButton?.UpdateState(BrimletUtils.GetHunterListData(DefinitionOf(hunterId), OnClickHunterButton));

    private void ShowUnlockHunterPanel()
    {
        // Unsubscribes first, so that one subscription celebrates on one scene load and not on
        // those that follow.
        BrimletSceneManager.Instance.OnSceneLoaded -= ShowUnlockHunterPanel;
        CelebrateUnlock(DefinitionOf(HunterId.Ivory));
        Game.SetSelectedTutorial(Tutorial.None);
    }
}
