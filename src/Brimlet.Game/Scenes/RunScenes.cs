namespace Brimlet.Game.Scenes;

/// <summary>The scenes of a run and of a tutorial, which differ only in their manager.</summary>
public static class RunScenes
{
    public static void AssembleGame() => Assemble(new GameplayManager());

    public static void AssembleTutorial() => Assemble(new TutorialGameplayManager());

    // Hooks run in this order: the joystick steers before the hunter steps.
    private static void Assemble(GameplayManager manager)
    {
        Scene.Spawn(manager);
        Scene.Spawn(new UI_Gameplay());
        Scene.Spawn(new Effects());
        Scene.Spawn(new TouchInput());
        Scene.Spawn(new PlayerController());
        Scene.Spawn(new Gameplay_CameraControllerRework());
        Scene.Spawn(new FollowCharacterUI());
        Scene.Spawn(new HunterSight());
    }
}
