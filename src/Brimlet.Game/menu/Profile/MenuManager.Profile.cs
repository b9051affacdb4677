/*
 * Fills the profile panel from the account's figures and lets the player change their name through
 * a text dialog and a server request.
 */
namespace Brimlet.Game.Menu;

public sealed partial class MenuManager
{
    public void ShowProfile()
    {
        var profile = Open<UI_Profile>();
        profile.ShowPanel(
            Account.Username, Account.Email, Account.UserId, Account.GetLevelClear(), Account.StarEarned, Account.RainbowEarned,
            Account.HunterCount, Account.DistanceWalked, Account.MonsterKilled, Account.DeadCount, ShowInputNamePanel,
            profile.HidePanel);
    }

    private static void ShowInputNamePanel() => Dialog.AskText(TextQuestion.Username, SubmitName);

    private static void SubmitName(string name, UI_InputPanel input)
    {
        const string Title = StringConstants.UsernameTitle;
        // The account takes the new name only once the server has accepted it. An error is told
        // and leaves both the name and the input panel as they were.
        Server.UpdateUsername(name, new Reply<NoData>(OnError: Reply.Tell(Title), OnSuccess: answer =>
        {
            Account.SetUsername(name);
            Dialog.Tell(Title, answer.Message).Then(input.HidePanel);
        }));
    }
}
