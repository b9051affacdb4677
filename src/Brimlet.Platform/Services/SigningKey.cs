using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Brimlet.Platform.Services;

/// <summary>Who an ID token says that its bearer is. A guest has no e-mail.</summary>
public sealed record Identity(string Subject, string? Email);

/// <summary>What a receipt says was bought.</summary>
public sealed record Receipt(string Id, string ProductId);

/// <summary>
/// The data folder's secret. It signs the local services' tokens, lets the server check them, and seals what is stored.
/// </summary>
public sealed class SigningKey
{
    private const int Length = 32;
    private const int NonceLength = 12;
    private const int TagLength = 16;

    private readonly byte[] _bytes;

    private SigningKey(byte[] bytes) => _bytes = bytes;

    public static SigningKey CreateRandom() => new(RandomNumberGenerator.GetBytes(Length));

    public static SigningKey LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, "signing.key");
        if (!File.Exists(path))
        {
            // The game and a server may start together: whoever moves a key into place first has made it.
            var draft = $"{path}.{Guid.NewGuid():N}";
            PrivateFiles.Replace(draft, CreateRandom()._bytes);
            try
            {
                File.Move(draft, path, overwrite: false);
            }
            catch (IOException) when (File.Exists(path))
            {
                File.Delete(draft);
            }
        }

        var bytes = File.ReadAllBytes(path);
        return bytes.Length == Length
            ? new SigningKey(bytes)
            : throw new StartupException($"{path} is damaged: it must hold {Length} bytes.");
    }

    public string IssueIdToken(Identity identity, DateTimeOffset expires) =>
        Issue(new() { ["sub"] = identity.Subject, ["exp"] = expires.ToUnixTimeSeconds(), ["email"] = identity.Email });

    public string IssueReceipt(Receipt receipt) => Issue(new() { ["jti"] = receipt.Id, ["product_id"] = receipt.ProductId });

    /// <summary>The identity in a token that this key signed and that has not expired; otherwise null.</summary>
    public Identity? ReadIdToken(string token, DateTimeOffset now) => ReadIdToken(token, now, out _);

    /// <summary>As the other overload, and says why a token is turned down, to follow "the token", never quoting it.</summary>
    public Identity? ReadIdToken(string token, DateTimeOffset now, out string whyNot)
    {
        if (Verify(token, out whyNot) is not { } claims) return null;
        if (Claim(claims, "sub") is not { } subject || !claims.TryGetPayloadValue("exp", out long expires))
        {
            whyNot = "is signed with this signing.key but names no subject or no expiry";
            return null;
        }

        if (expires <= now.ToUnixTimeSeconds())
        {
            whyNot = $"expired at {DateTimeOffset.FromUnixTimeSeconds(expires):u}, and the clock here reads {now.ToUniversalTime():u}";
            return null;
        }

        return new Identity(subject, Claim(claims, "email"));
    }

    public Receipt? ReadReceipt(string token) =>
        Verify(token, out _) is { } claims && Claim(claims, "jti") is { } id && Claim(claims, "product_id") is { } product
            ? new Receipt(id, product)
            : null;

    public string Seal(string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        var box = RandomNumberGenerator.GetBytes(NonceLength + TagLength + plain.Length).AsSpan();
        using var cipher = Cipher();
        cipher.Encrypt(box[..NonceLength], plain, box[(NonceLength + TagLength)..], box.Slice(NonceLength, TagLength));
        return Convert.ToBase64String(box);
    }

    /// <summary>The secret in a box that this key sealed; otherwise null.</summary>
    public string? Unseal(string sealedText)
    {
        try
        {
            var box = Convert.FromBase64String(sealedText).AsSpan();
            var secret = box[(NonceLength + TagLength)..];
            using var cipher = Cipher();
            cipher.Decrypt(box[..NonceLength], secret, box.Slice(NonceLength, TagLength), secret);
            return Encoding.UTF8.GetString(secret);
        }
        catch (Exception fault) when (fault is FormatException or ArgumentOutOfRangeException or CryptographicException)
        {
            return null;
        }
    }

    private static string? Claim(JsonWebToken token, string name) =>
        token.TryGetPayloadValue(name, out string text) && text is { Length: > 0 } ? text : null;

    private AesGcm Cipher() =>
        new(HKDF.DeriveKey(HashAlgorithmName.SHA256, _bytes, Length, info: "sealing"u8.ToArray()), TagLength);

    private string Issue(Dictionary<string, object?> claims) =>
        new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false }.CreateToken(new SecurityTokenDescriptor
        {
            Claims = claims.Where(claim => claim.Value is not null).ToDictionary(claim => claim.Key, claim => claim.Value!),
            SigningCredentials = new SigningCredentials(new SymmetricSecurityKey(_bytes), SecurityAlgorithms.HmacSha256),
        });

    private JsonWebToken? Verify(string token, out string whyNot)
    {
        var handler = new JsonWebTokenHandler();
        if (!handler.CanReadToken(token))
        {
            whyNot = token.Length == 0 ? "is empty" : "is not a signed token";
            return null;
        }

        var result = handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = new SymmetricSecurityKey(_bytes),
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidateIssuer = false,
            ValidateAudience = false,
            ValidateLifetime = false,
        }).GetAwaiter().GetResult();
        // Whoever starts first makes the key, so a game and a server with data folders of their own hold different ones.
        whyNot = result switch
        {
            { IsValid: true } => "",
            { Exception: SecurityTokenSignatureKeyNotFoundException } =>
                "is not signed with this signing.key, so whoever issued it holds another key",
            { Exception: SecurityTokenInvalidSignatureException } => "is not signed",
            _ => "is not a signed token",
        };
        return result.IsValid ? result.SecurityToken as JsonWebToken : null;
    }
}
