namespace Brimlet.Game.Menu;

public sealed partial class MenuManager
{
    public void ShowTeams() => Presenter.Open<TeamPanelInitializer>().InitializePanel(AddHunterIntoTeam);

    /// <summary>Offers the hunters that are not in a team yet for one of its places.</summary>
    public void AddHunterIntoTeam(LIST_Team row, int teamSlotId, int teamId, int hunterIndex)
    {
        var chooser = Presenter.Open<HunterInventoryPanelInitializer>();
        chooser.InitializePanel(HunterType.All, Account.GetTeamHunterIds(teamSlotId), showFragment: false, (hunterId, _, _) =>
        {
            if (Account.GetTeamHunterIds(teamSlotId).Contains(hunterId))
            {
                Dialog.Tell(StringConstants.HunterTeamTitle, StringConstants.SameHunterAddIntoTeam);
                return;
            }

            Server.UpdateTeam(WithHunter(teamSlotId, hunterIndex, hunterId), TeamReply(row).After(chooser.ClosePanel));
        });
    }

    /// <summary>The team of a slot with a hunter in one of its places.</summary>
    /// <remarks>The change is made on a copy: the account takes it only from the server's answer.</remarks>
    public static D_TeamList WithHunter(int teamSlotId, int hunterIndex, HunterId hunterId)
    {
        var team = Account.GetTeamListWithTeamSlot(teamSlotId) with { };
        team.SetHunterTeam(hunterIndex, hunterId);
        return team;
    }

    /// <summary>Raises the busy overlay, and shows the team that the server keeps on the row that asked for it.</summary>
    public static Reply<D_TeamList> TeamReply(LIST_Team row) => Reply.Busy<D_TeamList>(StringConstants.HunterTeamTitle, answer =>
    {
        Account.SetTeamList(answer.Data);
        row.UpdateHunter(BrimletUtils.GetHunterDataList(answer.Data));
    });
}
