namespace Brimlet.Platform.Services;

/// <summary>The account that a sign-in client found, with the token that proves it.</summary>
public sealed record ProviderAccount(ServiceUser User, string IdToken, string AuthCode);

/// <summary>The device's client for Google accounts.</summary>
public interface IGoogleSignIn
{
    void Configure(string webClientId);

    void SignIn(Action<ProviderAccount> onSuccess, Action<ServiceError> onError);

    /// <summary>Renews the last sign-in without asking the player.</summary>
    void SignInSilently(Action<ProviderAccount> onSuccess, Action<ServiceError> onError);

    void SignOut();
}

/// <summary>The device's client for Apple IDs. It answers only from within <see cref="Update"/>.</summary>
public interface IAppleSignIn
{
    bool IsSupported { get; }

    /// <summary>Signs in with a credential that the device already holds.</summary>
    void QuickLogin(string hashedNonce, Action<ProviderAccount> onSuccess, Action<ServiceError> onError);

    void SignIn(string hashedNonce, Action<ProviderAccount> onSuccess, Action<ServiceError> onError);

    void Update();
}
