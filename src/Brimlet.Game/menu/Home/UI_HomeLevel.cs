/*
 * Builds a home screen around the selected level, with its title, a star count, a quick clear sign
 * and a bottom sheet of level and tutorial pictures. Assemble makes the tree, and OnRegistered
 * fills the summary from the game's selected level and the player's stars. After that the Show
 * methods slide or fade parts in and out, and UpdateSubMissionCategory chooses which gallery is
 * visible.
 */
namespace Brimlet.Game.Menu;

/// <summary>A second home screen, built around a summary of the selected level. The Menu scene does not hold it.</summary>
public sealed class UI_HomeLevel : HomeScreen<UI_HomeLevel>
{
    private const int MaxStars = 30;
    /// <summary>
    /// 50 beyond the sheet's height of 1000; the sheet both starts here and returns here when it is
    /// closed.
    /// </summary>
    private const float SheetHiddenY = -1050;

    private readonly Label textMainTitle = Theme.Display(size: 48).Colored(Palette.Gold);
    private readonly Label textSubTitle = Theme.Display(size: 84);
    private readonly Label textStarCount = Theme.Display();
    private readonly Label objectQuickClearLabel = Theme.Display("Quick Clear", 40);
    private readonly Widget objectQuickClearLock =
        Row(gap: 12, Theme.Icon("icons/lock", 56), Theme.Display("Quick Clear", 40).Colored(Palette.Sand));
    private readonly Widget objectHomeBlock = Blocker();
    private readonly Image imageBackground = new Image("screens/home").Filling();
    private readonly Widget rectHomeTop = new Widget().Filling();
    private readonly Widget rectHomeBottom = new Widget().Filling();
    /// <summary>
    /// Clipping matters because the galleries wait at X 1600, beyond the sheet's width of 1080, and
    /// must not show until the panel slides over.
    /// </summary>
    private readonly Widget rectLevelSelect =
        new Image("ui/panel") { Y = SheetHiddenY, ClipsChildren = true }.Sized(1080, 1000).At(Anchor.Bottom);
    private readonly Widget rectLevelPanel = new Widget().Filling();
    private readonly Button buttonCloseMission = Theme.Dimmer().Hidden();
    /// <summary>
    /// Empty until Assemble fills it, and until then UpdateSubMissionCategory has nothing to
    /// change. Index 0 is the story gallery and 1 the tutorial gallery.
    /// </summary>
    private Widget[] objectSubMissionCategories = [];

    public void UpdateLevelStats(string mainTitle, string subTitle, int curStar, int maxStar, bool isQuickClearUnlocked)
    {
        textMainTitle.Text = mainTitle;
        textSubTitle.Text = subTitle;
        textStarCount.Text = BrimletUtils.OutOf(curStar, maxStar);
        // The label and the lock share one pill, and exactly one of them is visible.
        objectQuickClearLabel.Visible = isQuickClearUnlocked;
        objectQuickClearLock.Visible = !isQuickClearUnlocked;
    }

    /// <summary>
    /// Hiding moves the top part to 1000 and the bottom part to -1000 while the background fades;
    /// showing brings them back to 0. The blocker switches at once, without a tween.
    /// </summary>
    public void ShowHomePanel(bool show)
    {
        objectHomeBlock.Visible = show;
        imageBackground.TweenAlpha(show ? 1 : 0, Motion.MenuSpeed / 2).AsMenuMotion();
        rectHomeTop.TweenY(show ? 0 : 1000, Motion.MenuSpeed).AsMenuMotion();
        rectHomeBottom.TweenY(show ? 0 : -1000, Motion.MenuSpeed).AsMenuMotion();
    }

    public void ShowMissionPanel(bool show)
    {
        rectLevelSelect.TweenY(show ? 0 : SheetHiddenY, Motion.MenuSpeed).AsMenuMotion();
        buttonCloseMission.Visible = show;
    }

    /// <summary>
    /// Moving the panel to -1600 brings the galleries, placed at 1600, to the sheet's origin and
    /// carries the two category icons out of it.
    /// </summary>
    public void ShowSubMissionPanel(bool show) => rectLevelPanel.TweenX(show ? -1600 : 0, Motion.MenuSpeed).AsMenuMotion();

    public void UpdateSubMissionCategory(int index)
    {
        // An index that matches no gallery hides them all.
        for (var i = 0; i < objectSubMissionCategories.Length; i++) objectSubMissionCategories[i].Visible = i == index;
    }

    /// <summary>Every level shares the one map, so there is nothing to change.</summary>
    public void UpdateMap(int index) { }

    protected override void Assemble()
    {
        var game = GameManager.Instance;
        var levels = game.LevelDesign;
        // The galleries need the level data, so they are made here rather than in a field
        // initializer, and before the tree that takes them in. Hiding the second leaves the same
        // state as UpdateSubMissionCategory(0).
        objectSubMissionCategories =
            [Gallery(levels.LevelData.Select(l => l.Icon)), Gallery(levels.LevelTutorialData.Select(l => l.Icon)).Hidden()];
        // A press on the dimmer closes the sheet, which in turn hides the dimmer.
        buttonCloseMission.BindNegative(() => ShowMissionPanel(false));
        Object.Add(new Canvas(Overlay(
            objectHomeBlock,
            imageBackground.With(new Image(levels.GetLevelData(game.SelectedLevel)?.Icon).Sized(900, 760)),
            rectHomeTop.With(Header(), Column(gap: -14, textMainTitle, textSubTitle).At(Anchor.Top, y: -380)),
            rectHomeBottom.With(Column(gap: 28,
                Theme.Pill(MenuTheme.Amount(Theme.Icon("icons/star", 64), textStarCount)).Sized(360, 92),
                Theme.Pill(objectQuickClearLabel, objectQuickClearLock).Sized(480, 110)).At(Anchor.Bottom, y: 260)),
            buttonCloseMission,
            rectLevelSelect.With(rectLevelPanel.With(
                Row(gap: 60, Theme.Icon("icons/story", 300), Theme.Icon("icons/tutorial", 300)),
                Overlay(objectSubMissionCategories)))).Filling()));
    }

    protected override void OnRegistered()
    {
        base.OnRegistered();
        var game = GameManager.Instance;
        // A selected level without data gives an empty name instead of failing.
        var place = game.LevelDesign.GetLevelData(game.SelectedLevel) is { } level
            ? game.Environment.GetEnvironmentName(level.EnvironmentId)
            : "";
        UpdateLevelStats(
            StringConstants.MainLevelTitle, place, PlayerDataManager.Instance.StarEarned, MaxStars, isQuickClearUnlocked: false);
    }

    /// <summary>
    /// The X of 1600 must stay equal to the distance that ShowSubMissionPanel slides, or the
    /// gallery would stop off its place.
    /// </summary>
    private static Widget Gallery(IEnumerable<Sprite> pictures) =>
        new Tiles(2, 20) { X = 1600 }.Wide(900).With([.. pictures.Select(picture => new Image(picture).Sized(420, 360))]);
}
