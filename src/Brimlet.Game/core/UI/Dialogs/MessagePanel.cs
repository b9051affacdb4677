namespace Brimlet.Game.Core;

/// <summary>A dialog with a message, which closes itself on every button.</summary>
public abstract class MessagePanel : DialogPanel
{
    protected readonly Label textMessage = Theme.Paragraph();

    public string Message => textMessage.Text;

    public void ShowPanel(
        string? title, string? message, bool showButton, string? buttonOKLabel, Action? actionOK, Action? actionClose)
    {
        buttonOK.Visible = showButton;
        buttonOK.BindPositive(actionOK, HidePanel);
        BindClose(actionClose, HidePanel);
        textMessage.Text = message;
        Show(title, buttonOKLabel);
    }
}

/// <summary>The dialog for every failure, question and notice.</summary>
[Panel(PanelType.Small_Dialog)]
public sealed class UI_MessageSmall : MessagePanel
{
    protected override Widget Body() => Theme.List(Overlay(textMessage).TallBetween(130, Widget.Fill)).TallBetween(0, 1100);
}

/// <summary>The dialog for long texts: a mail, an announcement.</summary>
[Panel(PanelType.Big_Dialog)]
public sealed class UI_MessageBig : MessagePanel
{
    protected override Widget Body() => Theme.Inset(Theme.List(textMessage.Flush(Anchor.TopLeft))).Tall(860);
}
