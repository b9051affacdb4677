namespace Brimlet.Game.Core;

/// <summary>What the generic dialogs share: a title, a body and an OK button.</summary>
public abstract class DialogPanel : SlidingPanel
{
    protected readonly Button buttonOK = Theme.Button(Hue.Green).Named("OK");

    private readonly Label textTitle = Theme.Heading();
    private readonly Label textButtonOK = Theme.ButtonLabel();
    private readonly Image imageButtonOK = Theme.Icon("icons/tick", 72);

    public string Title => textTitle.Text;

    // A quick second press lands where the sliding body no longer is, and must not answer a question asked behind it.
    protected override bool ShieldsWhileClosing => true;

    protected abstract Widget Body();

    protected sealed override Widget Layout() => Theme.Dialog(
        title: textTitle,
        close: buttonClose,
        body: Column(gap: 40, Body().Wide(), buttonOK.With(textButtonOK, imageButtonOK)));

    protected void Show(string? title, string? buttonOKLabel)
    {
        (textTitle.Text, textButtonOK.Text) = (title, buttonOKLabel);
        imageButtonOK.Visible = textButtonOK.Text.Length == 0;
        SlideIn();
    }
}
