/*
 * Pictures the dialogs and the loading overlays by calling their own show methods with sample
 * texts and amounts, not by tapping through the game. Of<T> turns such a call into a Shot that
 * opens panel T through the panel manager and hands it over to be filled. OverScenery puts a
 * full-screen image in the scene first, so the panel has something behind it. UnopenedShots builds
 * most of its shots through the same Of<T>.
 */
using Brimlet.Game.Core;
using Brimlet.Harness;
using Brimlet.Platform.Rendering;
using Brimlet.Platform.Scenes;
using Brimlet.Platform.Ui;

namespace Brimlet.Tools.Shots;

/// <summary>The four dialogs and both overlays.</summary>
public sealed class DialogShots : IShots
{
    private const string Letter = """
        Dear hunter,

        The wells of the flats are running low, and the wolves have caught the scent of our tank. Thank you for keeping it full.

        Here is a little something for the road. Mind the cacti!
        """;

    public IEnumerable<Shot> Shots =>
    [
        Of<UI_MessageSmall>(dialog => dialog.ShowPanel("Connection", "Connection timeout.", true, "Retry", null, null)),
        Of<UI_MessageBig>(dialog => dialog.ShowPanel("Welcome to Brimlet", Letter, true, "Claim", null, null)),
        Of<UI_AmountPanel>(
            dialog => dialog.ShowPanel("Buy Coins", "Buy", 1, 20, 50, Sprite.Named("items/gems"), null, null, null)),
        Of<UI_InputPanel>(dialog => dialog.ShowPanel(
            "Username", "What shall we call you?", "Enter your name", "", default, 16, 48, null, null, null)),
        new(nameof(UI_Loading), game =>
        {
            // Takes no scenery, unlike the busy overlay below; the gauge is set once the panel is
            // up, to five eighths of a full 1.
            UI_Loading.Instance.ShowLoadingPanel(true);
            UI_Loading.Instance.UpdateLoadingGauge(0.625f);
            game.Run(1);
        }),
        new($"{nameof(UI_Loading)}-busy", game => OverScenery(game, () => UI_Loading.Instance.ShowUploadingPanel(true))),
    ];

    /// <summary>The shot of a screen that is filled by hand.</summary>
    internal static Shot Of<T>(Action<T> show) where T : PanelBase, new() =>
        new(typeof(T).Name, game => OverScenery(game, () => show(UiPanelManager.Instance.OpenPanel<T>())));

    private static void OverScenery(GameHost game, Action open)
    {
        // The run comes after the opening, so the picture holds a dialog that has had time to
        // settle.
        new SceneObject("Scenery").Add(new Canvas(new Image("screens/home").Filling()));
        open();
        game.Run(1);
    }
}
