namespace Brimlet.Game.Menu;

/// <summary>Drives one opening of a screen, from a scene object of its own that goes when the screen does.</summary>
public abstract class Presenter<TPanel> : Component where TPanel : SlidingPanel, new()
{
    protected TPanel Panel { get; private set; } = null!;

    protected static PlayerDataManager Account => PlayerDataManager.Instance;

    protected static GameManager Game => GameManager.Instance;

    public void ClosePanel()
    {
        Panel.HidePanel();
        Object.Destroy();
    }

    protected override void OnCreate() => Panel = UiPanelManager.Instance.OpenPanel<TPanel>();
}

/// <summary>Makes presenters.</summary>
public static class Presenter
{
    /// <summary>A presenter with its screen opened; its <c>InitializePanel</c> fills the screen and slides it in.</summary>
    public static T Open<T>() where T : Component, new() => Scene.Spawn(new T());
}
