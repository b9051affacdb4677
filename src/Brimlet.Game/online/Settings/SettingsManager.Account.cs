namespace Brimlet.Game.Online;

public sealed partial class SettingsManager
{
    private const string LogoutTitle = "Logout";
    private const string LogoutMessage = "Are you sure you want to logout?";
    private const string GuestLogoutMessage = "Your progress will be gone.\n";

    /// <summary>Raised after a log-in from the settings has succeeded.</summary>
    public event Action? OnSuccessLogin;

    public event Action? OnFailedLogin;

    protected override string SwitchAccountLabel => "";

    private static bool IsGuest => SignIn.StoredType == LoginType.GUEST_LOGIN;

    protected override void OnServerLoginSuccess()
    {
        SetBusy(false);
        OnSuccessLogin?.Invoke();
        LeaveOldAccountScene();
    }

    protected override void OnCreateFailed(ResponseVM error, SignIn signIn, Action repeat) => OnGameServerLoginFailed(error);

    /// <summary>
    /// The stored token is already the new account's, so the old one must not stay on show, not even on the start-up,
    /// which logs in with the stored token once it has started again.
    /// </summary>
    protected override void OnServerLoginFailed(ResponseVM error, Action repeat) =>
        OnGameServerLoginFailed(error).Then(ReturnToSplash);

    protected override void LinkSuccess(ResponseVM answer) => Dialog.Tell(StringConstants.LinkTitle, answer.Message);

    private UI_MessageSmall OnGameServerLoginFailed(ResponseVM error)
    {
        var dialog = ShowLoginFailure(error.Message);
        OnFailedLogin?.Invoke();
        return dialog;
    }

    /// <summary>
    /// A scene other than the start-up was built for the account held before, and shows its shop and mail; the start-up
    /// fetches the new one's. The start-up itself goes on by the success event.
    /// </summary>
    private static void LeaveOldAccountScene()
    {
        if (SplashScreenManager.Instance is null) ReturnToSplash();
    }

    private static void ReturnToSplash() => BrimletSceneManager.Instance.LoadScene(SceneConstants.SplashScene);

    private static void LeaveAccount()
    {
        ForgetAccount();
        ReturnToSplash();
    }

    private static void SignOut(Action then)
    {
        SetBusy(true);
        FirebaseManager.Instance.Signout(() =>
        {
            SetBusy(false);
            then();
        });
    }

    private static void Logout() =>
        Dialog.Ask(LogoutTitle, IsGuest ? GuestLogoutMessage + LogoutMessage : LogoutMessage, "", () => SignOut(OnPlayerLogout));

    private static void OnPlayerLogout()
    {
        LeaveAccount();
        if (SignIn.StoredType == LoginType.GOOGLE_LOGIN) Device.Current.GoogleSignIn.SignOut();
    }

    private static void DeleteAccount() =>
        Dialog.Ask(StringConstants.DeleteAccountTitle, StringConstants.DeleteAccountMessage, "", ProceedDeleteAccount);

    private static void ProceedDeleteAccount() => GameServerManager.Instance.DeleteAccount(Reply.Busy<NoData>(
        StringConstants.DeleteAccountTitle,
        answer => SignOut(() => Dialog.Tell(StringConstants.DeleteAccountTitle, answer.Message).Then(LeaveAccount))));

    private void ShowLoginPanel() => UiPanelManager.Instance.OpenPanel<UI_LoginPanel>().ShowPanel(
        actionApple: () => StartProvider(new AppleLogin()), actionGoogle: () => StartProvider(new GoogleLogin()),
        actionClose: null);
}
