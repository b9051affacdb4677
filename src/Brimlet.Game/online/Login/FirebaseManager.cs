/*
 * Signs the player in to the identity service and fetches the ID token for the game's server.
 * AuthInit checks the service's dependencies, starts the request for a push token, signs in by the
 * kind of login and then asks for the ID token. Failure at any of the sign-in steps goes through
 * the local Fail, which logs it and calls onFailed. Signout runs as a routine and calls back once
 * the service holds no user.
 */
namespace Brimlet.Game.Online;

/// <summary>Turns a provider's result, or nothing for a guest, into the ID token by which the server knows the player.</summary>
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    /// <summary>
    /// Starts as unavailable and changes only when AuthInit's dependency check answers.
    /// </summary>
    public DependencyStatus DependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    /// <summary>Whoever signed in last; signing out does not clear it.</summary>
    public ServiceUser? User { get; private set; }

    protected override bool IsLongLived => true;

    private static IIdentityService Service => Device.Current.Identity;

    /// <summary>Ends in exactly one of the two callbacks; the first takes the ID token and the given e-mail.</summary>
    public void AuthInit(
        LoginType loginType, string authCode, string email, Action<string, string> onAuthInit, Action<LoginFailedResult> onFailed)
    {
        void Fail(ServiceError error)
        {
            Log.Error($"The identity service failed: {error.Message}");
            onFailed(LoginFailedResult.From(error));
        }

        // Being signed in is not yet success: User is set here, but onAuthInit waits for the ID
        // token, and that request can still fail.
        void OnSignedIn(ServiceUser user)
        {
            User = user;
            Log.Info($"User signed in successfully: {user.DisplayName} : {user.UserId} : {user.Email}");
            Service.RequestIdToken(user, token => onAuthInit(token, email), Fail);
        }

        Service.CheckDependencies(status =>
        {
            DependencyStatus = status;
            if (status != DependencyStatus.Available)
            {
                Fail(new ServiceError(0, $"Signing in is not available ({status})."));
                // Stops here so that neither the push token nor a sign-in is requested from a
                // service that is not available.
                return;
            }

            // Runs as a routine of its own, so signing in does not wait for the push token.
            StartRoutine(IE_RequestPushToken());
            SignIn(loginType, authCode, OnSignedIn, Fail);
        });
    }

    public void Signout(Action onSignoutSuccess) => StartRoutine(IE_Signout(onSignoutSuccess));

    /// <summary>
    /// What authCode means depends on the kind: a guest and Google ignore it, and Apple's holds the
    /// identity token. APPLE_GAME_CENTER has no case and ends in onError.
    /// </summary>
    private static void SignIn(LoginType loginType, string authCode, Action<ServiceUser> onSuccess, Action<ServiceError> onError)
    {
        void With(Credential credential) => Service.SignIn(credential, onSuccess, onError);

        switch (loginType)
        {
            case LoginType.GUEST_LOGIN: Service.SignInAnonymously(onSuccess, onError); break;
            case LoginType.GOOGLE_LOGIN: RefreshGoogleToken(token => With(new(Credential.Google, token)), onError); break;
            case LoginType.GOOGLE_PLAY_SERVICES: With(new(Credential.GameServices, authCode)); break;
            case LoginType.APPLE_LOGIN: With(new(Credential.Apple, authCode, AppleLogin.UserRawNonce)); break;
            case LoginType.FACEBOOK: With(new(Credential.Facebook, authCode)); break;
            default: onError(new ServiceError(0, "This kind of sign-in is not supported.")); break;
        }
    }

    /// <summary>
    /// Asks the Google client for a current ID token instead of using the one from the sign-in. The
    /// joined delegate logs a failure first and then passes it to onError.
    /// </summary>
    private static void RefreshGoogleToken(Action<string> onResultGet, Action<ServiceError> onError) =>
        Device.Current.GoogleSignIn.SignInSilently(account => onResultGet(account.IdToken), GoogleLogin.LogFailure + onError);

    private static IEnumerator<Wait> IE_RequestPushToken()
    {
        yield return Wait.For(Service.RequestMessagingToken());
    }

    private static IEnumerator<Wait> IE_Signout(Action onSignoutSuccess)
    {
        Service.SignOut();
        // The callback must not run while the service still has a user, so the routine waits for
        // CurrentUser to become null.
        yield return Wait.Until(() => Service.CurrentUser is null);
        Log.Info("User signed out successfully!");
        onSignoutSuccess();
    }
}
