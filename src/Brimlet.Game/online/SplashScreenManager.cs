/*
 * Runs the start-up as one chain that OnStart begins. IE_Splash plays the splash, waits for the
 * game data and then shows the legal page or calls CheckPlayerLogined; a successful server login
 * leads to Preload, which ends in ShowReadyPanel. The enter button bound in InitializeSplashScreen
 * then starts IE_EnterMenuScene. The requests for game data and for the shop repeat after each
 * failure, so the chain does not pass them without an answer. Preload sets the busy state and
 * ShowReadyPanel clears it.
 */
namespace Brimlet.Game.Online;

/// <summary>The start-up: splash, game data, legal page, sign-in, preload, user name, and on to a tutorial or the menu.</summary>
public sealed partial class SplashScreenManager : SignInScreen<SplashScreenManager>
{
    private const string LoadingLabel = "Loading Game Data";

    private static UI_Launch View => UI_Launch.Instance;

    protected override void OnRegistered() => SettingsManager.Instance.OnSuccessLogin += OnLoginFromSettings;

    /// <summary>
    /// The manager may already be gone when this screen is torn down, hence the null check that
    /// OnRegistered does without.
    /// </summary>
    protected override void OnUnregistered() => SettingsManager.Instance?.OnSuccessLogin -= OnLoginFromSettings;

    protected override void OnStart() => StartRoutine(IE_Splash());

    private static void GetGameData() => GameServerManager.Instance.GetGameData(new(
        answer => GameManager.Instance.SetGameData(answer.Data),
        error => Dialog.Ask(StringConstants.GameDataTitle, error.Message, StringConstants.Ok, null).Then(GetGameData)));

    private IEnumerator<Wait> IE_Splash()
    {
        GameManager.Instance.SetGameData(null);
        InitializeSplashScreen();
        yield return Wait.Seconds(View.PlaySplashAnimation());

        // The request runs on its own while the wait below polls for its result. A failure opens a
        // dialog and asks again once that closes, so the routine stays here until an answer has
        // set the data.
        GetGameData();
        View.ShowDownloadGauge(true);
        View.UpdateDownloadGauge(0, 1, LoadingLabel);
        yield return Wait.Until(() => GameManager.Instance.IsGameDataInitialized);
        View.UpdateDownloadGauge(1, 1, LoadingLabel);
        yield return Wait.Seconds(1);

        View.ShowDownloadGauge(false);
        if (Preferences.Current.Has(PlayerPrefsConstants.AgreeTnc)) CheckPlayerLogined();
        else View.ShowLegalDocument(true);
    }

    private void InitializeSplashScreen()
    {
        var (settings, version) = (SettingsManager.Instance, GameApp.Version);
        View.UpdateVersionNumber(version.Major, version.Minor, version.Build);
        View.AppleLoginButton.Visible = AppleLogin.IsSupported;
        View.GuestLoginButton.BindPositive(OnClickGuestLogin);
        View.GoogleLoginButton.BindPositive(() => StartProviderWhileBusy(new GoogleLogin()));
        View.AppleLoginButton.BindPositive(() => StartProviderWhileBusy(new AppleLogin()));
        View.EnterButton.BindPositive(() => StartRoutine(IE_EnterMenuScene()));
        View.WebButton.BindPositive(settings.OnOpenWebsite);
        View.SettingsButton.BindPositive(settings.ShowSettings);
        View.TermsButton.BindPositive(settings.OnOpenTnc);
        View.PrivacyButton.BindPositive(settings.OnOpenPrivacyPolicy);
        View.AgreeButton.BindPositive(OnAgreeLegalDocument);
    }

    /// <summary>
    /// Only the outside providers need this wrapper, as OnClickGuestLogin sets the busy state
    /// itself.
    /// </summary>
    private void StartProviderWhileBusy(ILogin provider)
    {
        SetBusy(true);
        StartProvider(provider);
    }

    private void OnAgreeLegalDocument()
    {
        // Stored before moving on, so the next start finds the key and skips the legal page.
        Preferences.Current.SetInt(PlayerPrefsConstants.AgreeTnc, 1);
        View.ShowLegalDocument(false);
        CheckPlayerLogined();
    }

    private static void Preload()
    {
        SetBusy(true);
        GameServerManager.Instance.GetShopData(new(
            answer =>
            {
                ShopManager.Instance.SetShopData(answer.Data);
                // Announcements, mail and the ready panel follow one another by callback, so the
                // panel appears only after both.
                GameManager.Instance.GetAnnouncementData(() => GameManager.Instance.GetMailData(ShowReadyPanel));
            },
            _ => Dialog.Tell(StringConstants.LoginTitle, StringConstants.LoginFailed, onClose: Preload)));
    }

    private static void ShowReadyPanel()
    {
        var account = PlayerDataManager.Instance.PlayerData;
        SetBusy(false);
        View.ShowAccountLoginMethod(false);
        View.ShowAccountTopMenu(true);
        View.ShowStartGameLabel(true);
        View.UpdateAccount(account);
        if (account.NameUpdated) View.ShowAccountWelcomeMessage($"Welcome to Brimlet, {account.Username}!");
        else Dialog.AskText(TextQuestion.Username, SubmitName, insists: true);
    }

    private static void SubmitName(string name, UI_InputPanel dialog) =>
        GameServerManager.Instance.UpdateUsername(name, Reply.Busy<NoData>(StringConstants.UsernameTitle, _ =>
        {
            // The name dialog is closed only here, on success, and the local name changes only
            // once the server has accepted it.
            dialog.HidePanel();
            PlayerDataManager.Instance.SetUsername(name);
            View.UpdateAccount(PlayerDataManager.Instance.PlayerData);
            Dialog.Tell(StringConstants.UsernameTitle, StringConstants.UpdateUsernameSucces);
        }));

    private static IEnumerator<Wait> IE_EnterMenuScene()
    {
        View.ShowAccountTopMenu(false);
        View.ShowStartGameLabel(false);
        yield return Wait.Seconds(View.PlayEnterGameAnimation() - 0.2f);

        // The count of passed tutorials doubles as the index of the next one. With three tutorials
        // and two passed, 2 < 3 selects (Tutorial)2; with three passed, the menu loads.
        var passed = PlayerDataManager.Instance.TutorialPassCount;
        var hasTutorialLeft = passed < GameManager.Instance.LevelDesign.LevelTutorialData.Length;
        if (hasTutorialLeft) GameManager.Instance.SetSelectedTutorial((Tutorial)passed);
        BrimletSceneManager.Instance.LoadScene(hasTutorialLeft ? SceneConstants.TutorialScene : SceneConstants.MenuScene);
    }
}
