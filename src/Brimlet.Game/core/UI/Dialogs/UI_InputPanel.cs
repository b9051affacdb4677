namespace Brimlet.Game.Core;

/// <summary>Asks for a text. Its caller closes it, so that a refused entry leaves it open.</summary>
[Panel(PanelType.Input)]
public sealed class UI_InputPanel : DialogPanel
{
    private const int CharactersPerLine = 34;
    private const int MostLines = 8;

    private readonly Label textMessage = Theme.Paragraph();
    private readonly TextField inputContent = Theme.TextField();
    private Action<string>? _onInputTextChanged;
    private bool _covered;

    public void ShowPanel(
        string title, string message, string placeholder, string buttonOKLabel, ContentType contentType, int characterLimit,
        int characterSize, Action? actionOK, Action? actionClose, Action<string>? onInputTextChanged)
    {
        buttonOK.BindPositive(actionOK);
        BindClose(actionClose);
        (textMessage.Text, inputContent.Placeholder.Text, _onInputTextChanged) = (message, placeholder, onInputTextChanged);
        (inputContent.ContentType, inputContent.CharacterLimit) = (contentType, characterLimit);
        inputContent.TextSize = characterSize;

        var lines = Math.Clamp(characterLimit / CharactersPerLine, 1, MostLines);
        inputContent.Height = 60 + lines * characterSize * 1.3f;
        inputContent.TextAnchor = inputContent.Placeholder.Anchor = lines > 1 ? Anchor.TopLeft : Anchor.Left;
        inputContent.Focus();
        Show(title, buttonOKLabel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        inputContent.Changed += text => _onInputTextChanged?.Invoke(text);
    }

    // The enter key only ends the edit. The keys come back to the field once whatever covered it, such as a refusal,
    // has gone, as they come to it when the dialog opens.
    protected override void OnFrame()
    {
        var ui = Engine.Current.Ui;
        if (IsClosing) return;
        if (ui.WidgetAt(inputContent.Bounds.Center) != inputContent) _covered = true;
        else if (_covered)
        {
            _covered = false;
            if (ui.Focused is null) inputContent.Focus();
        }
    }

    protected override Widget Body() => Column(gap: 32, textMessage, inputContent);
}
