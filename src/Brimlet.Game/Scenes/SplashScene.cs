namespace Brimlet.Game.Scenes;

/// <summary>The scene that the game opens with.</summary>
public static class SplashScene
{
    public static void Assemble() =>
        Scene.Spawn(new Canvas(new Image("screens/cover").Filling().With(new Image("screens/logo").At(Anchor.Top, y: -160))));
}
