/*
 * Slides in a dialog with a Google and an Apple button, and makes the sign-in buttons that the
 * launch screen uses too. ShowPanel binds the caller's actions before the panel slides in; the
 * panel itself signs nobody in.
 */
namespace Brimlet.Game.Online;

/// <summary>Offers the providers to which an account can be linked.</summary>
[Panel(PanelType.Login)]
public sealed class UI_LoginPanel : SlidingPanel
{
    private readonly Button buttonGoogle = SignInButtons.Google();
    private readonly Button buttonApple = SignInButtons.Apple();

    public void ShowPanel(Action actionApple, Action actionGoogle, Action? actionClose)
    {
        // Checked at each showing, so the Apple button appears only where the device's client
        // supports it.
        buttonApple.Visible = AppleLogin.IsSupported;
        buttonApple.BindPositive(actionApple);
        buttonGoogle.BindPositive(actionGoogle);
        BindClose(actionClose, HidePanel);
        SlideIn();
    }

    protected override Widget Layout() => Theme.Dialog(
        title: Theme.Heading(StringConstants.LinkTitle),
        close: buttonClose,
        body: Column(gap: 24, buttonGoogle, buttonApple));
}

/// <summary>The sign-in buttons, alike wherever they stand. They bear no company's logo.</summary>
internal static class SignInButtons
{
    /// <summary>
    /// Each call makes a new button, so every screen binds its own action to its own copy.
    /// </summary>
    public static Button Guest() => Wide(Hue.Gold, "icons/guest", "Play as Guest");

    public static Button Google() => Wide(Hue.Blue, "icons/account", "Sign in with Google");

    public static Button Apple() => Wide(Hue.Violet, "icons/account", "Sign in with Apple");

    private static Button Wide(Hue hue, string icon, string text) =>
        Theme.Button(hue, Row(gap: 16, Theme.Icon(icon, 80), Theme.Display(text, 48).Wide()).Wide().Inset(new Edges(8, 0, 24, 0)))
            .Wide(720);
}
