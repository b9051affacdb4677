using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brimlet.Server;

/// <summary>What can be read and written within one transaction.</summary>
internal sealed class Ledger(Database database)
{
    private const int TokenBytes = 32;

    /// <summary>Gives the data a user id of its own, and stores it.</summary>
    public Account Create(PlayerData data)
    {
        var id = (long)database.Run("INSERT INTO accounts (state) VALUES ('') RETURNING id")!;
        var account = new Account(data with { UserId = (int)id });
        Save(account);
        return account;
    }

    public Account? FindByToken(string token) =>
        database.Run("SELECT state FROM accounts JOIN tokens ON account = id WHERE hash = $1", Hash(token)) is string state
            ? JsonSerializer.Deserialize<Account>(state, Wire.Options)
            : null;

    /// <summary>An unchanged account is not written, so that a request that only reads never waits for the disk.</summary>
    public void Save(Account account) =>
        database.Run("UPDATE accounts SET state = $2 WHERE id = $1 AND state <> $2", account.Data.UserId, Wire.Write(account));

    /// <summary>Removes an account with its tokens, owners and feedback.</summary>
    public void Delete(int userId) => database.Run("DELETE FROM accounts WHERE id = $1", userId);

    /// <summary>Makes a new credential token. Only its hash is kept, and the account's earlier tokens stay good.</summary>
    public string IssueToken(int userId)
    {
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));
        database.Run("INSERT INTO tokens VALUES ($1, $2)", Hash(token), userId);
        return token;
    }

    public int? UserIdOf(Owner owner) => (int?)(long?)database.Run("SELECT account FROM owners WHERE name = $1", owner.Name);

    public void AddOwner(Owner owner, int userId) => database.Run("INSERT INTO owners VALUES ($1, $2)", owner.Name, userId);

    /// <summary>Marks a receipt as honoured; false if it already was.</summary>
    public bool UseReceipt(string id) => database.Run("INSERT OR IGNORE INTO receipts VALUES ($1) RETURNING id", id) is not null;

    public int NextMailId() => (int)(long)database.Run("UPDATE counters SET last_mail = last_mail + 1 RETURNING last_mail")!;

    public void AddFeedback(int userId, DateTime sent, string text) =>
        database.Run("INSERT INTO feedback VALUES ($1, $2, $3)", userId, sent, text);

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}

/// <summary>An e-mail address or an identity's subject, by which an account is found again.</summary>
internal sealed record Owner(string Name)
{
    public static Owner Email(string address) => new("email:" + address.ToLowerInvariant());

    public static Owner Subject(string subject) => new("subject:" + subject);
}
