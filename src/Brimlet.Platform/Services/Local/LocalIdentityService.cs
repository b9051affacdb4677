/*
 * Signs players in as a guest or by a provider's credential, and issues ID tokens for them. The
 * work goes through RunInBackground, and CurrentUser changes only when a sign-in succeeds, just
 * before the caller hears of it. The guest's id is kept in the preferences, so it outlasts the
 * process.
 */
namespace Brimlet.Platform.Services;

/// <summary>Stands in for the identity service: it signs ID tokens with the key that the game's server checks them by.</summary>
internal sealed class LocalIdentityService(SigningKey key, Preferences memory) : IIdentityService
{
    private const string GuestKey = "identity_guest";

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(1);

    public ServiceUser? CurrentUser { get; private set; }

    public void CheckDependencies(Action<DependencyStatus> onChecked) =>
        Engine.Current.RunInBackground(() => DependencyStatus.Available, onChecked, _ => onChecked(DependencyStatus.UnavailableOther));

    public Task<string> RequestMessagingToken() => Task.Run(Nonce.Create);

    /// <summary>A guest stays the same guest, from launch to launch, until signed out.</summary>
    public void SignInAnonymously(Action<ServiceUser> onSuccess, Action<ServiceError> onError)
    {
        // The id is stored before the sign-in is answered, so a retry after a failure finds the
        // same guest.
        if (memory.GetString(GuestKey) is not { Length: > 0 } id) memory.SetSecret(GuestKey, id = Guid.NewGuid().ToString("N"));
        Engine.Current.RunInBackground(() => new ServiceUser(id), user => onSuccess(CurrentUser = user), Failed(onError));
    }

    /// <summary>
    /// A credential that Verify turns down gives error 1, while an exception during the check goes
    /// through Failed. Either way CurrentUser stays as it was.
    /// </summary>
    public void SignIn(Credential credential, Action<ServiceUser> onSuccess, Action<ServiceError> onError) =>
        Engine.Current.RunInBackground(() => LocalProvider.Verify(key, credential), user =>
        {
            if (user is null) onError(new ServiceError(1, "The sign-in could not be verified."));
            else onSuccess(CurrentUser = user);
        }, Failed(onError));

    public void RequestIdToken(ServiceUser user, Action<string> onSuccess, Action<ServiceError> onError)
    {
        // A guest's empty e-mail becomes null, which makes the key leave the claim out of the
        // token.
        var identity = new Identity(user.UserId, user.Email is "" ? null : user.Email);
        Engine.Current.RunInBackground(
            () => key.IssueIdToken(identity, DateTimeOffset.UtcNow + TokenLifetime), onSuccess, Failed(onError));
    }

    private static Action<Exception> Failed(Action<ServiceError> onError) => _ => onError(LocalProvider.Unavailable);

    public void SignOut()
    {
        CurrentUser = null;
        // Without the stored id, the next anonymous sign-in makes a new guest.
        memory.Delete(GuestKey);
    }
}
