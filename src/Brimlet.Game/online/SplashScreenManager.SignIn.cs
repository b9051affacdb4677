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
        else ShowLoginFailure(error.Message);
    }

    protected override void OnServerLoginFailed(ResponseVM error, Action repeat) => AskToTryAgain(error, repeat);

    protected override void LinkSuccess(ResponseVM answer) => Dialog.Tell(StringConstants.LinkTitle, StringConstants.LinkSuccess);

    private static UI_MessageSmall AskToTryAgain(ResponseVM error, Action? repeat)
    {
        SetBusy(false);
        return Dialog.Ask(StringConstants.LoginTitle, error.Message + " Try again?", StringConstants.Ok, repeat);
    }

    private void CheckPlayerLogined()
    {
        _hasReachedSignIn = true;
        if (Preferences.Current.Has(ServerPrefsConstant.PlayerCredentialToken)) LoginExistingAccount();
        else View.ShowAccountLoginMethod(true);
    }

    private void LoginExistingAccount() => StartLogin(OnGameServerLoginFailed);

    /// <summary>The token is a guest's only way to the account, so only the server's own refusal gives it up.</summary>
    private void OnGameServerLoginFailed(ResponseVM error)
    {
        if (!GameServerManager.IsRefusal(error))
        {
            AskToTryAgain(error, repeat: null).Then(LoginExistingAccount);
            return;
        }

        ShowLoginFailure(error.Message).Then(() =>
        {
            ForgetAccount();
            View.ShowAccountLoginMethod(true);
        });
    }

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
