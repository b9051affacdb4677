namespace Brimlet.Game.Scenes;

/// <summary>The scene that the game opens with.</summary>
public static class SplashScene
{
    public static void Assemble()
    {
        Scene.Spawn(new DownloadAssetBundleManager());
        Scene.Spawn(new UI_Launch());
        Scene.Spawn(new SplashScreenManager());
    }
}
