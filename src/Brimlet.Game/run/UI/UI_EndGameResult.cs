/*
 * Ends a run in two steps: an animated banner for the outcome, then a dialog with the hunters, the
 * earnings and the buttons to exit or retry. ShowPanel fills the dialog, plays the banner on a
 * widget of its own and slides the dialog in after a delay taken from the clip's length. The
 * earnings come separately, through UpdateMaterialsGet.
 */
namespace Brimlet.Game.Run;

/// <summary>Closes a run: a banner for the outcome, and then what the team has earned.</summary>
[Panel(PanelType.End_Game_Result)]
public sealed class UI_EndGameResult : SlidingPanel
{
    private static readonly AnimationClip clipWin = Banner("Win", 1.5f)
        .EasedKey(AnimationClip.Whole, Channel.Scale, Ease.OutBack, (0, 0), (0.3f, 1));

    private static readonly AnimationClip clipLose = Banner("Lose", 1.2f)
        .EasedKey(AnimationClip.Whole, Channel.Y, Ease.OutBounce, (0, 900), (0.5f, 0));

    private readonly Label textTitle = Theme.Heading();
    private readonly Line hunterResult = Column(gap: 14).Wide();
    private readonly EarningsView earnings = new();
    private readonly Widget objectBanner = new Widget().At(Anchor.Center, y: -420);
    private readonly Button buttonExit = Theme.Button(Hue.Violet, "Exit");
    private readonly Button buttonRetry = Theme.Button(Hue.Gold, StringConstants.Retry);

    public void UpdateMaterialsGet(int coinsAmount, int gemsAmount, IReadOnlyDictionary<ItemId, int> materialDrops) =>
        earnings.Show(coinsAmount, gemsAmount, materialDrops);

    public void ShowPanel(bool isWin, EndGameHunterResultData?[] hunterDatas, Action actionExit, Action actionRetry)
    {
        buttonExit.BindNegative(actionExit);
        buttonRetry.BindPositive(actionRetry);
        // OfType skips null entries, so an empty place in the team gets no row.
        foreach (var result in hunterDatas.OfType<EndGameHunterResultData>())
            hunterResult.Add(new LIST_HunterResult(result)).UpdateExperienceGauge();

        // Set before the banner is built, because its ribbon copies this text.
        textTitle.Text = isWin ? "Tank Filled!" : "Run Failed";
        var clip = isWin ? clipWin : clipLose;
        objectBanner.Add(Column(gap: 0,
            Theme.Icon(isWin ? "icons/trophies" : "icons/skull", 240),
            Theme.Ribbon(Theme.Heading(textTitle.Text), isWin ? Hue.Gold : Hue.Red)));
        // The trigger carries the clip's own name, so both uses of it must agree. Holding the end
        // of the clip keeps the banner faded out.
        new Animator(objectBanner, new AnimatorGraph().On(clip.Name, clip, holds: true)).SetTrigger(clip.Name);
        AudioManager.Instance.PlaySfx(AudioClip.Named(isWin ? "pass" : "fail"));
        // The dialog follows 1.6 seconds after a win and 1.3 after a loss, even if scaled time
        // stands still.
        Tween.Delay(this, clip.Length + 0.1f, SlideIn).InRealTime();
    }

    protected override Widget Frame(Widget layout) => base.Frame(layout).With(objectBanner);

    protected override Widget Layout() => Theme.Dialog(
        title: textTitle,
        close: null,
        body: Column(gap: 30, hunterResult, earnings, Row(gap: 40, buttonExit, buttonRetry)),
        width: 980);

    /// <summary>
    /// Both outcomes share this fade at the end, and each adds its own entrance: a win grows, a
    /// loss drops in.
    /// </summary>
    private static AnimationClip Banner(string name, float seconds) =>
        new AnimationClip(name, seconds).Key(AnimationClip.Whole, Channel.Alpha, (0.85f, 1), (1, 0));
}
