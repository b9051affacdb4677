/*
 * Holds the widgets and the refresh loop that home screens share. Registration fills every label
 * once from the account and starts a routine, which on each frame settles the energy, then
 * compares the purse and the countdown with what was last shown. Labels are written only when
 * those values differ. The derived screen places the widgets through Header and can use the
 * protected buttons.
 */
namespace Brimlet.Game.Menu;

/// <summary>
/// What both home screens show of the account: its rank as it was when the screen was made, and its purse and its energy
/// as they change.
/// </summary>
public abstract class HomeScreen<T> : Singleton<T> where T : HomeScreen<T>
{
    /// <summary>The rank gauge is a quarter of a ring.</summary>
    private const float RankArc = 0.25f;

    protected readonly Button buttonProfile =
        new Button(Sprite.Named("ui/circle")) { Tint = Palette.Plum }.Sized(150).Named("Profile");
    protected readonly Button buttonAddEnergy = AddButton("Add energy");
    protected readonly Button buttonAddCoin = AddButton("Add coins");
    protected readonly Button buttonAddGem = AddButton("Add gems");

    private readonly Label textRank = Theme.Display(size: 34).Colored(Palette.Gold).Named("Rank");
    private readonly Label textRankExperience = Theme.Display(size: 30).Named("Rank experience");
    private readonly Label textEnergy = Theme.Display(size: 36).Named("Energy");
    private readonly Label textEnergyRestoreTime = Theme.Display(size: 28).Named("Energy timer");
    private readonly Label textCoin = Theme.Display(size: 36).Named("Coins");
    private readonly Label textGem = Theme.Display(size: 36).Named("Gems");
    private readonly Image imageRankGauge = Arc(Palette.Gold, 200);
    /// <summary>
    /// The purse values last written: energy, maximum energy, coins and gems.
    /// </summary>
    private (int, int, int, int)? _shownPurse;
    /// <summary>
    /// Null until the first countdown, which therefore differs from any number and is written.
    /// </summary>
    private int? _shownSeconds;

    public void UpdateEnergy(int curEnergy, int maxEnergy) => textEnergy.Text = BrimletUtils.OutOf(curEnergy, maxEnergy);

    public void UpdateCoin(int coin) => textCoin.SetNumber(coin);

    public void UpdateGem(int gem) => textGem.SetNumber(gem);

    public void UpdateEnergyTimer(int hour, int minute, int second) =>
        textEnergyRestoreTime.Text = "{0}h {1}m {2}s".Fill(hour, minute, second);

    /// <summary>
    /// The only place that writes the rank and its gauge; the frame loop leaves them alone.
    /// </summary>
    public void UpdateHomeStats(int rank, int curRankExp, int maxRankExp, int curEnergy, int maxEnergy, int coin, int gem)
    {
        textRank.SetNumber(rank);
        textRankExperience.Text = BrimletUtils.OutOf(curRankExp, maxRankExp);
        // The fraction is scaled to the quarter ring: halfway to the next rank fills 0.5 * 0.25 =
        // 0.125 of the whole circle.
        imageRankGauge.FillAmount = MathFormula.Fraction(curRankExp, maxRankExp) * RankArc;
        UpdateEnergy(curEnergy, maxEnergy);
        UpdateCoin(coin);
        UpdateGem(gem);
    }

    /// <summary>
    /// The shown purse is recorded along with the first filling, so the loop's first pass rewrites
    /// it only if settling the energy has changed something.
    /// </summary>
    protected override void OnRegistered()
    {
        var account = PlayerDataManager.Instance.PlayerData;
        _shownPurse = (account.Energy, account.MaxEnergy, account.Coins, account.Gems);
        UpdateHomeStats(
            account.Level, account.Experience, MathFormula.GetRankExperience(account.Level), account.Energy, account.MaxEnergy,
            account.Coins, account.Gems);
        StartRoutine(IE_EnergyTimer());
    }

