namespace Brimlet.Game.Run;

// The end of a run: the upload, the result screen and the ways out.
public partial class GameplayManager
{
    /// <summary>Sends the result; the level's tank calls this once it has played its part.</summary>
    public void UploadScore()
    {
        var score = new RunScore(
            GameManager.Instance.SelectedLevel, RandomSeed, CoinEarn, GemEarn, CurrentTier, ExpEarn,
            DeadCount, DistanceWalk, MonsterKilled, Team, MaterialGet, PlayerObjectFound);
        GameServerManager.Instance.UploadScore(score, Reply.Busy<PlayerData>(ShowEndGamePanel, UploadScoreFailed));
    }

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

    private void ShowEndGamePanel(ResponseVM<PlayerData> answer)
    {
        var player = PlayerDataManager.Instance;
        var before = Array.ConvertAll(Team.Hunters, player.GetHunterData);
        player.SetPlayerData(answer.Data, true);

        var panel = UiPanelManager.Instance.OpenPanel<UI_EndGameResult>();
        panel.UpdateMaterialsGet(CoinEarn, GemEarn, MaterialGet);
        panel.ShowPanel(GameState == GameplayState.Pass, [.. before.Select(ResultOf)], OnBackToMenu, OnRestart);
    }

    /// <summary>How the hunter in a place of the team has fared. A supporter earns half the main hunter's experience.</summary>
    private EndGameHunterResultData? ResultOf(UserHunterData? before, int place)
    {
        if (before is null) return null;
        var after = PlayerDataManager.Instance.GetHunterData(before.HunterId) ?? before;
        var isMain = place == 0;
        return new EndGameHunterResultData(isMain, before, after, isMain ? ExpEarn : ExpEarn / 2);
    }

    private void UploadScoreFailed(ResponseVM error) =>
        Dialog.Ask(StringConstants.UploadScoreTitle, error.Message, StringConstants.Retry, UploadScore, OnBackToMenu);
}
