/*
 * Drives the preparation screen for one level. InitializePanel must run first: it sets the level
 * and the team slot that the other methods read, then hands the panel its data and callbacks. The
 * arrows move the slot and redraw only the team, a picked hunter goes to the server in a changed
 * copy of the team, and Start checks energy and the main hunter before it loads the game scene.
 */
namespace Brimlet.Game.Menu;

/// <summary>Lets the player pick a team for a level, and starts the run.</summary>
public sealed class PreparationPanelInitializer : Presenter<UI_Preparation>
{
    private int _selectedLevel;
    private int _selectedTeamSlot;

    /// <summary>
    /// The level is part of the key, so each level remembers its own team. It reads _selectedLevel,
    /// which must be set before the key is used.
    /// </summary>
    private string LevelTeamSlotName => PlayerPrefsConstants.TeamSlotId.Fill(_selectedLevel);

    /// <summary>
    /// Looked up at each read, so a team that TeamReply has stored in the account is seen at once,
    /// with no copy here to refresh.
    /// </summary>
    private D_TeamList Team => Account.GetTeamListWithTeamSlot(_selectedTeamSlot);

    public void InitializePanel(int level)
    {
        _selectedLevel = level;
        _selectedTeamSlot = Account.GetTeamSlotList(
            Preferences.Current.GetInt(LevelTeamSlotName, Account.HunterTeamList.FirstOrDefault()?.TeamId ?? 0));

        var reached = Account.GetMissionProgressTierAchived(level);
        // A tier is cleared when the reached count is above it: with 2 reached, a tier of 1 is
        // cleared and a tier of 2 is not.
        var objectives = Rules.ObjectiveTiers.Select(tier =>
            new D_ObjectiveData(StringConstants.PreparationRewardDescription.Fill(tier), Rules.GemsPerObjective, reached > tier));
        Panel.ShowPanel(new D_LevelSelectData(
            StringConstants.MainLevelTitle, Game.LevelDesign.GetLevelName(level), [.. objectives], Rules.RunEnergyCost, Team,
            ActionStart: EnterGame,
            ActionLeft: () => ShowTeam(_selectedTeamSlot - 1),
            ActionRight: () => ShowTeam(_selectedTeamSlot + 1),
            ActionAdds: AddHunterIntoTeam,
            ActionEdit: (_, _) => Log.Info("Edit name coming soon"),
            ActionInfo: TeamPanelInitializer.ShowTeamInfo,
            ActionClose: ClosePanel));
    }

    private void ShowTeam(int slot)
    {
        // Stops at both ends instead of wrapping round: from slot 0 the left arrow asks for -1 and
        // gets 0 again.
        _selectedTeamSlot = Math.Clamp(slot, 0, Rules.TeamCount - 1);
        Panel.UpdateTeamInfo(Team);
    }

    /// <summary>Unlike the team list, the chooser goes as soon as a hunter is picked, before the server is asked.</summary>
    private void AddHunterIntoTeam(LIST_Team row, int teamSlotId, int teamId, int position)
    {
        var chooser = Presenter.Open<HunterInventoryPanelInitializer>();
        chooser.InitializePanel(HunterType.All, Account.GetTeamHunterIds(teamSlotId), showFragment: false, (hunterId, _, _) =>
        {
            chooser.ClosePanel();
            // The chooser is closed by now, so after a refusal the player has to press the place
            // again to pick another hunter.
            if (Team.IsEquipped(position, hunterId))
            {
                Dialog.Tell(StringConstants.HunterTeamTitle, StringConstants.SameHunterAddIntoTeam);
                return;
            }

            // The row keeps its old hunter until the answer comes, when TeamReply stores the team
            // and redraws the row.
            GameServerManager.Instance.UpdateTeam(
                MenuManager.WithHunter(_selectedTeamSlot, position, hunterId), MenuManager.TeamReply(row));
        });
    }

    private void EnterGame()
    {
        if (Account.Energy < Rules.RunEnergyNeeded)
        {
            Dialog.Ask(StringConstants.EnergyTitle, StringConstants.InsufficientEnergy, StringConstants.Ok, null);
        }
        else if (Team.MainHunter == HunterId.None)
        {
            Dialog.Tell(StringConstants.PreparationTitle, StringConstants.PreparationNoHunterMessage);
        }
        else
        {
            // Saved only when both checks pass, so looking through the teams without starting
            // leaves the remembered slot as it was.
            Preferences.Current.SetInt(LevelTeamSlotName, _selectedTeamSlot);
            Game.SetSelectedLevel(_selectedLevel, _selectedTeamSlot);
            BrimletSceneManager.Instance.LoadScene(SceneConstants.GameScene);
        }
    }
}
