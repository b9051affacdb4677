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
    public Identity? ReadIdToken(string token, DateTimeOffset now) =>
        Verify(token) is { } claims && Claim(claims, "sub") is { } subject && claims.TryGetPayloadValue("exp", out long expires)
        && expires > now.ToUnixTimeSeconds()
            ? new Identity(subject, Claim(claims, "email"))
            : null;

    public Receipt? ReadReceipt(string token) =>
        Verify(token) is { } claims && Claim(claims, "jti") is { } id && Claim(claims, "product_id") is { } product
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

    private JsonWebToken? Verify(string token)
    {
        var result = new JsonWebTokenHandler().ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = new SymmetricSecurityKey(_bytes),
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidateIssuer = false,
            ValidateAudience = false,
            ValidateLifetime = false,
        }).GetAwaiter().GetResult();
        return result.IsValid ? result.SecurityToken as JsonWebToken : null;
    }
}
