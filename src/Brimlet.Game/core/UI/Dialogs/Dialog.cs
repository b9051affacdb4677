namespace Brimlet.Game.Core;

/// <summary>The usual ways of opening the small dialog and the input dialog.</summary>
public static class Dialog
{
    /// <summary>A message without a button.</summary>
    public static UI_MessageSmall Tell(string title, string? message, Action? onClose = null) =>
        Open(title, message, null, null, onClose);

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

    /// <summary>Asks for a text. An empty one is refused; any other is handed on, and the dialog stays open.</summary>
    /// <param name="insists">Whether closing the dialog submits too, so that there is no way round it.</param>
    public static void AskText(TextQuestion question, Action<string, UI_InputPanel> onSubmit, bool insists = false)
    {
        var dialog = UiPanelManager.Instance.OpenPanel<UI_InputPanel>();
        var text = "";

        void Submit()
        {
            if (text.Length == 0) Tell(question.Title, question.EmptyMessage);
            else onSubmit(text, dialog);
        }

        dialog.ShowPanel(
            question.Title, question.Message, question.Placeholder, question.Button,
            ContentType.Standard, question.CharacterLimit, characterSize: 40,
            Submit, insists ? Submit : dialog.HidePanel, typed => text = typed);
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

/// <summary>The words of an input dialog.</summary>
public sealed record TextQuestion(
    string Title, string Message, string Placeholder, string Button, int CharacterLimit, string EmptyMessage)
{
    public static TextQuestion Username { get; } = new(
        StringConstants.UsernameTitle, StringConstants.EnterUsername, "Username", StringConstants.Ok,
        Rules.NameLength, StringConstants.UsernameNull);
}
