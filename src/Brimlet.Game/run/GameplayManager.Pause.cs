namespace Brimlet.Game.Run;

// The screens behind the display's three buttons.
public partial class GameplayManager
{
    private void OnPausePanelOpen() => Pause<UI_PauseGame>((panel, close) =>
        panel.ShowPanel(SettingsManager.Instance.ShowGameSettings, OnRestartButtonClick, OnBackToMenu, close));

    private void OnBuffPanelOpen() => Pause<UI_PauseBuffGet>((panel, close) =>
        panel.ShowPanel([.. HunterBase!.BuffBases.Select(CardOf)], close));

    private void OnMaterialPanelOpen() => Pause<UI_PauseItemGet>((panel, close) =>
        panel.ShowPanel(CoinEarn, GemEarn, MaterialGet, close));

    private void OnRestartButtonClick() =>
        Dialog.AskThen(StringConstants.RestartTitle, StringConstants.RestartMessage, StringConstants.Yes, OnRestart);

    private static BuffCardData CardOf(BuffBase held) =>
        BuffCardData.Of(Arcana.GetArcanaData(held.ArcanaId)!, held.BuffData, held.Level);

    /// <summary>Stops the game under a screen, until that calls the action which it is handed.</summary>
    private void Pause<T>(Action<T, Action> show) where T : SlidingPanel, new()
    {
        // The bars can still be pressed while they slide away, and must not stop a run that has just ended.
        if (!IsPlaying || Time.Scale == 0) return;
        Time.Scale = 0;
        Hud.ShowGameplayUI(false);
        var panel = UiPanelManager.Instance.OpenPanel<T>();
        show(panel, () =>
        {
            Time.Scale = 1;
            Hud.ShowGameplayUI(true);
            panel.HidePanel();
        });
    }
}
