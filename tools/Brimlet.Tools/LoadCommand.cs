/*
 * Starts a server on a temporary folder and loads it with clients, first with log-ins and then
 * with score uploads. MeasureAll seeds one account for each client, and Measure runs all the
 * clients at once, each in its own Ask loop. A client sends its next request only after the last
 * was answered, so the rate depends on the waits: 32 clients that wait 10 ms each make about 3200
 * requests a second.
 */
using System.CommandLine;
using System.Diagnostics;
using Brimlet.Game;
using Brimlet.Game.Online;
using Brimlet.Harness;
using Brimlet.Platform.Web;
using Brimlet.Server;

namespace Brimlet.Tools;

/// <summary>
/// Measures a server on a real database file, over real HTTP, with clients that ask as fast as they are answered.
/// </summary>
internal sealed class LoadCommand : Command
{
    private const int Clients = 32;

    /// <summary>
    /// Requests in this time are sent as usual, but their waits are thrown away.
    /// </summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);

    public LoadCommand() : base("load", $"Measures the server's log-ins and writes a second, with {Clients} clients.") =>
        SetAction((_, _) => MeasureAll());

    private static async Task MeasureAll()
    {
        var folder = Directory.CreateTempSubdirectory("brimlet-load-");
        try
        {
            // Disposed at the end of the try block, so the server is gone before the finally block
            // deletes its folder.
            using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = folder.FullName });
            var tokens = await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => server.Store.SeedAsync(SampleAccounts.Mid)));
            await Measure("log-ins", server.Url + "Login", tokens, () => []);

            // Each run has a seed of its own, or it would be taken for a retry and not be written.
            var seed = 0;
            // All clients share the counter and ask at once, so the increment must be atomic to
            // give no seed twice. It runs on from the warm-up into the measured time.
            await Measure("writes", server.Url + "UploadScore", tokens, () => Run(Interlocked.Increment(ref seed)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Form Run(int seed) => new()
    {
        { ParamKeys.Level, 1 }, { ParamKeys.Seed, seed }, { ParamKeys.Tier, 7 }, { ParamKeys.ExpEarn, 60 },
        { ParamKeys.CoinEarn, 120 }, { ParamKeys.GemEarn, 1 },
        { ParamKeys.DeadCount, 1 }, { ParamKeys.MonsterKilled, 14 }, { ParamKeys.DistanceWalk, 900 },
        { ParamKeys.MainHunter, "Ivory" }, { ParamKeys.SubHunter1, "Bubbly" }, { ParamKeys.SubHunter2, "Remedy" },
        { ParamKeys.MaterialGet, """{"Power_Stone_I":3}""" }, { ParamKeys.ObjectFound, """{"Enemy":[0,1]}""" },
    };

    private static async Task Measure(string what, string url, string[] tokens, Func<Form> fields)
    {
        Task<List<double>[]> AskFor(TimeSpan time) => Task.WhenAll(tokens.Select(token => Ask(url, token, fields, time)));

        await AskFor(WarmUp);
        var clock = Stopwatch.StartNew();
        var answers = await AskFor(Measured);
        // The real time is used, not the 5 seconds asked for, because each client still finishes
        // the request it has begun when its time is up.
        var seconds = clock.Elapsed.TotalSeconds;
        var waits = answers.SelectMany(client => client).Order().ToArray();
        // Indexes into the sorted waits: of 1000, the median is at 500 and the p99 at 990.
        var (median, p99) = (waits[waits.Length / 2], waits[waits.Length * 99 / 100]);
        Console.WriteLine(FormattableString.Invariant(
            $"{what,-8}{waits.Length / seconds,8:F0} a second   median {median,5:F1} ms   p99 {p99,5:F1} ms"));
    }

    /// <summary>One client's requests, one after the other; gives the milliseconds that each took.</summary>
    private static async Task<List<double>> Ask(string url, string token, Func<Form> fields, TimeSpan time)
    {
        var (web, clock, waits) = (new HttpWebClient(), Stopwatch.StartNew(), new List<double>());
        // One reading of the clock serves both as the check of the limit and as the start of this
        // request's wait.
        while (clock.Elapsed is var sent && sent < time)
        {
            // The fields are asked for anew for each request, which is what gives each write its
            // own seed.
            Form form = [.. fields(), new(ParamKeys.Token, token), new(ParamKeys.AppVersion, GameApp.Version.ToString())];
            var answer = await web.PostAsync(url, form, GameServerManager.TimeoutDuration);
            // A refused request ends the whole measurement, since quick error answers would
            // otherwise pass for speed.
            if (answer.Status != StatusCodes.Status200OK)
                throw new InvalidOperationException($"{url} answered {answer.Status}: {answer.Text}");
            waits.Add((clock.Elapsed - sent).TotalMilliseconds);
        }

        return waits;
    }
}
