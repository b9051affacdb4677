/*
 * Types a new name for the first team, then starts the game again on the same installation and
 * checks that the name was kept.
 */
namespace Brimlet.Game.Tests.Menu;

public sealed class TeamNameTests : InstalledGameTest
{
    /// <summary>
    /// An empty entry falls back to "Team A", and the 26 letters of the last row are cut to their
    /// first 20.
    /// </summary>
    [Theory]
    [InlineData("Dune Runners", "Dune Runners")]
    [InlineData("", "Team A")]
    [InlineData("The Twenty-Six Letter Team", "The Twenty-Six Lette")]
    public void A_renamed_team_keeps_its_name_when_the_game_starts_again_and_the_dialog_waits_to_be_closed(
        string typed, string name)
    {
        LaunchIntoMenu(SampleAccounts.Fresh);
        Game.TapThrough("Teams", "icons/edit");
        Game.Type(typed);
        Game.TapThrough("OK");
        Assert.NotNull(Game.Screen<UI_InputPanel>());
        Assert.Equal(name, Game.Widgets.OfType<LIST_Team>().First().CurrentTeamName);

        // Without an account argument this launch meets what the first one stored, so the name has
        // to come from there.
        Launch();
        Game.Enter();
        Game.TapThrough("Teams");
        Assert.Equal(name, Game.Widgets.OfType<LIST_Team>().First().CurrentTeamName);
        Assert.Equal(
            [name, "Team B", "Team C", "Team D", "Team E"], Account.HunterTeamList.Select(team => team.TeamName));
    }
}
