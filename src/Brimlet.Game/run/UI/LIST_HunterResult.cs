/*
 * Turns two snapshots of a hunter into a result row that starts at the old level and moves to the
 * new one. The record derives the fill fractions and the level difference from its snapshots. The
 * row's constructor draws the state before the run, and UpdateExperienceGauge then plays a
 * sequence whose completion writes the state after it.
 */
namespace Brimlet.Game.Run;

/// <summary>A hunter of the team before and after a run, and the experience that it earned.</summary>
public sealed record EndGameHunterResultData(bool IsMain, UserHunterData Before, UserHunterData After, int ExpGet)
{
    public float StartFillrate => FillrateOf(Before);
    public float EndFillrate => FillrateOf(After);
    public int LevelUpCount => After.Level - Before.Level;

    private static float FillrateOf(UserHunterData hunter) => MathFormula.Fraction(hunter.Experience, hunter.LevelUpExperience);
}

/// <summary>A row of the result screen, whose gauge fills once for each level that the hunter gained.</summary>
public sealed class LIST_HunterResult : Widget
{
    private const float GaugeSpeed = 0.7f;

    private readonly Label textLevel = Theme.Strong(size: 44);
    private readonly Label textExperience = Theme.Display(size: 28);
    private readonly Gauge rectExpGauge = new Gauge(Hue.Green).Wide();
    private readonly EndGameHunterResultData _result;

    public LIST_HunterResult(EndGameHunterResultData result)
    {
        var (hunters, before) = (GameManager.Instance.Hunter, result.Before);
        (_result, Width) = (result, Fill);
        rectExpGauge.Fraction = result.StartFillrate;
        // Decided by the level before the run and not looked at again, so a hunter that reaches
        // the top level in this run keeps the text.
        textExperience.Visible = before.Level < HunterData.MaxLevel;
        ShowLevel(before, LevelLabel(before));

        var portrait = Theme.Slot(132,
            new Image(hunters.GetHunterSprite(before.HunterId)).Sized(116),
            new Image(hunters.GetHunterTypeSprite(before.HunterId)).Sized(52).At(Anchor.TopLeft, -12, 12));
        var textMain = Theme.Display(result.IsMain ? "Main" : "", 34).Colored(Palette.Gold);
        var textAddExp = Theme.Strong(result.ExpGet > 0 ? "EXP +{0}".Fill(result.ExpGet) : "", 36).Colored(Palette.Green);
        var standing = Column(gap: 8,
            Row(gap: 20, textLevel, textMain, Spacer(), textAddExp).Wide(),
            rectExpGauge.With(textExperience));
        Add(Theme.Card(Row(gap: 24, portrait, standing.Wide()).Wide()).Wide());
    }

    /// <summary>Fills the gauge to where the hunter stands after the run, whose level and experience the texts then show.</summary>
    public void UpdateExperienceGauge()
    {
        // The difference is held at zero or more, because a difference of -1 would make the
        // divisor of the next line zero.
        var (levelUps, after) = (Math.Max(0, _result.LevelUpCount), _result.After);
        // The whole motion takes 0.7 seconds, shared by one pass for each level gained and a last
        // partial one: two levels give three passes of about 0.23 seconds.
        var seconds = GaugeSpeed / (levelUps + 1);
        var gauge = new Sequence(this);
        // Once the full passes are over the gauge is emptied, so that the last pass climbs from
        // zero instead of sinking back from full.
        if (levelUps > 0)
            gauge.Then(rectExpGauge.TweenFraction(1, seconds).Looped(levelUps)).Then(() => rectExpGauge.Fraction = 0);
        gauge.Then(rectExpGauge.TweenFraction(_result.EndFillrate, seconds).Eased(Ease.Linear));
        // A hunter that gained levels shows the number reached, even at the top level. "Max" is
        // left to one that stood there before the run.
        gauge.OnComplete(() => ShowLevel(after, levelUps > 0 ? after.Level : LevelLabel(_result.Before)));
    }

    private static object LevelLabel(UserHunterData hunter) => hunter.Level == HunterData.MaxLevel ? "Max" : hunter.Level;

    private void ShowLevel(UserHunterData hunter, object level)
    {
        textLevel.Text = "Lv.{0}".Fill(level);
        textExperience.Text = "EXP : " + BrimletUtils.OutOf(hunter.Experience, hunter.LevelUpExperience);
    }
}
