/*
 * Gets an Apple identity from the device's client and reports it to the ILoginAction given to
 * Initialize. Login first tries a quick login and falls back to the asking sign-in, each with a
 * new nonce. A success is stored in the preferences and then reported. LoginUpdate has to be
 * called regularly, because the client delivers its answers from there.
 */
namespace Brimlet.Game.Online;

/// <summary>Signs in through the device's Apple client: quietly if that can be done, and else by asking.</summary>
public sealed class AppleLogin : ILogin
{
    private const string UserIdKey = "AppleUserId";
    private const string EmailKey = "AppleUserEmail";
    private const string FullNameKey = "AppleUserFullName";
    private const string IdentityTokenKey = "AppleUserIdentityToken";
    private const string AuthorizedCodeKey = "AppleUserAuthorizedCode";
    private const string RawNonceKey = "AppleUserRawNonce";

    private const string UnsupportedMessage =
        "This device is not supported by apple login. It only support apple product with ios 13 and above.";

    /// <summary>
    /// Null until Initialize, which must therefore come before Login.
    /// </summary>
    private ILoginAction _loginAction = null!;

    public static bool IsSupported => Client.IsSupported;

    /// <summary>The nonce whose hash went to the client last.</summary>
    public static string UserRawNonce => Preferences.Current.GetString(RawNonceKey);

    public bool IsInitialized { get; private set; }

    private static IAppleSignIn Client => Device.Current.AppleSignIn;

    public void Initialize(ILoginAction loginAction)
    {
        (_loginAction, IsInitialized) = (loginAction, IsSupported);
        // Without support the failure is reported from inside Initialize, before it returns.
        if (IsInitialized) Login();
        else loginAction.OnLoginFailed(new LoginFailedResult("400", UnsupportedMessage));
    }

    /// <summary>
    /// The error of the quick attempt is dropped, since the second attempt reports its own. That
    /// one replaces the stored nonce, so the stored value belongs to the latest request.
    /// </summary>
    public void Login() => Client.QuickLogin(NewHashedNonce(), OnAppleLoginSuccess, _ => LoginWithApple());

    public void Logout(Action? onLogout)
    {
        Array.ForEach([UserIdKey, EmailKey, FullNameKey, IdentityTokenKey, AuthorizedCodeKey], Preferences.Current.Delete);
        onLogout?.Invoke();
    }

    public void LoginUpdate()
    {
        if (IsInitialized) Client.Update();
    }

    private static string NewHashedNonce()
    {
        // The raw nonce is stored and only its hash goes to the client; FirebaseManager later
        // sends the raw one with the token, so that the two can be matched.
        Preferences.Current.SetSecret(RawNonceKey, Nonce.Create());
        return Nonce.Hash(UserRawNonce);
    }

    private void LoginWithApple() => Client.SignIn(NewHashedNonce(), OnAppleLoginSuccess, OnAppleError);

    private void OnAppleLoginSuccess(ProviderAccount account)
    {
        var (stored, user) = (Preferences.Current, account.User);
        stored.SetString(UserIdKey, user.UserId);
        stored.SetString(EmailKey, user.Email);
        stored.SetString(FullNameKey, Wire.Write(user.DisplayName));
        stored.SetSecret(IdentityTokenKey, account.IdToken);
        stored.SetSecret(AuthorizedCodeKey, account.AuthCode);
        // The identity token travels as AuthCode, because SignInScreen passes only that field on
        // and FirebaseManager builds the Apple credential from it.
        _loginAction.OnLoginSuccess(new(LoginType.APPLE_LOGIN, user.UserId, IdToken: "", AuthCode: account.IdToken, user.Email));
    }

    private void OnAppleError(ServiceError error) => _loginAction.OnLoginFailed(new("{0}".Fill(error.Code), error.Message));
}
