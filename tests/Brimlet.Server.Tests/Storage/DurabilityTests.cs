/*
 * Checks that the database file survives a killed process and that a damaged one is refused
 * untouched. The first test runs the server as a separate process, since only that can be killed
 * without ending the test, then opens the same folder with a server inside the test process and
 * compares accounts with the answers received. The second damages a database that a server has
 * just created and expects a start to fail. Both work in one temporary folder per test, which
 * Dispose deletes, so servers and connections must have let go of their files by then.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Brimlet.Server.Tests;

public sealed class DurabilityTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brimlet-").FullName;

    private string DatabasePath => Path.Combine(_folder, "server.db");

    [Fact]
    public async Task Every_answered_change_outlives_a_kill_under_load()
    {
        const int clientCount = 32, answersBeforeKill = 600;
        // Each uploader writes only its own element of answered, but all of them share total,
        // which is therefore raised with Interlocked.
        var (clients, answered, total) = (new Client[clientCount], new int[clientCount], 0);
        // Port 0 lets the system choose a free port; the output is redirected because the address
        // has to be read from it.
        using var process = Process.Start(new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(GameServer).Assembly.Location, "--data", _folder, "--urls", "http://127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
        })!;

        async Task UploadUntilKilled(int i)
        {
            while (true)
            {
                // Both counters rise by one in the same request, so a half-written run would show
                // as a difference between them. The seed changes with each answer, so no client
                // sends the same run twice.
                await clients[i].Ok("UploadScore", Client.Run($"seed={answered[i]}&monster_kill=1&distance_walk=1"));
                // This is reached only once the answer has arrived, so the count holds nothing
                // that the server had not confirmed.
                answered[i]++;
                // Interlocked.Increment gives each value to one caller, so one uploader alone
                // meets the equality. The loops then end by the exception of their next failed
                // request.
                if (Interlocked.Increment(ref total) == answersBeforeKill) process.Kill();
            }
        }

        try
        {
            // The last word of the server's first line of output is its address.
            var stranger = new Client((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
            for (var i = 0; i < clientCount; i++)
            {
                // The key is loaded from the folder that the server process uses, so that process
                // accepts tokens signed here.
                var idToken = SigningKey.LoadOrCreate(_folder).IssueIdToken(new Identity($"{i}", null), DateTimeOffset.MaxValue);
                var created = await stranger.Ok("CreateNewAccount", $"login_id={idToken}");
                clients[i] = stranger with { Token = created.Text("token") };
            }

            // The failed requests are expected and recorded instead of thrown. WhenAll waits for
            // every loop to end, so the counts no longer change afterwards.
            await Record.ExceptionAsync(() => Task.WhenAll(Enumerable.Range(0, clientCount).Select(UploadUntilKilled)));
            // Without this, uploads that broke off early for some other reason would pass as a
            // kill under load.
            Assert.True(total >= answersBeforeKill);
        }
        finally
        {
            // This also ends the process when the setup above has failed. Waiting for its exit
            // matters, because the restart needs the same database file.
            process.Kill();
            await process.WaitForExitAsync();
        }

        using var restarted = await Start();
        foreach (var (client, uploads) in clients.Zip(answered))
        {
            // The one request that was under way may have been committed, but only as a whole.
            var account = await (client with { Url = restarted.Url }).Account();
            Assert.InRange(account.Int("monster_killed"), uploads, uploads + 1);
            Assert.Equal(account.Int("monster_killed"), account.Int("distance_walked"));
        }
    }

    /// <summary>
    /// The damage is either one of two words handled in the test or an SQL statement that is run on
    /// the file; the reason is a part of the message that must come back.
    /// </summary>
    [Theory]
    [InlineData("garbage", "not a database")]
    [InlineData("cut off", "malformed")]
    [InlineData("PRAGMA application_id = 0", "another program owns it.")]
    [InlineData("PRAGMA user_version = 99", "another version wrote it.")]
    public async Task A_database_that_cannot_be_opened_is_named_and_left_as_it_is(string damage, string reason)
    {
        (await Start()).Dispose();
        if (damage == "garbage") File.WriteAllText(DatabasePath, "These are not the accounts.");
        else if (damage == "cut off") File.WriteAllBytes(DatabasePath, File.ReadAllBytes(DatabasePath)[..10_000]);
        else
        {
            // Without pooling the connection really closes at the end of the block; a pooled one
            // would keep the file open during the start and the deletion.
            using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
            connection.Open();
            using var command = new SqliteCommand(damage, connection);
            command.ExecuteNonQuery();
        }

        // Taken after the damage, so the comparison shows whether the failed start itself wrote to
        // the file.
        var before = File.ReadAllBytes(DatabasePath);
        var fault = await Assert.ThrowsAsync<StartupException>(Start);
        Assert.Contains(DatabasePath, fault.Message);
        Assert.Contains(reason, fault.Message);
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private Task<GameServer> Start() => GameServer.StartAsync(new ServerOptions { DataFolder = _folder });
}
