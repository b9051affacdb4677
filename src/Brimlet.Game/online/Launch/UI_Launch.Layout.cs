/*
 * Builds the widget tree of the launch screen and the animators that move it. Assemble stacks the
 * splash over the cover in one canvas, so the fading splash uncovers the picture and its menus.
 * Fields and properties hold the parts that the class's other methods show, slide or fill later.
 * Parts that only a clip moves are reached by the name given with Named, which must match the keys
 * in LaunchClips.
 */
namespace Brimlet.Game.Online;

public sealed partial class UI_Launch
{
    private readonly Widget objectCoverGroup = new Widget().Filling();
    private readonly Widget objectSplashGroup = Blocker().Hidden();
    private readonly Widget objectLegalRaycastBlock = Theme.Dimmer().Hidden();
    /// <summary>
    /// The sign of hiddenY picks the side on which a group rests: Y grows upwards, so groups at the
    /// bottom wait at negative offsets and those at the top at 500. The legal page, which may be
    /// 1800 tall, waits farthest away at -2000.
    /// </summary>
    private readonly Group rectLegalGroup = new(hiddenY: -2000);
    private readonly Group rectStartGroup = new(hiddenY: -1000);
    private readonly Group rectDownloadGroup = new(hiddenY: -500);
    private readonly Group rectDataTopGroup = new(hiddenY: 500);
    private readonly Group rectDataBottomGroup = new(hiddenY: -1000);
    private readonly Group rectDataMessageGroup = new(hiddenY: 500);
    private readonly Gauge rectDownloadGauge = new(Hue.Blue, 64) { Width = 760, Fraction = 0 };
    private readonly Label textDownload = Theme.Display();
    private readonly Label textVersion = Theme.Strong(size: 28);
    private readonly Label textAccount = Theme.Display(size: 38);
    private readonly Label textDataMessage = Theme.Strong();
    /// <summary>
    /// Both animators are null until Assemble has run, so no animation can be played before that.
    /// </summary>
    private Animator animSplash = null!;
    private Animator animCover = null!;

    public Button GuestLoginButton { get; } = SignInButtons.Guest();
    public Button GoogleLoginButton { get; } = SignInButtons.Google();
    public Button AppleLoginButton { get; } = SignInButtons.Apple();
    public Button EnterButton { get; } = Theme.Button(Hue.Gold, Theme.Display("Start", 88)).Sized(560, 190);
    public Button WebButton { get; } = Theme.IconButton(Hue.Violet, "icons/web");
    public Button SettingsButton { get; } = Theme.IconButton(Hue.Violet, "icons/gear");
    public Button TermsButton { get; } = Theme.MenuRow("icons/terms", "Terms of Use");
    public Button PrivacyButton { get; } = Theme.MenuRow("icons/privacy", "Privacy Policy");
    public Button AgreeButton { get; } = Theme.Button(Hue.Green, "Agree");

    protected override void Assemble()
    {
        Object.Add(new Canvas(Overlay(Cover(), Splash()).Filling()));
        // The Play trigger starts the clip, and holds keeps its last pose: the splash stays at
        // alpha 0 and the cover stays under the full Flood until Play hides the group.
        animSplash = new Animator(objectSplashGroup, new AnimatorGraph().On(LaunchClips.Play, LaunchClips.Splash, holds: true));
        animCover = new Animator(objectCoverGroup, new AnimatorGraph().On(LaunchClips.Play, LaunchClips.Cover, holds: true));
    }

    private static PuppetView CoverPicture()
    {
        var picture = new PuppetView(Sprite.Named("screens/cover")).Filling();
        // The animator needs no field, because the idle clip is the graph's default state and
        // loops without a trigger.
        _ = new Animator(picture, new AnimatorGraph(LaunchClips.CoverIdle));
        return picture;
    }

    /// <summary>The web and settings buttons act in every step, so the legal page and its blocker lie beneath them.</summary>
    private Widget Cover() => objectCoverGroup.With(
        Overlay(CoverPicture(), new Image("screens/logo").At(Anchor.Top, y: -170)).Filling().Named("Picture"),
        objectLegalRaycastBlock,
        rectLegalGroup.With(LegalPage()),
        Row(gap: 16, WebButton, SettingsButton).At(Anchor.TopRight, -28, -28),
        textVersion.At(Anchor.BottomRight, -24, 16),
        rectDownloadGroup.With(Column(gap: 20, rectDownloadGauge, textDownload).At(Anchor.Bottom, y: 190)),
        rectDataBottomGroup.With(Column(gap: 14, GuestLoginButton, GoogleLoginButton, AppleLoginButton).At(Anchor.Bottom, y: 44)),
        rectStartGroup.With(EnterButton.At(Anchor.Bottom, y: 150)),
        rectDataTopGroup.With(Overlay(
            Theme.Pill(textAccount).Padded(new Edges(76, 0, 36, 0)).Inset(new Edges(40, 0, 0, 0)),
            Theme.Icon("icons/profile", 104).At(Anchor.Left)).Inset(new Edges(28, 30, 300, 0)).At(Anchor.TopLeft)),
        rectDataMessageGroup.With(Theme.Card(textDataMessage).Sized(1032, 132).At(Anchor.Top, y: -20)),
        new Plate(Palette.Sky) { Alpha = 0 }.Filling().Named("Flood"));

    private Widget LegalPage()
    {
        var body = Column(gap: 20, TermsButton, PrivacyButton, AgreeButton.Inset(new Edges(0, 20, 0, 0)));
        // The panel takes presses itself, so a press between the buttons does not reach what lies
        // beneath the page.
        var panel = new Image("ui/panel") { TakesPresses = true }.Filling().Padded(new Edges(56, 76)).With(body.Wide());
        return Overlay(panel).Wide(Theme.DialogWidth).TallBetween(0, 1800);
    }

    /// <summary>
    /// Rays, Ripple and Drop share one anchor point at y 130, so the ring and the rays grow from
    /// where the drop lands. Moving one of them means moving all three.
    /// </summary>
    private Widget Splash() => objectSplashGroup.With(
        new Plate(Palette.Plum).Filling(),
        Theme.Icon("ui/rays", 1100).Tinted(Palette.Sky.Faded(0.3f)).At(Anchor.Center, y: 130).Named("Rays").Turning(20),
        Theme.Icon("ui/ring", 420).Tinted(Palette.Sky).At(Anchor.Center, y: 130).Named("Ripple"),
        Theme.Icon("icons/water", 340).At(Anchor.Center, y: 130).Named("Drop"),
        Column(gap: 0, Theme.Display("Quorvane", 120), Theme.Display("presents").Colored(Palette.Gold))
            .At(Anchor.Center, y: -220).Named("Maker"));
}