    /// <summary>The top of the screen, with room for a screen's own buttons at the right.</summary>
    protected Widget Header(params ReadOnlySpan<Widget> buttons) => Column(gap: 56,
        Row(gap: 22,
            Purse("items/energy", textEnergy, buttonAddEnergy).With(textEnergyRestoreTime.At(Anchor.Bottom, y: -40)),
            Purse("items/coins", textCoin, buttonAddCoin),
            Purse("items/gems", textGem, buttonAddGem)).Wide(),
        Row(gap: 16,
            RankBadge().Sized(180, 150).Inset(new Edges(-12, 0, 16, 0)),
            Theme.Pill(MenuTheme.Amount(Theme.Icon("icons/exp", 44), textRankExperience)).Tall(60),
            Spacer(),
            Row(gap: 16, buttons)).Wide()).Wide().Padded(28).At(Anchor.Top);

    private static Button AddButton(string name) => Theme.IconButton(Hue.Green, "icons/plus", 88).Named(name);

    /// <summary>
    /// Starts with the whole quarter filled. The plum arc behind the gauge stays that way, while
    /// the gold one is cut back to the rank's progress.
    /// </summary>
    private static Image Arc(Color color, float side) =>
        new Image("ui/ring") { FillMethod = FillMethod.Radial, FillAmount = RankArc, Rotation = 45, Tint = color }.Sized(side);

    /// <summary>
    /// The icon and the button overlap the two ends of the pill, and the padding keeps the amount
    /// between them.
    /// </summary>
    private static Widget Purse(string icon, Label amount, Button add) => Overlay(
        Theme.Pill(amount).Wide().Padded(new Edges(62, 0, 68, 0)).Inset(new Edges(24, 0)),
        Theme.Icon(icon, 88).At(Anchor.Left),
        add.At(Anchor.Right)).Sized(Widget.Fill, 88);

    /// <summary>
    /// Both arcs come from Arc with the same rotation, so they line up and the plum one marks the
    /// part still to be earned.
    /// </summary>
    private Widget RankBadge() => Overlay(
        Arc(Palette.Plum, 212),
        imageRankGauge,
        buttonProfile.With(
            Theme.Icon("ui/circle", 136).Tinted(Palette.Cream),
            Theme.Icon("portraits/ivory", 122),
            Theme.Pill(textRank).Sized(110, 52).Padded(0).At(Anchor.Bottom, y: -22)));

    // Watching the account, rather than being told, keeps the purse true whichever answer changed it: buying a level or a
    // skill, selling, and a gem pack from the store change coins or gems and tell no home screen.
    private IEnumerator<Wait> IE_EnergyTimer()
    {
        // The loop has no end of its own and resumes once per frame.
        while (true)
        {
            var account = PlayerDataManager.Instance.PlayerData;
            // Until there is game data, the time of the last spend stands in for the server's
            // time, so no time counts as elapsed.
            var now = GameManager.Instance.BrimletGameData?.CurrentServerTime ?? account.LastSpend;
            // Settling comes before both displays, so that they read the same settled account.
            account.SettleEnergy(now);
            ShowPurse(account);
            ShowCountdown(account, now);
            yield return Wait.Frame;
        }
    }

    private void ShowPurse(PlayerData account)
    {
        var purse = (account.Energy, account.MaxEnergy, account.Coins, account.Gems);
        // Tuples compare by value, so a change in any of the four numbers is enough to rewrite the
        // labels.
        if (_shownPurse == purse) return;
        _shownPurse = purse;
        UpdateEnergy(purse.Energy, purse.MaxEnergy);
        UpdateCoin(purse.Coins);
        UpdateGem(purse.Gems);
    }

    private void ShowCountdown(PlayerData account, DateTime now)
    {
        var missing = account.MaxEnergy - account.Energy;
        // Time for all the missing energy, less what has passed since the last spend. If one
        // energy took 300 seconds, 3 missing and 100 seconds passed would give 900 - 100 = 800,
        // shown as 0h 13m 20s. Full or overfull energy gives 0.
        var seconds = missing > 0 ? missing * Rules.SecondsPerEnergy - (int)(now - account.LastSpend).TotalSeconds : 0;
        // Whole seconds are compared, so the text is not rebuilt on every frame.
        if (_shownSeconds == seconds) return;
        _shownSeconds = seconds;
        var untilFull = TimeSpan.FromSeconds(seconds);
        UpdateEnergyTimer(untilFull.Hours, untilFull.Minutes, untilFull.Seconds);
    }
}
