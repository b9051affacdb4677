namespace Brimlet.Game.Core;

/// <summary>The two usual ways of opening the small dialog.</summary>
public static class Dialog
{
    /// <summary>A message without a button.</summary>
    public static UI_MessageSmall Tell(string title, string? message, Action? onClose = null) => Open(title, message, null, null, onClose);

    /// <summary>A message with a button.</summary>
    public static UI_MessageSmall Ask(string title, string? message, string button, Action? onOK, Action? onClose = null) =>
        Open(title, message, button, onOK, onClose);

    /// <summary>A question whose action waits until the dialog has slid away.</summary>
    public static UI_MessageSmall AskThen(string title, string? message, string button, Action afterOK)
    {
        var confirmed = false;
        return Ask(title, message, button, () => confirmed = true).Then(() =>
        {
            if (confirmed) afterOK();
        });
    }

    /// <summary>Runs an action once the screen has slid away, however it was closed.</summary>
    public static T Then<T>(this T panel, Action action) where T : PanelBase
    {
        panel.OnPanelClosedAction += _ => action();
        return panel;
    }

    private static UI_MessageSmall Open(string title, string? message, string? button, Action? onOK, Action? onClose)
    {
        var dialog = UiPanelManager.Instance.OpenPanel<UI_MessageSmall>();
        dialog.ShowPanel(title, message, button is not null, button, onOK, onClose);
        return dialog;
    }
}
