namespace Brimlet.Platform.Services;

/// <summary>Stands in for the Google client, without leaving this computer.</summary>
internal sealed class LocalGoogleSignIn(SigningKey key) : IGoogleSignIn
{
    private readonly LocalProvider _provider = new(key, Credential.Google, "Google");
    private ServiceUser? _user;

    // There is nobody to tell which application is asking.
    public void Configure(string webClientId) { }

    public void SignIn(Action<ProviderAccount> onSuccess, Action<ServiceError> onError) => _provider.Pick(
        user => _provider.Vouch(_user = user, null, onSuccess, onError),
        () => onError(new ServiceError(0, "Cancelled.", IsCancelled: true)));

    public void SignInSilently(Action<ProviderAccount> onSuccess, Action<ServiceError> onError)
    {
        if (_user is not null) _provider.Vouch(_user, null, onSuccess, onError);
        else Engine.Current.Post(() => onError(new ServiceError(1, "Nobody is signed in.")));
    }

    public void SignOut() => _user = null;
}

/// <summary>Stands in for the Apple client, without leaving this computer.</summary>
internal sealed class LocalAppleSignIn(SigningKey key) : IAppleSignIn
{
    private readonly LocalProvider _provider = new(key, Credential.Apple, "Apple");
    private readonly Queue<Action> _answers = [];

    public bool IsSupported => true;

    // Holding on to a credential would leave the player no way to pick another account.
    public void QuickLogin(string hashedNonce, Action<ProviderAccount> onSuccess, Action<ServiceError> onError) =>
        _answers.Enqueue(() => onError(new ServiceError(1, "This device holds no credential.")));

    public void SignIn(string hashedNonce, Action<ProviderAccount> onSuccess, Action<ServiceError> onError) => _provider.Pick(
        user => _provider.Vouch(
            user, hashedNonce,
            account => _answers.Enqueue(() => onSuccess(account)), error => _answers.Enqueue(() => onError(error))),
        () => _answers.Enqueue(() => onError(new ServiceError(2, "The sign-in was cancelled.", IsCancelled: true))));

    public void Update()
    {
        while (_answers.TryDequeue(out var answer)) answer();
    }
}
