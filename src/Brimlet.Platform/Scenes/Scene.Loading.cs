namespace Brimlet.Platform.Scenes;

/// <summary>A scene load that is under way.</summary>
public sealed class SceneLoad
{
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}

public sealed partial class Scene
{
    // The load is spread over a few frames so that whatever covers the change is drawn first.
    private const float LoadProgressPerFrame = 0.25f;

    private SceneLoad? _load;
    private int _numberLoading;

    /// <summary>For each scene number, the function that assembles its objects.</summary>
    public IReadOnlyList<Action> Catalogue { get; set; } = [];

    /// <summary>The number of the scene that stands now, or -1 before the first.</summary>
    public int Number { get; private set; } = -1;

    /// <summary>Replaces the scene at the end of a later frame. A load under way changes its goal instead.</summary>
    public SceneLoad Load(int number)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)number, (uint)Catalogue.Count, nameof(number));
        _numberLoading = number;
        return _load ??= new SceneLoad();
    }

    /// <summary>Replaces the scene at once; for the host, between frames.</summary>
    public void LoadNow(int number)
    {
        DestroyRoots(includingSurvivors: false);
        Number = number;
        Guard.Run(Catalogue[number]);
    }

    internal void DestroyEverything() => DestroyRoots(includingSurvivors: true);

    private void FinishLoad()
    {
        if (_load is null) return;
        _load.Progress += LoadProgressPerFrame;
        if (!_load.IsDone) return;
        _load = null;
        LoadNow(_numberLoading);
    }

    private void DestroyRoots(bool includingSurvivors)
    {
        foreach (var root in RootList)
            if (includingSurvivors || !root.SurvivesSceneLoads) root.Destroy();
        TakeApartTheGone();
        Engine.Current.Stage.Reset();
    }
}
