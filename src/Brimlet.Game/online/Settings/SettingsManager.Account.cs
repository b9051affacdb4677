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
        CloseScreens();
        OnSuccessLogin?.Invoke();

        // Any other scene was built for the old account, and the start-up is what fetches a new one's shop and mail.
        if (SplashScreenManager.Instance is null) ReturnToSplash();
    }

    protected override void OnCreateFailed(ResponseVM error, SignIn signIn, Action repeat)
    {
        ShowLoginFailure(error.Message);
        OnFailedLogin?.Invoke();
    }

    /// <summary>The stored token is already the new account's, so the old one must not stay on show.</summary>
    protected override void OnServerLoginFailed(ResponseVM error, Action repeat)
    {
        ShowLoginFailure(error.Message).Then(ReturnToSplash);
        OnFailedLogin?.Invoke();
    }

    protected override void LinkSuccess(ResponseVM answer) => Dialog.Tell(StringConstants.LinkTitle, answer.Message);

    private static void CloseScreens()
    {
        foreach (var screen in Scene.FindAll<SlidingPanel>().Where(screen => screen is UI_Settings or UI_LoginPanel))
            screen.HidePanel();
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
