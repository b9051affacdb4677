namespace Brimlet.Game.Online;

public sealed partial class SplashScreenManager
{
    private bool _hasReachedSignIn;

    protected override string SwitchAccountLabel => StringConstants.Ok;

    public override void OnClickGuestLogin()
    {
        SetBusy(true);
        base.OnClickGuestLogin();
    }

    public override void OnLoginFailed(LoginFailedResult error)
    {
        Device.Current.GoogleSignIn.SignOut();
        FirebaseManager.Instance.Signout(() => base.OnLoginFailed(error));
    }

    protected override void OnServerLoginSuccess() => Preload();

    protected override void OnCreateFailed(ResponseVM error, SignIn signIn, Action repeat)
    {
        if (signIn.Type == LoginType.GUEST_LOGIN || PlayerDataManager.Instance.IsPlayerLogined) AskToTryAgain(error, repeat);
        else OnGameServerLoginFailed(error, _ => View.ShowAccountLoginMethod(true));
    }

    protected override void OnServerLoginFailed(ResponseVM error, Action repeat) => AskToTryAgain(error, repeat);

    protected override void LinkSuccess(ResponseVM answer) => Dialog.Tell(StringConstants.LinkTitle, StringConstants.LinkSuccess);

    private static void AskToTryAgain(ResponseVM error, Action repeat)
    {
        SetBusy(false);
        Dialog.Ask(StringConstants.LoginTitle, error.Message + " Try again?", StringConstants.Ok, repeat);
    }

    private void CheckPlayerLogined()
    {
        _hasReachedSignIn = true;
        if (Preferences.Current.Has(ServerPrefsConstant.PlayerCredentialToken)) LoginExistingAccount();
        else View.ShowAccountLoginMethod(true);
    }

    /// <summary>While the server is out of reach, the way on is to log in with the kept token again.</summary>
    private void LoginExistingAccount() => StartLogin(error => OnGameServerLoginFailed(error, refused =>
    {
        if (refused) View.ShowAccountLoginMethod(true);
        else LoginExistingAccount();
    }));

    /// <summary>A token is a guest's only way to the account, so only the server's own refusal gives it up.</summary>
    /// <param name="then">Runs once the failure has been read, told whether it was a refusal.</param>
    private static void OnGameServerLoginFailed(ResponseVM error, Action<bool> then) =>
        ShowLoginFailure(error.Message).Then(() =>
        {
            var refused = GameServerManager.IsRefusal(error);
            if (refused) ForgetAccount();
            then(refused);
        });

    /// <summary>
    /// A player who signed in through the settings would otherwise be left at the sign-in choice, whose buttons would now
    /// link the account to another identity. Earlier in the sequence there is nothing to do: it will find the stored token.
    /// </summary>
    private void OnLoginFromSettings()
    {
        if (!_hasReachedSignIn) return;
        View.ShowAccountTopMenu(false);
        View.ShowStartGameLabel(false);
        Preload();
    }
}
