namespace Brimlet.Game.Online;

/// <summary>The kinds of sign-in, stored by number.</summary>
public enum LoginType
{
    GUEST_LOGIN,
    GOOGLE_LOGIN,
    GOOGLE_PLAY_SERVICES,
    APPLE_LOGIN,
    APPLE_GAME_CENTER,
    FACEBOOK,
}

/// <summary>Whom a provider has signed in.</summary>
public sealed record LoginSuccessResult(LoginType UserLoginType, string UserId, string IdToken, string AuthCode, string Email);

/// <summary>Why nobody was signed in: a number as text, and words for the player.</summary>
public sealed record LoginFailedResult(string ErrorCode, string Message)
{
    public static LoginFailedResult From(ServiceError error) =>
        error.IsCancelled ? new("444", "Player sign in cancelled") : new("400", error.Message);
}

/// <summary>One attempt to sign in with a provider, which reports exactly once.</summary>
public interface ILogin
{
    /// <summary>Remembers whom to report to, and starts signing in.</summary>
    void Initialize(ILoginAction loginAction);

    void Login();

    void Logout(Action? onLogout);

    /// <summary>Called every frame by the screen that holds the provider.</summary>
    void LoginUpdate();
}

/// <summary>A screen that drives sign-in.</summary>
public interface ILoginAction
{
    void OnClickGuestLogin();

    void OnLoginSuccess(LoginSuccessResult result);

    void OnLoginFailed(LoginFailedResult error);
}
