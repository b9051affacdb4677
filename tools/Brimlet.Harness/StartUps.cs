namespace Brimlet.Harness;

/// <summary>The steps of the start-up, taken by taps.</summary>
public static class StartUps
{
    /// <summary>Takes a new player from the splash to a named guest account.</summary>
    public static void SignUp(this GameHost game, string name)
    {
        game.TapThrough("Agree", "Play as Guest");
        game.ChooseName(name);
    }

    /// <summary>Gives the name that a new account is asked for.</summary>
    public static void ChooseName(this GameHost game, string name)
    {
        game.Type(name);
        game.Tap("Ok");
        game.CloseDialog();
    }

    /// <summary>Plays until the start-up has signed in and waits for the player.</summary>
    public static void RunUntilReady(this GameHost game) =>
        game.RunUntil(() => UI_Launch.Instance is { } view && game.CanPress(view.EnterButton));

    /// <summary>Goes from the end of the start-up into the next scene.</summary>
    public static void Enter(this GameHost game)
    {
        game.RunUntilReady();
        game.Tap(UI_Launch.Instance.EnterButton);
        game.RunUntil(() => UI_Launch.Instance is null && !UI_Loading.Instance.IsLoadingShown);
    }

    /// <summary>Waits for the small dialog, closes it, and tells what it said.</summary>
    public static (string Title, string Message) CloseDialog(this GameHost game, string button = "Close")
    {
        var dialog = game.WaitFor<UI_MessageSmall>();
        game.Tap(button);
        return (dialog.Title, dialog.Message);
    }
}
