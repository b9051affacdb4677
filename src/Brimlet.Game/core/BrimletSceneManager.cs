namespace Brimlet.Game.Core;

/// <summary>The one way to change scenes: under the loading overlay, and with any stop of time lifted.</summary>
public sealed class BrimletSceneManager : Singleton<BrimletSceneManager>
{
    private const float SettleSeconds = 0.5f;

    private Routine? _loading;

    /// <summary>Raised when the overlay has gone; a scene's managers add their set-up here when they are created.</summary>
    public event Action? OnSceneLoaded;

    protected override bool IsLongLived => true;

    public void LoadScene(int sceneNum, Action? onSceneLoaded = null)
    {
        OnSceneLoaded = onSceneLoaded;

        // Two routines would both raise the event, and the new scene would be set up twice.
        _loading?.Stop();
        _loading = StartRoutine(IE_LoadScene(sceneNum));
    }

    private IEnumerator<Wait> IE_LoadScene(int sceneNum)
    {
        var overlay = UI_Loading.Instance;
        overlay.ShowLoadingPanel(true);
        var load = Engine.Current.Scene.Load(sceneNum);
        while (!load.IsDone)
        {
            overlay.UpdateLoadingGauge(load.Progress);
            yield return Wait.Frame;
        }

        Time.Scale = 1;
        overlay.UpdateLoadingGauge(load.Progress);
        yield return Wait.Seconds(SettleSeconds);
        overlay.ShowLoadingPanel(false);
        OnSceneLoaded?.Invoke();
    }
}
