/*
 * Lets the player choose a target level and an amount of coins for a hunter with plus and minus
 * buttons. ShowPanel stores the limits and then sets the starting values through SetLevel and
 * SetCoin, which clamp and draw, and which the steppers call too. The panel spends nothing: the ok
 * action gets no arguments, so it has to read NextLevel and CurCoin. The two values move
 * independently.
 */
namespace Brimlet.Game.Menu;

/// <summary>Steps a hunter's next level, and the coins put towards it, up and down.</summary>
[Panel(PanelType.Hunter_Level)]
public sealed class UI_LevelUp : SlidingPanel
{
    private readonly Label textCurLevel = Theme.Strong(size: 52);
    private readonly Label textNextLevel = Theme.Display(size: 48);
    private readonly Label textExperience = Theme.Display(size: 30);
    private readonly Label textCoinCost = Theme.Display(size: 48);
    private readonly Gauge rectExpGauge = new Gauge(Hue.Blue, 56).Wide();
    private readonly Image imageHunter = Theme.Icon(240);
    private readonly Button buttonOK = Theme.Button(Hue.Green, StringConstants.Ok);
    private int baseLevel;
    private int maxCoin;
    private float expRate;

    public int NextLevel { get; private set; }

    public int CurCoin { get; private set; }

    public void ShowPanel(Sprite hunter, int curLevel, int curExp, int maxExp, int curCoin, int maxCoin, Action ok, Action close)
    {
        // These three come before SetLevel and SetCoin, which read them; otherwise the new values
        // would be clamped to the last hunter's limits.
        baseLevel = curLevel;
        this.maxCoin = maxCoin;
        expRate = MathFormula.Fraction(curExp, maxExp);
        imageHunter.Sprite = hunter;
        textCurLevel.Text = MenuTheme.LevelText(curLevel);
        textExperience.Text = MenuTheme.ExperienceText(curExp, maxExp);
        SetLevel(curLevel);
        SetCoin(curCoin);
        buttonOK.BindPositive(ok);
        BindClose(close);
        SlideIn();
    }

    protected override Widget Layout() => Theme.Dialog(
        title: Theme.Heading(StringConstants.HunterLevelTitle),
        close: buttonClose,
        body: Column(gap: 28,
            MenuTheme.Showcase(imageHunter),
            textCurLevel,
            rectExpGauge.With(textExperience),
            Stepper("level", textNextLevel, step => SetLevel(NextLevel + step)),
            Stepper("coin", MenuTheme.Amount(Theme.Icon("items/coins", 64), textCoinCost), step => SetCoin(CurCoin + step)),
            buttonOK));

    /// <summary>
    /// Knows only the direction, -1 or 1. The callbacks add it to the value as it is at the press
    /// and leave the limits to the setters.
    /// </summary>
    private static Widget Stepper(string name, Widget value, Action<int> step)
    {
        var minus = Theme.IconButton(Hue.Blue, "icons/minus").Named("Minus " + name);
        var add = Theme.IconButton(Hue.Blue, "icons/plus").Named("Add " + name);
        minus.BindPositive(() => step(-1));
        add.BindPositive(() => step(1));
        return Row(gap: 28, minus, Theme.Pill(value).Sized(360, 96), add);
    }

    private void SetLevel(int level)
    {
        // The lower limit is applied last and wins: from base level 10, a step down to 9 gives 10
        // again, and a base above MaxLevel stays as it is, where Math.Clamp would throw.
        NextLevel = Math.Max(baseLevel, Math.Min(level, HunterData.MaxLevel));
        textNextLevel.Text = MenuTheme.LevelText(NextLevel);
        // The hunter's experience belongs to the current level, so a higher target shows an empty
        // gauge.
        rectExpGauge.Fraction = NextLevel == baseLevel ? expRate : 0;
    }

    private void SetCoin(int coin)
    {
        // With a maximum of 5, a step from 5 to 6 stays at 5. Zero is applied last, so a negative
        // maximum also gives 0.
        CurCoin = Math.Max(0, Math.Min(coin, maxCoin));
        textCoinCost.SetNumber(CurCoin);
    }
}
