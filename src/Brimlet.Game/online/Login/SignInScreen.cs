namespace Brimlet.Game.Online;

/// <summary>The way from a sign-in button to a signed-in account, which the start-up and the settings share.</summary>
public abstract class SignInScreen<T> : Singleton<T>, ILoginAction where T : SignInScreen<T>
{
    private const string Country = "Malaysia";

    private ILogin? _loginService;

    /// <summary>The label of the button that accepts the account which an identity already owns.</summary>
    protected abstract string SwitchAccountLabel { get; }

    public virtual void OnClickGuestLogin() => Authenticate(LoginType.GUEST_LOGIN, "", "");

    public void OnLoginSuccess(LoginSuccessResult result) => Authenticate(result.UserLoginType, result.AuthCode, result.Email);

    public virtual void OnLoginFailed(LoginFailedResult error) => ShowLoginFailure(error.Message);

    protected static void SetBusy(bool isBusy) => UI_Loading.Instance.ShowUploadingPanel(isBusy);

    protected static UI_MessageSmall ShowLoginFailure(string? message)
    {
        SetBusy(false);
        return Dialog.Tell(StringConstants.LoginTitle, message);
    }

    /// <summary>Leaves nothing of the account on this device but the settings.</summary>
    protected static void ForgetAccount()
    {
        Preferences.Current.Delete(ServerPrefsConstant.PlayerCredentialToken);
        HoldAccount(null);
    }

    /// <summary>Keeps the provider, which hears from its client only in the update that this screen gives it.</summary>
    protected void StartProvider(ILogin provider)
    {
        _loginService = provider;
        provider.Initialize(this);
    }

    /// <summary>Logs in with the stored credential token, under the busy overlay.</summary>
    protected void StartLogin(Action<ResponseVM> onError)
    {
        SetBusy(true);
        GameServerManager.Instance.Login(new(OnSuccess, onError));

        void OnSuccess(ResponseVM<LoginUserAccountResponse> answer)
        {
            StoreCredential(answer.Data.Token);
            HoldAccount(answer.Data);
            OnServerLoginSuccess();
        }
    }

    /// <summary>The account is held; the busy overlay is still up.</summary>
    protected abstract void OnServerLoginSuccess();

    /// <param name="repeat">Takes the step that failed once more.</param>
    protected abstract void OnCreateFailed(ResponseVM error, SignIn signIn, Action repeat);

    /// <summary>Logging in to an account that has just been created or found has failed.</summary>
    protected abstract void OnServerLoginFailed(ResponseVM error, Action repeat);

    protected abstract void LinkSuccess(ResponseVM answer);

    protected override void OnFrame() => _loginService?.LoginUpdate();

    private static void StoreCredential(string token) =>
        Preferences.Current.SetSecret(ServerPrefsConstant.PlayerCredentialToken, token);

    private static void HoldAccount(PlayerData? account)
    {
        GameManager.Instance.ForgetMail();
        PlayerDataManager.Instance.SetPlayerData(account, isPlayerLogined: account is not null);
    }

    private void Authenticate(LoginType type, string authCode, string email) =>
        FirebaseManager.Instance.AuthInit(
            type, authCode, email, (loginId, _) => OnAuthInit(new(type, loginId, email)), OnLoginFailed);

    private void OnAuthInit(SignIn signIn)
    {
        if (PlayerDataManager.Instance.IsPlayerLogined) Link(signIn);
        else Create(signIn);
    }

    /// <summary>For an identity that already owns an account, the server answers with that one.</summary>
    /// <param name="email">By default the e-mail that a new account is given, which a guest needs too.</param>
    private void Create(SignIn signIn, string? email = null)
    {
        var reply = new Reply<UserCredentialResponse>(
            answer =>
            {
                signIn.Store();
                StoreCredential(answer.Data.Token);
                Login();
            },
            error => OnCreateFailed(error, signIn, () => CreateWhileBusy(signIn, email)));
        GameServerManager.Instance.CreateNewAccount(signIn.LoginId, email ?? signIn.AccountEmail, Country, reply);
    }

    private void CreateWhileBusy(SignIn signIn, string? email = null)
    {
        SetBusy(true);
        Create(signIn, email);
    }

    private void Login() => StartLogin(error => OnServerLoginFailed(error, Login));

    private void Link(SignIn signIn) => GameServerManager.Instance.LinkAccount(signIn.LoginId, signIn.AccountEmail, new(
        answer =>
        {
            signIn.Store();
            SetBusy(false);
            PlayerDataManager.Instance.SetPlayerData(answer.Data, isPlayerLogined: true);
            LinkSuccess(answer);
        },
        error => LinkFailed(error, signIn)));

    private void LinkFailed(ResponseVM error, SignIn signIn)
    {
        SetBusy(false);
        if (error.StatusCode != StatusCodes.Status302Found)
        {
            Dialog.Tell(StringConstants.LinkTitle, error.Message);
            return;
        }

        var question = StringConstants.LinkExist.Fill(error.Message);
        // The account is already there, so the identity is sent with the e-mail as its sign-in gave it.
        Dialog.Ask(StringConstants.LinkTitle, question, SwitchAccountLabel, () => CreateWhileBusy(signIn, signIn.Email));
    }
}
