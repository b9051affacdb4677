namespace Brimlet.Harness;

/// <summary>How a run went.</summary>
/// <param name="Errors">The exceptions and the error lines that were logged.</param>
public sealed record RunReport(int Level, string Team, int Seed, string Result, int Tier, int Seconds, int Deaths, int Errors);

/// <summary>Short cuts into runs and tutorials, past the start-up and the menu.</summary>
public static class Runs
{
    /// <summary>Plays until the run stands at its arcana pick.</summary>
    public static GameplayManager EnterRun(this GameHost host, PlayerData account, int level = 1)
    {
        PlayerDataManager.Instance.SetPlayerData(account, true);
        GameManager.Instance.SetSelectedLevel(level, teamSlot: 0);
        host.LoadScene(SceneConstants.GameScene);
        return GameplayManager.Instance;
    }

    public static TutorialGameplayManager EnterTutorial(this GameHost host, Tutorial tutorial)
    {
        GameManager.Instance.SetSelectedTutorial(tutorial);
        host.LoadScene(SceneConstants.TutorialScene);
        return TutorialGameplayManager.Instance;
    }

    /// <summary>Has the bot play from the present tutorial through the last, and on to the menu.</summary>
    public static void PlayTutorials(this GameHost host)
    {
        while (host.Engine.Scene.Number == SceneConstants.TutorialScene)
        {
            var tutorial = GameplayManager.Instance;
            new Bot(host).PlayToTheEnd();
            host.WaitFor<UI_TutorialEnd>();
            host.Tap(host.FindButton("Next") is null ? "Menu" : "Next");
            host.RunUntil(() => !tutorial.IsAlive && !UI_Loading.Instance.IsLoadingShown);
        }
    }

    /// <summary>Has the bot play a level with one of the sample teams.</summary>
    public static RunReport PlayRun(this GameHost host, int level, string team)
    {
        var run = host.EnterRun(SampleAccounts.Named(team), level);
        new Bot(host).PlayToTheEnd();
        var seconds = host.Options.Definitions.LevelDesign.GameDuration - (int)run.GameplayTime.TotalSeconds;
        return new RunReport(level, team, host.Options.Seed, run.GameState.ToString(), run.CurrentTier, seconds, run.DeadCount,
            host.Errors.Count());
    }
}
