/*
 * Creates the home screen's widgets and arranges them on one canvas, with the level browser in the
 * middle and the feature buttons around it. Widgets that are filled, bound or moved later are kept
 * in fields; the rest are made inline in Assemble. The dimmer and the mode dialog are added after
 * everything else, the dialog last, and both start hidden.
 */
namespace Brimlet.Game.Menu;

public sealed partial class UI_Home
{
    private readonly Label textMissionCategory = Theme.Display(size: 48).Colored(Palette.Gold);
    private readonly Label textMissionLabel = Theme.Display(size: 84);
    private readonly Label textMissionProgress = Theme.Display(size: 40);
    private readonly Widget rectScreen = new Widget().Filling();
    /// <summary>
    /// The same 860 by 726 as each picture that InitializeLevels adds. The group itself slides, so
    /// its pictures keep their places within it.
    /// </summary>
    private readonly Widget rectCategoryGroup = new Widget().Sized(860, 726);
    /// <summary>
    /// Starts in the state that ShowCategoryPanel(false) tweens to, at HiddenY and with no scale,
    /// so the dialog is not seen before it is asked for.
    /// </summary>
    private readonly Widget rectCategoryPanel = new() { Y = HiddenY, Scale = Vector2.Zero };
    private readonly Button objectCategoryBlock = Theme.Dimmer().Hidden();
    private readonly LIST_MainFeatureTop buttonMail = new("icons/mail");
    private readonly LIST_MainFeatureTop buttonAnnouncement = new("icons/announcement");
    private readonly Button buttonSettings = Theme.IconButton(Hue.Blue, "icons/gear");
    private readonly Button buttonLeft = Theme.IconButton(Hue.Violet, "icons/left");
    private readonly Button buttonRight = Theme.IconButton(Hue.Violet, "icons/right");
    private readonly Button buttonStartMission = Theme.Button(Hue.Gold, Theme.Display("Play", 100)).Sized(540, 190);
    private readonly Button buttonCategoryMain = CategoryButton("icons/story", StringConstants.MainLevelTitle);
    private readonly Button buttonCategoryTutorial = CategoryButton("icons/tutorial", StringConstants.TutorialTitle);

    private readonly Button buttonSwitchCategory = Theme
        .Button(Hue.Blue, Column(gap: 0, Theme.Icon("icons/swap", 88), Theme.Display("Mode", 30))).Sized(172);

    /// <summary>
    /// The feature buttons have no fields: InitializeMainFeatureButtons finds them by walking the
    /// tree of rectScreen, so one placed outside it would get no data.
    /// </summary>
    protected override void Assemble() => Object.Add(new Canvas(rectScreen.With(
        new Image("screens/home").Filling(),
        rectCategoryGroup.At(Anchor.Center, y: 70),
        Header(buttonAnnouncement, buttonMail, buttonSettings),
        Column(gap: -14, textMissionCategory, textMissionLabel).Wide(980).At(Anchor.Top, y: -350),
        buttonLeft.At(Anchor.Left, 20, 70),
        buttonRight.At(Anchor.Right, -20, 70),
        Column(gap: 28, Theme.Pill(textMissionProgress).Wide(300), buttonStartMission).At(Anchor.Bottom, y: 310),
        Column(gap: 28, Soon(ButtonType.Trophies), Soon(ButtonType.Mission)).At(Anchor.BottomLeft, 28, 290),
        Column(gap: 28, buttonSwitchCategory, Soon(ButtonType.Hire)).At(Anchor.BottomRight, -28, 290),
        new Image("ui/panel-dark").Sized(1200, 280).At(Anchor.Bottom, y: -80),
        Row(gap: 16,
            Feature(ButtonType.Teams), Feature(ButtonType.Hunters), Feature(ButtonType.Database),
            Feature(ButtonType.Shop), Feature(ButtonType.Inventory)).At(Anchor.Bottom, y: 40),
        objectCategoryBlock,
        rectCategoryPanel.With(Theme.Dialog(
            Theme.Heading("Choose a Mode"), close: null, Row(gap: 24, buttonCategoryMain, buttonCategoryTutorial))))));

    private static LIST_MainFeature Feature(ButtonType type) => new(type);

    /// <summary>
    /// Still a LIST_MainFeature, so the same walk finds it and updates it if the data holds its
    /// type.
    /// </summary>
    private static LIST_MainFeature Soon(ButtonType type) => new(type, comesSoon: true);

    /// <summary>
    /// Static because field initializers call it, which C# does not allow for an instance method.
    /// </summary>
    private static Button CategoryButton(string icon, string name) =>
        Theme.CardButton(Column(gap: 16, Theme.Icon(icon, 220), Theme.Strong(name, 46))).Sized(Widget.Fill, 400);
}
