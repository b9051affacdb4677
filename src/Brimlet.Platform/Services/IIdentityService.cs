namespace Brimlet.Platform.Services;

/// <summary>Why a service gave no result, in words for the player.</summary>
public sealed record ServiceError(int Code, string Message, bool IsCancelled = false);

/// <summary>Whether the identity service can be used.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}

/// <summary>A provider's word on who the player is.</summary>
/// <param name="RawNonce">The secret whose hash the provider was given, where it took one.</param>
public sealed record Credential(string ProviderId, string Token, string? RawNonce = null)
{
    public const string Google = "google";
    public const string Apple = "apple";
    public const string GameServices = "game-services";
    public const string Facebook = "facebook";
}

/// <summary>Somebody whom a service knows. A guest has neither a name nor an e-mail.</summary>
public sealed record ServiceUser(string UserId, string DisplayName = "", string Email = "");

/// <summary>Vouches for the player to the game's server. Like every service, it calls back later, on the game's thread.</summary>
public interface IIdentityService
{
    ServiceUser? CurrentUser { get; }

    void CheckDependencies(Action<DependencyStatus> onChecked);

    Task<string> RequestMessagingToken();

    void SignInAnonymously(Action<ServiceUser> onSuccess, Action<ServiceError> onError);

    void SignIn(Credential credential, Action<ServiceUser> onSuccess, Action<ServiceError> onError);

    void RequestIdToken(ServiceUser user, Action<string> onSuccess, Action<ServiceError> onError);

    void SignOut();
}
