/*
 * Shows the page of teams and answers what its rows ask for. TeamPanelInitializer looks up a team
 * for each slot and passes them with its callbacks to UI_Team, which draws a LIST_Team row for
 * each. Info opens the skill panel by team id, renaming goes through a text dialog, and the choice
 * of a hunter is left to the action given to InitializePanel.
 */
namespace Brimlet.Game.Menu;

/// <summary>The list of the five teams.</summary>
[Panel(PanelType.Team)]
public sealed class UI_Team : SlidingPanel
{
    private readonly RowList<LIST_Team> teamList = new(columns: 1);

    public void ShowPanel(
        IEnumerable<D_TeamList> teams, Action<LIST_Team, int> actionTeamEditName, Action<int> actionTeamInfo,
        AddHunterAction actionAdd, Action actionClose)
    {
        teamList.Show(teams, (row, team) =>
        {
            row.UpdateTeam(team);
            row.UpdateButtonFunction(actionTeamEditName, actionTeamInfo, actionAdd);
        });
        BindClose(actionClose);
        SlideIn();
    }

    protected override Widget Layout() => Theme.Page(Theme.Heading(StringConstants.ButtonTeamsTitle), buttonClose, teamList);
}

/// <summary>Shows a team for every slot, and renames teams on this device.</summary>
public sealed class TeamPanelInitializer : Presenter<UI_Team>
{
    public static void ShowTeamInfo(int teamId) => Presenter.Open<TeamInfoPanelInitializer>().InitializePanel(teamId);

    /// <summary>
    /// Slots run from 0 to TeamCount - 1. Select is lazy, so each team is looked up only when the
    /// row list walks the sequence.
    /// </summary>
    public void InitializePanel(AddHunterAction onHunterTeamClick) => Panel.ShowPanel(
        Enumerable.Range(0, Rules.TeamCount).Select(Account.GetTeamListWithTeamSlot), EditTeamName, ShowTeamInfo,
        onHunterTeamClick, ClosePanel);

    /// <summary>OK names the team on this device and leaves the dialog open; the player closes it.</summary>
    private static void EditTeamName(LIST_Team row, int teamId)
    {
        // Starts as the shown name and follows each change of the text, so OK without typing keeps
        // the current name.
        var name = row.CurrentTeamName;
        var input = UiPanelManager.Instance.OpenPanel<UI_InputPanel>();
        input.ShowPanel(
            StringConstants.HunterTeamTitle, StringConstants.EnterHunterTeamName, name, StringConstants.Ok, ContentType.Standard,
            Rules.NameLength, characterSize: 40,
            actionOK: Rename, actionClose: input.HidePanel, onInputTextChanged: text => name = text);

        // Reads the name as it stands at the press, so with the dialog still open a second OK
        // saves the newer text.
        void Rename()
        {
            Account.SetHunterTeamName(teamId, name);
            row.UpdateTeamName(name);
        }
    }
}
