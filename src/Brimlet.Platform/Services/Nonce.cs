using System.Security.Cryptography;
using System.Text;

namespace Brimlet.Platform.Services;

/// <summary>Ties a provider's token to one attempt: the provider sees only the hash, the identity service the secret.</summary>
public static class Nonce
{
    public static string Create() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(20));

    public static string Hash(string rawNonce) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));
}
