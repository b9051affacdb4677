/*
 * Lays out the preparation dialog and fills it from one D_LevelSelectData, which carries both the
 * values to show and the callbacks to run, so the panel keeps no game state and decides nothing
 * about the run. ShowPanel binds the buttons, writes the labels, rebuilds the objective rows,
 * fills the team card and then slides in. UpdateTeamInfo redraws the team card alone, for when the
 * player steps through the teams.
 */
namespace Brimlet.Game.Menu;

/// <summary>A goal of a level and the gems that it pays.</summary>
public sealed record D_ObjectiveData(string Text, int GemsAmount, bool IsCleared);

/// <summary>What the preparation screen shows, and what its buttons do.</summary>
public sealed record D_LevelSelectData(
    string MainTitle, string? SubTitle, IReadOnlyList<D_ObjectiveData> Objectives, int EnergyCost, D_TeamList Team,
    Action ActionStart, Action ActionLeft, Action ActionRight,
    AddHunterAction ActionAdds, Action<LIST_Team, int> ActionEdit, Action<int> ActionInfo, Action ActionClose);

/// <summary>The last stop before a run: the level's objectives, the team, and Start.</summary>
[Panel(PanelType.Preparation)]
public sealed class UI_Preparation : SlidingPanel
{
    private readonly Label textMainLabel = Theme.Heading();
    private readonly Label textSubLabel = Theme.Strong(size: 60);
    private readonly Label textEnergyCost = Theme.Display(size: 52);
    private readonly Line rectObjectives = Column(gap: 8).Wide();
    private readonly LIST_Team teamList = new();
    private readonly Button buttonPrevTeam = Theme.IconButton(Hue.Violet, "icons/left", 92).Named("Previous team");
    private readonly Button buttonNextTeam = Theme.IconButton(Hue.Violet, "icons/right", 92).Named("Next team");
    private readonly Button buttonStart = Theme.Button(Hue.Gold).Sized(580, 160).Named("Start");

    public void ShowPanel(D_LevelSelectData data)
    {
        buttonClose.BindNegative(data.ActionClose);
        buttonPrevTeam.BindPositive(data.ActionLeft);
        buttonNextTeam.BindPositive(data.ActionRight);
        buttonStart.BindPositive(data.ActionStart);
        textMainLabel.Text = data.MainTitle;
        textSubLabel.Text = data.SubTitle;
        // The minus sign belongs to the text, so the cost is passed as a positive number: 5 shows
        // as -5.
        textEnergyCost.Text = "-{0}".Fill(data.EnergyCost);
        // Removes the rows of an earlier showing; without this, opening the panel again would list
        // the objectives twice.
        rectObjectives.DestroyChildren();
        rectObjectives.With([.. data.Objectives.Select(ObjectiveRow)]);
        // Bound here and not in UpdateTeamInfo: the row's callbacks read its slot and id when
        // pressed, so moving to another team needs no new binding.
        teamList.UpdateButtonFunction(data.ActionEdit, data.ActionInfo, data.ActionAdds);
        UpdateTeamInfo(data.Team);
        SlideIn();
    }

    public void UpdateTeamInfo(D_TeamList team) => teamList.UpdateTeam(team);

    protected override Widget Layout() => Theme.Dialog(
        title: textMainLabel,
        close: buttonClose,
        width: 1030,
        body: Column(gap: 32,
            textSubLabel,
            Theme.Inset(rectObjectives).Wide().Padded(new Edges(40, 28)),
            Row(gap: 8, buttonPrevTeam, teamList, buttonNextTeam).Wide().Inset(new Edges(-16, 0)),
            buttonStart.With(
                Row(gap: 36, Theme.Display("Start", 72), MenuTheme.Amount(Theme.Icon("items/energy", 72), textEnergyCost)))));

    /// <summary>
    /// A cleared objective shows a full star and a tick; an open one shows an empty star and, where
    /// the tick would be, the gems that it pays.
    /// </summary>
    private static Widget ObjectiveRow(D_ObjectiveData objective) => MenuTheme.Fact(
        Sprite.Named(objective.IsCleared ? "icons/star" : "icons/star-empty"),
        objective.Text,
        objective.IsCleared
            ? Theme.Icon("icons/tick", 64).Tinted(Palette.Lime).Named("Cleared")
            : MenuTheme.Amount(Theme.Icon("items/gems", 64), Theme.Display("{0}".Fill(objective.GemsAmount))));
}
