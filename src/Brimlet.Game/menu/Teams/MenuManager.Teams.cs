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

            // The change is made on a copy: the account takes it only from the server's answer.
            var team = Account.GetTeamListWithTeamSlot(teamSlotId) with { };
            team.SetHunterTeam(hunterIndex, hunterId);
            Server.UpdateTeam(team, Reply.Busy<D_TeamList>(StringConstants.HunterTeamTitle, answer =>
            {
                Account.SetTeamList(answer.Data);
                row.UpdateHunter(BrimletUtils.GetHunterDataList(answer.Data));
            }).Finally(chooser.ClosePanel));
        });
    }
}
