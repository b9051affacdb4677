using System.Collections.Concurrent;

namespace Brimlet.Server;

/// <summary>The accounts on disk. One thread does the transactions in turn, so no two can spend the same coin.</summary>
public sealed class AccountStore : IDisposable
{
    private readonly BlockingCollection<ITransaction> _waiting = [];
    private readonly Thread _clerk;

    /// <exception cref="StartupException">The file cannot be opened.</exception>
    public AccountStore(string path)
    {
        var database = new Database(path);
        _clerk = new Thread(() => Work(database)) { Name = "Accounts", IsBackground = true };
        _clerk.Start();
    }

    private interface ITransaction
    {
        void Apply(Database database);

        void Answer(Exception? commitFault);
    }

    /// <summary>Adds a ready-made account under a new user id, for tests and tools, and gives its credential token.</summary>
    public Task<string> SeedAsync(PlayerData data) => TransactAsync(ledger => ledger.IssueToken(ledger.Create(data).Data.UserId));

    /// <summary>Finishes the transactions that are waiting, and closes the file.</summary>
    public void Dispose()
    {
        _waiting.CompleteAdding();
        _clerk.Join();
    }

    /// <summary>Completes once the work is on the disk. If the work throws, nothing of it is kept.</summary>
    internal Task<T> TransactAsync<T>(Func<Ledger, T> work)
    {
        var transaction = new Transaction<T>(work);
        _waiting.Add(transaction);
        return transaction.Task;
    }

    // Waiting for the disk is most of a write, so those that have queued up meanwhile share one wait.
    private void Work(Database database)
    {
        foreach (var first in _waiting.GetConsumingEnumerable())
        {
            List<ITransaction> batch = [first];
            while (_waiting.TryTake(out var next)) batch.Add(next);

            Exception? commitFault = null;
            try
            {
                database.Transact(() => batch.ForEach(transaction => transaction.Apply(database)));
            }
            catch (Exception fault)
            {
                commitFault = fault;
            }

            foreach (var transaction in batch) transaction.Answer(commitFault);
        }

        database.Dispose();
    }

    private sealed class Transaction<T>(Func<Ledger, T> work)
        : TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously), ITransaction
    {
        private T? _result;
        private Exception? _fault;

        public void Apply(Database database) => _fault = database.Attempt(() => _result = work(new Ledger(database)));

        public void Answer(Exception? commitFault)
        {
            if ((commitFault ?? _fault) is { } fault) SetException(fault);
            else SetResult(_result!);
        }
    }
}
