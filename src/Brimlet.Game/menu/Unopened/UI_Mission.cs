/*
 * Shows the missions of a category below a gauge of earned points. ShowPanel sets the points, the
 * title and the close action, then slides in; it doesn't touch Gifts or Missions, which the caller
 * fills.
 */
namespace Brimlet.Game.Menu;

/// <summary>The missions of a category, under the gauge of the points that they have earned.</summary>
[Panel(PanelType.Mission)]
public sealed class UI_Mission : SlidingPanel
{
    private readonly Label textCategory = Theme.Heading();
    private readonly Label textPoints = Theme.Display(size: 36);
    private readonly Gauge rectRewardGauge = new Gauge(Hue.Gold, 64).Wide();

    public Widget Gifts { get; } = Row(gap: 40);

    public RowList<LIST_Mission> Missions { get; } = new(columns: 1, "icons/missions", "No missions right now.");

    public void ShowPanel((int Current, int Maximum) progress, string category, Action close)
    {
        textPoints.Text = BrimletUtils.OutOf(progress.Current, progress.Maximum);
        rectRewardGauge.Fraction = MathFormula.Fraction(progress.Current, progress.Maximum);
        SwitchCategory(category);
        BindClose(close);
        SlideIn();
    }

    /// <summary>
    /// Changes only the title; the rows in Missions stay until the caller shows others, so both
    /// must be changed together.
    /// </summary>
    public void SwitchCategory(string category) => textCategory.RiseTo(category);

    protected override Widget Layout() =>
        Theme.Page(textCategory, buttonClose, Column(gap: 24, Gifts, rectRewardGauge.With(textPoints), Missions));
}
