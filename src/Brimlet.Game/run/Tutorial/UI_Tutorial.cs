namespace Brimlet.Game.Run;

/// <summary>An illustrated page of a tutorial: a row of pictures, a headline and a few sentences.</summary>
public sealed record TutorialPage(string Headline, string Text, Sprite[] Pictures);

/// <summary>The pages of a tutorial, shown while the game stands still.</summary>
[Panel(PanelType.Tutorial)]
public sealed class UI_Tutorial : SlidingPanel
{
    private readonly Label textTitle = Theme.Heading();
    private readonly Label textHeadline = Theme.Strong(size: 52);
    private readonly Label textBody = Theme.Paragraph(size: 38).Flush(Anchor.Top).Tall(160);
    private readonly Line pictures = Row(gap: 16);
    private readonly Button buttonPrevPage = Theme.IconButton(Hue.Violet, "icons/left");
    private readonly Button buttonNextPage = Theme.IconButton(Hue.Violet, "icons/right");
    private TutorialPage[] _pages = [];
    private int currentPage;

    /// <summary>A page number beyond the tutorial's pages shows its last.</summary>
    public void ShowPanel(string title, Tutorial tutorial, int page, Action close)
    {
        (textTitle.Text, _pages) = (title, GameManager.Instance.LevelDesign.GetLevelTutorialData(tutorial)?.Pages ?? []);
        BindClose(close);
        buttonPrevPage.BindPositive(() => SwitchPage(currentPage - 1));
        buttonNextPage.BindPositive(() => SwitchPage(currentPage + 1));
        if (_pages.Length > 0) SwitchPage(page);
        SlideIn();
    }

    protected override Widget Layout() => Theme.Dialog(
        title: textTitle,
        close: buttonClose,
        body: Column(gap: 24,
            new Image("ui/frame").Tinted(Palette.Sand).Sized(Widget.Fill, 400).With(pictures),
            textHeadline,
            textBody,
            Overlay(buttonPrevPage.At(Anchor.Left), buttonNextPage.At(Anchor.Right)).Wide().Tall(112)),
        width: 980);

    private void SwitchPage(int number)
    {
        currentPage = Math.Clamp(number, 0, _pages.Length - 1);
        var page = _pages[currentPage];
        (textHeadline.Text, textBody.Text) = (page.Headline, page.Text);
        (buttonPrevPage.Visible, buttonNextPage.Visible) = (currentPage > 0, currentPage < _pages.Length - 1);
        pictures.DestroyChildren();
        foreach (var (i, sprite) in page.Pictures.Index())
        {
            // Icons, such as the arrows between the figures, stay small.
            var side = sprite.Name.StartsWith("icons/", StringComparison.Ordinal) ? 150 : 290;
            pictures.Add(new PuppetView(sprite).Sized(side).Bobbing(8, 1 + 0.2f * i));
        }
    }
}

/// <summary>The end of a tutorial, with the way on to the next one or to the menu.</summary>
[Panel(PanelType.Tutorial_End)]
public sealed class UI_TutorialEnd() : PoppingPanel("Show", "Hide", pressableAtOnce: true)
{
    private readonly Button buttonExit = Theme.Button(Hue.Violet, "Menu");
    private readonly Button buttonNext = Theme.Button(Hue.Gold, "Next");

    public void ShowPanel(bool showExitButton, bool showNextButton, Action exit, Action next)
    {
        (buttonExit.Visible, buttonNext.Visible) = (showExitButton, showNextButton);
        buttonExit.BindNegative(exit);
        buttonNext.BindPositive(next);
        PopIn();
    }

    public void HidePanel() => PopOut();

    protected override Widget Layout() => Column(gap: 60,
        Theme.Ribbon(Theme.Heading("Well Done!"), Hue.Gold),
        Theme.Icon("icons/star", 420).Pulsing(1.08f),
        Theme.Display("Tutorial complete", 56),
        Row(gap: 40, buttonExit, buttonNext));
}
