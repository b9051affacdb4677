namespace Brimlet.Game.Menu;

/// <summary>A dialog that shows a picture, a name and a description.</summary>
public abstract class InfoPanel : SlidingPanel
{
    private readonly Label textName = Theme.Heading();
    private readonly Label textDescription = Theme.Paragraph();
    private readonly Image imageIcon = Theme.Icon(240);

    public void ShowPanel(Sprite? icon, string name, string description, Action actionClose)
    {
        imageIcon.Sprite = icon;
        textName.Text = name;
        textDescription.Text = description;
        BindClose(actionClose);
        SlideIn();
    }

    /// <summary>What a kind of screen shows under the description.</summary>
    protected virtual Widget[] Details() => [];

    protected sealed override Widget Layout() => Theme.Dialog(
        title: textName,
        close: buttonClose,
        body: Column(gap: 32, [MenuTheme.Showcase(imageIcon), textDescription, .. Details()]));
}
