namespace Brimlet.Game;

/// <summary>What the host of the game decides beyond the platform's options.</summary>
public sealed record GameOptions
{
    /// <summary>The server's address, ending in "/". Requests wait for it, and the first frame does not.</summary>
    public required Task<string> ServerUrl { get; init; }

    /// <summary>The tables, which may still be on their way: the splash needs none of them.</summary>
    public required Task<Definitions> Definitions { get; init; }

    /// <summary>The pages that the settings open, which wait until one is opened.</summary>
    public required Task<Links> Links { get; init; }

    /// <summary>The scene to open with; tests and tools may have none.</summary>
    public int? FirstScene { get; init; } = SceneConstants.SplashScene;
}

/// <summary>Brimlet on an engine: the long-lived managers and the four scenes.</summary>
public sealed class GameApp : Singleton<GameApp>
{
    public static Version Version { get; } = Version.Parse(typeof(GameApp).Assembly.GetName().Version!.ToString(3));

    /// <summary>Set by the game to ask its host to dispose of the engine after this frame and start anew.</summary>
    public bool WantsRestart { get; set; }

    protected override bool IsLongLived => true;

    /// <summary>Starts the game on this thread. Disposing of the engine ends it, and leaves nothing behind.</summary>
    public static Engine Start(EngineOptions engineOptions, GameOptions options)
    {
        var engine = new Engine(engineOptions) { Sheets = new ServiceSheets() };
        engine.Scene.Catalogue = [SplashScene.Assemble, MenuScene.Assemble, RunScenes.AssembleGame, RunScenes.AssembleTutorial];

        Scene.Spawn(new GameApp());
        Scene.Spawn(new GameManager(options.Definitions));
        Scene.Spawn(new SettingsManager(options.Links));
        Scene.Spawn(new AudioManager());
        Scene.Spawn(new UiPanelManager());
        Scene.Spawn(new UI_Loading());
        Scene.Spawn(new BrimletSceneManager());
        Scene.Spawn(new GameServerManager(options.ServerUrl));
        Scene.Spawn(new PlayerDataManager());
        Scene.Spawn(new FirebaseManager());
        Scene.Spawn(new ShopManager());

        if (options.FirstScene is { } first) engine.Scene.LoadNow(first);
        return engine;
    }
}
