/*
 * Draws rows for goals with a progress bar. LIST_Progress holds the shared part and leaves its
 * Reward column open: each subclass adds its own widget there in its constructor, and its
 * UpdateState calls Show for the shared part before writing the reward. An achievement pays gems
 * and takes an action for a press, while a mission pays points and takes no presses.
 */
namespace Brimlet.Game.Menu;

/// <summary>A goal: its title and description over a bar that shows how near it is.</summary>
public abstract class LIST_Progress : LIST_Card
{
    private readonly Label textTitle = Theme.Strong(size: 38).Flush(Anchor.Left);
    private readonly Label textDescription = Theme.Note(size: 30).Flush(Anchor.Left).Tall();
    private readonly Label textProgress = Theme.Display(size: 28);
    private readonly Gauge rectProgress = new Gauge(Hue.Green, 44).Wide();
    private readonly Image objectCheck = Theme.Icon("icons/tick", 64).Tinted(Palette.Lime);

    /// <summary>
    /// Reward can be used here because property initializers run before the constructor body. The
    /// tick goes in first, so whatever a subclass adds comes after it in the column.
    /// </summary>
    protected LIST_Progress() : base(height: 220) => Add(Row(gap: 20,
        Column(gap: 4, textTitle, textDescription, rectProgress.With(textProgress)).Filling(),
        Reward.With(objectCheck)).Filling().Inset(new Edges(10, 2)));

    /// <summary>The column at the right, for what the goal pays.</summary>
    protected Widget Reward { get; } = Column(gap: 8).Wide(170);

    protected void Show(string title, string description, (int Current, int Maximum) progress)
    {
        textTitle.Text = title;
        textDescription.Text = description;
        textProgress.Text = BrimletUtils.OutOf(progress.Current, progress.Maximum);
        rectProgress.Fraction = MathFormula.Fraction(progress.Current, progress.Maximum);
        // Progress past the maximum, such as 12 of 10, still counts as done, and so does 0 of 0.
        objectCheck.Visible = progress.Current >= progress.Maximum;
    }
}

/// <summary>An achievement, with its gems until they are claimed.</summary>
public sealed class LIST_Achievement : LIST_Progress
{
    private readonly Label textGemAmount = Theme.Display();
    private readonly Widget objectReward;

    /// <summary>
    /// Keeps the widget that Add returns, so that the gems can be hidden without hiding the tick in
    /// the same column.
    /// </summary>
    public LIST_Achievement() => objectReward = Reward.Add(MenuTheme.Amount(Theme.Icon("items/gems", 64), textGemAmount));

    public void UpdateState(
        string title, string description, (int Current, int Maximum) progress, int gemAmount, bool isGemUnclaimed, Action? action)
    {
        Show(title, description, progress);
        textGemAmount.SetNumber(gemAmount);
        // Independent of the tick, which follows the progress: a finished goal with unclaimed gems
        // shows both.
        objectReward.Visible = isGemUnclaimed;
        this.BindNegative(action);
    }
}

/// <summary>A mission, with the points that it earns.</summary>
public sealed class LIST_Mission : LIST_Progress
{
    private readonly Label textPoints = Theme.Display(size: 36).Colored(Palette.Gold);

    public LIST_Mission()
    {
        Reward.Add(textPoints);
        // UpdateState takes no action for a mission, so the card is kept from reacting to a press.
        TakesPresses = false;
    }

    public void UpdateState(string title, string description, int points, (int Current, int Maximum) progress)
    {
        Show(title, description, progress);
        textPoints.Text = "{0} Pts.".Fill(points);
    }
}
