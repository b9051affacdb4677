/*
 * Shows the trophy categories and, sliding over them, the achievements of one category. The
 * overview comes from CategoryOverview; this class lays a dimmer and a list panel on top. The
 * caller fills Achievements and supplies the actions, and its close action has to call
 * HideAchievementPanel, because the buttons don't hide the list by themselves.
 */
namespace Brimlet.Game.Menu;

/// <summary>The achievements: an overview of four categories, and over it the list of one.</summary>
[Panel(PanelType.Achievement)]
public sealed class UI_Achievement() : CategoryOverview(
    StringConstants.ButtonTrophiesTitle,
    ("Adventure", "icons/story"), ("Collection", "icons/database"), ("Proficiency", "icons/star"), ("Operation", "icons/gear"))
{
    /// <summary>
    /// Starts in the position and scale that hiding ends in, so the first opening moves like the
    /// later ones.
    /// </summary>
    private readonly Widget rectPanelAchievement = new() { Y = HiddenY, Scale = Vector2.Zero };
    private readonly Button buttonCloseAchievement = Theme.CloseButton();
    private readonly Button buttonCloseAchievementBG = Theme.Dimmer().Hidden();
    private readonly Button buttonClaimAll = Theme.Button(Hue.Green, "Claim All");

    public RowList<LIST_Achievement> Achievements { get; } = new(columns: 1, "icons/trophies", "No trophies yet.");

    public void ShowAchievementPanel(Action claimAll, Action close)
    {
        buttonClaimAll.BindPositive(claimAll);
        buttonCloseAchievement.BindNegative(close);
        // A press on the dimmed background does the same as the close button.
        buttonCloseAchievementBG.BindNegative(close);
        SlideList(show: true);
    }

    public void HideAchievementPanel() => SlideList(show: false);

    protected override Widget Layout() => Overlay(
        base.Layout(),
        buttonCloseAchievementBG,
        rectPanelAchievement.With(
            Theme.Page(
                Theme.Heading(StringConstants.ButtonTrophiesTitle), buttonCloseAchievement,
                Column(gap: 24, Achievements, buttonClaimAll)))).Filling();

    /// <summary>
    /// The dimmer and the lock switch at once while position and scale follow over time, so a
    /// leaving list is locked before it is out of sight.
    /// </summary>
    private void SlideList(bool show)
    {
        (buttonCloseAchievementBG.Visible, rectPanelAchievement.Locked) = (show, !show);
        rectPanelAchievement.TweenY(show ? 0 : HiddenY, Motion.MenuSpeed).AsMenuMotion();
        rectPanelAchievement.TweenScale(show ? 1 : 0, Motion.MenuSpeed).AsMenuMotion();
    }
}
