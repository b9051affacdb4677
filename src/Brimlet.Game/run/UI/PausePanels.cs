/*
 * Holds three sliding panels for a paused run: the menu, the buffs taken and the loot. Each
 * ShowPanel binds the actions that its caller passes in, prepares the content and slides in last.
 * The menu also blurs the main camera's view when it shows, and clears it when it hides.
 */
namespace Brimlet.Game.Run;

/// <summary>The pause menu, behind which the world blurs.</summary>
[Panel(PanelType.Gameplay_Pause)]
public sealed class UI_PauseGame : SlidingPanel
{
    /// <summary>
    /// Read once, when the panel is made. Without a main camera it is null, and Blur then does
    /// nothing.
    /// </summary>
    private readonly DepthOfField? dof = Camera.Main?.DepthOfField;
    private readonly Button buttonSettings = Entry(Hue.Blue, "icons/gear", "Settings");
    private readonly Button buttonRestart = Entry(Hue.Gold, "icons/refresh", "Restart");
    private readonly Button buttonExit = Entry(Hue.Red, "icons/exit", "Exit");

    public void ShowPanel(Action actionSettings, Action actionRestart, Action actionExit, Action actionClose)
    {
        buttonSettings.BindPositive(actionSettings);
        buttonRestart.BindPositive(actionRestart);
        buttonExit.BindPositive(actionExit);
        BindClose(actionClose);
        Blur(DepthOfField.MaxFocalLength);
        SlideIn();
    }

    public override void HidePanel()
    {
        Blur(0);
        base.HidePanel();
    }

    protected override Widget Layout() => Theme.Dialog(
        title: Theme.Heading("Paused"),
        close: buttonClose,
        body: Column(gap: 28, buttonSettings, buttonRestart, buttonExit),
        width: 780);

    private static Button Entry(Hue hue, string icon, string text) =>
        Theme.Button(hue, Theme.Icon(icon, 76).At(Anchor.Left, 10), Theme.ButtonLabel(text)).Sized(560, 140);

    private void Blur(float focalLength)
    {
        // The camera is looked up anew on each call, so hiding the menu after the camera has gone
        // starts no tween.
        if (dof is null || Camera.Main is not { } camera) return;
        // The tween reads its start from the lens, so a menu closed halfway through the blur
        // clears from there. Real time keeps it moving while scaled time stands still.
        Tween.To(camera, _ => dof.FocalLength, (_, value) => dof.FocalLength = value, focalLength, Motion.MenuSpeed, "blur")
            .InRealTime();
    }
}

/// <summary>The buffs taken so far.</summary>
[Panel(PanelType.Gameplay_PauseBuff)]
public sealed class UI_PauseBuffGet : SlidingPanel
{
    private readonly Line transBuffs = Column(gap: 20);

    public void ShowPanel(BuffCardData[] datas, Action actionClose)
    {
        BindClose(actionClose);
        foreach (var card in datas) transBuffs.Add(new LIST_BuffCard(card));
        SlideIn();
    }

    protected override Widget Layout() => Theme.Dialog(
        title: Theme.Heading("Buffs"),
        close: buttonClose,
        body: Theme.List(transBuffs).TallBetween(200, 1400).Inset(new Edges(-18, 0)),
        width: 1030);
}

/// <summary>What the run has earned so far.</summary>
[Panel(PanelType.Gameplay_PauseMaterial)]
public sealed class UI_PauseItemGet : SlidingPanel
{
    private readonly EarningsView earnings = new();

    public void ShowPanel(int coinAmount, int gemAmount, IReadOnlyDictionary<ItemId, int> drops, Action actionClose)
    {
        BindClose(actionClose);
        // The view replaces its tiles on each call, whereas the buff list above is only added to
        // and expects one call for each panel instance.
        earnings.Show(coinAmount, gemAmount, drops);
        SlideIn();
    }

    protected override Widget Layout() => Theme.Dialog(title: Theme.Heading("Loot"), close: buttonClose, body: earnings);
}
