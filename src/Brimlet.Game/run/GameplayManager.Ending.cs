namespace Brimlet.Game.Run;

public partial class GameplayManager
{
    /// <summary>Sends the result; the level's tank calls this once it has played its part.</summary>
    public void UploadScore() => GameServerManager.Instance.UploadScore(
        new RunScore(
            GameManager.Instance.SelectedLevel, RandomSeed, CoinEarn, GemEarn, CurrentTier, ExpEarn, DeadCount, DistanceWalk, MonsterKilled,
            Team, MaterialGet, PlayerObjectFound),
        Reply.Busy<PlayerData>(ShowEndGamePanel, UploadScoreFailed));

    public virtual void OnRestart() => BrimletSceneManager.Instance.LoadScene(SceneConstants.GameScene);

    public virtual void OnMenuButtonClick() =>
        Dialog.AskThen(StringConstants.BackToMenuTitle, StringConstants.BackToMenuMessage, StringConstants.Yes, OnBackToMenu);

    protected static void OnBackToMenu() => BrimletSceneManager.Instance.LoadScene(SceneConstants.MenuScene);

    protected virtual void OnEndGame()
    {
        Log.Info(GameState == GameplayState.Pass ? "Player Pass Level" : "Player Failed Failed");
        foreach (var enemy in EnemyList.Values) enemy.Object.Active = false;
        HunterBase?.Object.Active = false;
        OnGameEnd?.Invoke();
    }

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

    private void OnPausePanelOpen() => Pause<UI_PauseGame>((panel, close) =>
        panel.ShowPanel(SettingsManager.Instance.ShowGameSettings, OnRestartButtonClick, OnBackToMenu, close));

    private void OnBuffPanelOpen() => Pause<UI_PauseBuffGet>((panel, close) => panel.ShowPanel(
        [.. HunterBase!.BuffBases.Select(buff => BuffCardData.Of(Arcana.GetArcanaData(buff.ArcanaId)!, buff.BuffData, buff.Level))], close));

    private void OnMaterialPanelOpen() => Pause<UI_PauseItemGet>((panel, close) => panel.ShowPanel(CoinEarn, GemEarn, MaterialGet, close));

    private void OnRestartButtonClick() => Dialog.AskThen(StringConstants.RestartTitle, StringConstants.RestartMessage, StringConstants.Yes, OnRestart);

    private void ShowEndGamePanel(ResponseVM<PlayerData> answer)
    {
        var player = PlayerDataManager.Instance;
        var before = Array.ConvertAll(Team.Hunters, player.GetHunterData);
        player.SetPlayerData(answer.Data, true);
        var results = before.Select((old, place) => old is null
            ? null
            : new EndGameHunterResultData(place == 0, old, player.GetHunterData(old.HunterId) ?? old, place == 0 ? ExpEarn : ExpEarn / 2));

        var panel = UiPanelManager.Instance.OpenPanel<UI_EndGameResult>();
        panel.UpdateMaterialsGet(CoinEarn, GemEarn, MaterialGet);
        panel.ShowPanel(GameState == GameplayState.Pass, [.. results], OnBackToMenu, OnRestart);
    }

    private void UploadScoreFailed(ResponseVM error) =>
        Dialog.Ask(StringConstants.UploadScoreTitle, error.Message, StringConstants.Retry, UploadScore, OnBackToMenu);
}
