using System.Text.Json;

namespace Brimlet.Platform.Services;

/// <summary>What the local sign-in clients share: a few made-up accounts, a sheet to pick one, and tokens for them.</summary>
internal sealed class LocalProvider(SigningKey key, string providerId, string providerName)
{
    private static readonly string[] Names = ["Robin", "Sam", "Kit"];

    /// <summary>
    /// The user that a local client's token stands for; null if it is forged, or from another provider or attempt.
    /// </summary>
    public static ServiceUser? Verify(SigningKey key, Credential credential) =>
        key.Unseal(credential.Token) is ['{', ..] text && JsonSerializer.Deserialize<Claims>(text) is { } claims
        && claims.ProviderId == credential.ProviderId
        && claims.HashedNonce == (credential.RawNonce is { } nonce ? Nonce.Hash(nonce) : null)
            ? claims.User
            : null;

    public void Pick(Action<ServiceUser> onPicked, Action onCancelled)
    {
        var users = Array.ConvertAll(Names, UserNamed);
        new Sheet(
            "Local Sign-in",
            $"This is a local stand-in for {providerName} sign-in. "
            + "Its accounts exist only on this computer and need no password.",
            Array.ConvertAll(users, user => new SheetChoice(user.DisplayName, user.Email, IsAccount: true))
        ).Ask(choice => onPicked(users[choice]), onCancelled);
    }

    public void Vouch(ServiceUser user, string? hashedNonce, Action<ProviderAccount> then, Action<ServiceError> failed) =>
        Engine.Current.RunInBackground(
            () => new ProviderAccount(
                user, key.Seal(JsonSerializer.Serialize(new Claims(providerId, user, hashedNonce))), Nonce.Create()),
            then, _ => failed(Unavailable));

    /// <summary>What a client reports when its own work has failed.</summary>
    public static ServiceError Unavailable { get; } = new(3, "The sign-in service is not available. Please try again.");

    private ServiceUser UserNamed(string name) =>
        new($"{providerId}-{name.ToLowerInvariant()}", name, $"{name.ToLowerInvariant()}@{providerId}.local");

    private sealed record Claims(string ProviderId, ServiceUser User, string? HashedNonce);
}
