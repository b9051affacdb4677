namespace Brimlet.Game.Scenes;

/// <summary>The scene of the home menu.</summary>
public static class MenuScene
{
    public static void Assemble()
    {
        Scene.Spawn(new UI_Home());
        Scene.Spawn(new MenuManager());
    }
}
