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

    private static void ShowInputNamePanel()
    {
        const string Title = StringConstants.UsernameTitle;
        var typed = "";
        var input = Open<UI_InputPanel>();
        input.ShowPanel(
            Title, StringConstants.EnterUsername, Title, StringConstants.Ok, ContentType.Standard, Rules.NameLength,
            characterSize: 40,
            actionOK: () => SubmitName(typed), actionClose: input.HidePanel, onInputTextChanged: text => typed = text);

        // The field stays open during the request, so the name that is stored is the one that was sent.
        void SubmitName(string name)
        {
            if (name.Length == 0)
            {
                Dialog.Tell(Title, StringConstants.UsernameNull);
                return;
            }

            Server.UpdateUsername(name, new Reply<NoData>(OnError: Reply.Tell(Title), OnSuccess: answer =>
            {
                Account.SetUsername(name);
                Dialog.Tell(Title, answer.Message).Then(input.HidePanel);
            }));
        }
    }
}
