/*
 * Gets a Google account from the device's client and reports it, or the failure, to the
 * ILoginAction given to Initialize. Initialize configures the client, then starts Login, whose
 * answer arrives in OnSignedIn or OnError.
 */
namespace Brimlet.Game.Online;

/// <summary>Signs in through the device's Google client.</summary>
public sealed class GoogleLogin : ILogin
{
    private ILoginAction _loginAction = null!;
    private bool _isInitialized;

    private static IGoogleSignIn Client => Device.Current.GoogleSignIn;

    public static void LogFailure(ServiceError error) =>
        Log.Info(error.IsCancelled ? "Google - Sign In task cancelled" : "Google - Sign In task faulted");

    public void Initialize(ILoginAction loginAction)
    {
        _loginAction = loginAction;
        // The client is configured once per instance, however often Initialize is called, and
        // before the first sign-in.
        if (!_isInitialized) Client.Configure(GameManager.Instance.ProjectWebClientId);
        _isInitialized = true;
        Login();
    }

    public void Login() => Client.SignIn(OnSignedIn, OnError);

    public void Logout(Action? onLogout)
    {
        Client.SignOut();
        onLogout?.Invoke();
    }

    /// <summary>
    /// Empty because the answers come through the callbacks given to SignIn, with no update per
    /// frame.
    /// </summary>
    public void LoginUpdate() { }

    private void OnSignedIn(ProviderAccount account)
    {
        Log.Info("Google - Sign In task completed");
        _loginAction.OnLoginSuccess(
            new(LoginType.GOOGLE_LOGIN, account.User.UserId, account.IdToken, account.AuthCode, account.User.Email));
    }

    /// <summary>A cancelled sign-in is logged before the client signs out; a faulted one after.</summary>
    private void OnError(ServiceError error)
    {
        if (error.IsCancelled) LogFailure(error);
        // Signing out after a failure clears the client before the screen hears of it and may try
        // again.
        Client.SignOut();
        if (!error.IsCancelled) LogFailure(error);
        _loginAction.OnLoginFailed(LoginFailedResult.From(error));
    }
}
