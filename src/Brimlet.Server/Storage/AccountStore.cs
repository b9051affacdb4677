namespace Brimlet.Server;

/// <summary>The accounts on disk. Transactions take turns, so no two requests can spend the same coin.</summary>
public sealed class AccountStore(string path) : IDisposable
{
    private readonly Database _database = new(path);
    private readonly SemaphoreSlim _turn = new(1);

    /// <summary>Adds a ready-made account under a new user id, for tests and tools, and gives its credential token.</summary>
    public Task<string> SeedAsync(PlayerData data) => TransactAsync(ledger => ledger.IssueToken(ledger.Create(data).Data.UserId));

    public void Dispose()
    {
        _turn.Wait();
        _database.Dispose();
        _turn.Release();
    }

    /// <summary>Completes once the work is on the disk. If the work throws, nothing of it is kept.</summary>
    internal async Task<T> TransactAsync<T>(Func<Ledger, T> work)
    {
        await _turn.WaitAsync().ConfigureAwait(false);
        try
        {
            return _database.Transact(() => work(new Ledger(_database)));
        }
        finally
        {
            _turn.Release();
        }
    }
}
