/*
 * Replaces the steps that InitializeRun calls in its fixed order: level, environment, hunter,
 * start routine and music. The start routine waits for the goal and then has OnEndGame report the
 * pass to the server. The answer moves the tutorial selected in GameManager, and the end screen's
 * "Next" reloads the scene, which reads that selection again. A failed upload leaves the selection
 * alone, so a retry reports the same tutorial.
 */
namespace Brimlet.Game.Run;

/// <summary>Runs a tutorial: no clock, no tiers, no offers and no deaths that count, only a goal to reach.</summary>
public sealed class TutorialGameplayManager : GameplayManager
{
    /// <summary>How near the end point the hunter must come, from centre to centre.</summary>
    public const float GoalReach = 1;

    private const float WaterGoal = 50;

    /// <summary>
    /// Usable only while a tutorial runs, as the cast throws for any other manager.
    /// </summary>
    public static new TutorialGameplayManager Instance => (TutorialGameplayManager)GameplayManager.Instance;

    public LevelTutorialData? LevelTutorialData { get; private set; }

    public EnvironmentTutorialController? EnvironmentTutorialController => (EnvironmentTutorialController?)EnvironmentController;

    /// <summary>
    /// Set by the flag when it starts. Until then IsAtEndPoint is false, and the tutorial cannot
    /// end by position.
    /// </summary>
    public Transform? EndPoint { get; set; }

    /// <summary>
    /// Lets the tank hold 1 × 100, enough for the goal of 50. LevelData stays null here, so the
    /// inherited value would be 0 and would clamp all water away.
    /// </summary>
    public override int TotalLevel => 1;

    private static Tutorial Selected => GameManager.Instance.SelectedTutorialId;

    private bool IsGoalReached => Selected == Tutorial.Water ? WaterLevel >= WaterGoal : IsAtEndPoint;

    private bool IsAtEndPoint =>
        (HunterBase, EndPoint) is ({ } hunter, { } end) && Vector3.Distance(hunter.Transform.Position, end.Position) <= GoalReach;

    public static void ShowTutorialPage(int page)
    {
        var panel = UiPanelManager.Instance.OpenPanel<UI_Tutorial>();
        // A scale of 0 also keeps Pause from opening another screen over the page.
        Time.Scale = 0;
        panel.ShowPanel(GameManager.Instance.GetSelectedTutorialName(), Selected, page, () =>
        {
            panel.HidePanel();
            Time.Scale = 1;
        });
    }

    /// <summary>
    /// The inherited method would set Failed, and IsPlaying would turn false while the routine
    /// still waits for the goal.
    /// </summary>
    public override void AddDeadCount() { }

    public override void OnRestart() => BrimletSceneManager.Instance.LoadScene(SceneConstants.TutorialScene);

    public override void OnMenuButtonClick() =>
        Dialog.Tell(StringConstants.BackToMenuTitle, StringConstants.BackToMenuTutorialMessage);

    /// <summary>
    /// Leaves out the pause buttons, the tier display and the buff offer that the inherited method
    /// hooks up.
    /// </summary>
    protected override void InitializeGameplayManager() => InitializeRun();

    /// <summary>
    /// Does not subscribe UpdateWaterFill, so a full tank raises no tier and does not set Pass by
    /// itself.
    /// </summary>
    protected override void InitializeLevel() =>
        LevelTutorialData = GameManager.Instance.LevelDesign.GetLevelTutorialData(Selected);

    protected override void SpawnEnvironment()
    {
        if (LevelTutorialData?.EnvironmentTutorialId is not { } id) return;
        if (GameManager.Instance.Environment.GetEnvironmentTutorialData(id) is not { } data) return;
        EnvironmentController = Scene.Spawn(new EnvironmentTutorialController(data.Layout.Read()));
        EnvironmentController.InitializeEnvironment();
    }

    protected override void SpawnPlayer() => SpawnHunter(HunterId.Ivory, level: 1);

    protected override void PlayBgm() => AudioManager.Instance.PlayBGM(BgmAudioType.Gameplay_Tutorial);

    protected override IEnumerator<Wait> IE_StartGame()
    {
        SfxSource.Play(AudioManager.GetAudioClip(UIAudioType.Game_Start));
        Hud.UpdateTimer(TimeSpan.Zero);
        Hud.ShowGameplayUI(Selected == Tutorial.Water);
        Hud.ShowTimer(false);
        // These two open their first page at once; further pages come from the signposts that the
        // hunter crosses.
        if (Selected is Tutorial.Movement or Tutorial.Water) ShowTutorialPage(0);
        GameState = GameplayState.Playing;
        yield return Wait.Until(() => IsGoalReached);

        HideDisplay();
        GameState = GameplayState.Pass;
        OnEndGame();
    }

    protected override void OnEndGame()
    {
        GameState = GameplayState.Ended;
        GameServerManager.Instance.UpdateTutorial(Selected, Reply.Busy<TutorialResponse>(OnServerUpdated, OnServerUpdateFailed));
    }

    private void OnServerUpdated(ResponseVM<TutorialResponse> answer)
    {
        // Only the first pass of the last tutorial leads on to the unlocking of the first hunter.
        var player = PlayerDataManager.Instance;
        // The pass count is read before SetTutorial takes in the answer. With the two swapped, a
        // first pass would already be counted here.
        if (Selected < Tutorial.Object || (Selected == Tutorial.Object && player.TutorialPassCount <= (int)Tutorial.Object))
            GameManager.Instance.SetSelectedTutorial(Selected + 1);
        player.SetTutorial(answer.Data.TutorialPassList);

        var allPassed = player.TutorialPassCount >= GameManager.Instance.LevelDesign.LevelTutorialData.Length;
        // Selected may have been moved just above. First throws when nothing is left, hence the
        // check that some tutorial is still to be passed.
        if (!allPassed && Selected == Tutorial.Unlock_Hunter) SelectFirstUnpassed(answer.Data.TutorialPassList ?? []);
        SfxSource.Play(AudioClip.Named("pass"));
        // Shows one button or the other: the menu once all are passed, otherwise the way on.
        UiPanelManager.Instance.OpenPanel<UI_TutorialEnd>().ShowPanel(allPassed, !allPassed, OnBackToMenu, OnRestart);
    }

    /// <summary>From the menu the tutorials can be played out of order, and "Next" must still lead to one.</summary>
    private static void SelectFirstUnpassed(List<Tutorial> passed) => GameManager.Instance.SetSelectedTutorial(
        GameManager.Instance.LevelDesign.LevelTutorialData.Select(level => level.TutorialId).Except(passed).First());

    private void OnServerUpdateFailed(ResponseVM error) => Dialog.Ask(
        StringConstants.TutorialTitle, StringConstants.TutorialUploadFailed, StringConstants.Retry, OnEndGame, OnBackToMenu);
}
