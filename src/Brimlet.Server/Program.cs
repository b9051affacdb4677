/*
 * Reads the command line, starts a GameServer from it and holds it open until cancellation. Main
 * binds the four options to a root command whose action is Serve; Serve looks the values up by the
 * same option objects, so an option must be both added to the command and read there. The exit
 * code is 0 after an interruption and 1 if startup fails with a StartupException.
 */
using System.CommandLine;
using Brimlet.Game;

namespace Brimlet.Server;

/// <summary>The server on its own, until it is interrupted.</summary>
internal static class Program
{
    private static readonly Option<string> Data = new("--data")
    {
        Description = "The folder for server.db and signing.key. A game signs in only if its own folder holds the same key.",
        HelpName = "DIR",
        Required = true,
    };

    private static readonly Option<string> Urls = new("--urls")
    {
        Description = "The addresses to listen on, apart by \";\".",
        HelpName = "URL",
        DefaultValueFactory = _ => "http://127.0.0.1:5080",
    };

    /// <summary>
    /// Left out, it yields null and Serve falls back to GameApp.Version.
    /// </summary>
    private static readonly Option<Version?> MinimumVersion = new("--minimum-version")
    {
        Description = $"The oldest game that is served. [default: {GameApp.Version}]",
        HelpName = "VERSION",
        CustomParser = result =>
        {
            // The added error keeps Serve from running, so the null returned for unreadable text
            // is not mistaken for an omitted option.
            if (!Version.TryParse(result.Tokens[0].Value, out var version)) result.AddError("A version reads like 1.2.0.");
            return version;
        },
    };

    private static readonly Option<string?> StoreUrl = new("--store-url")
    {
        Description = "The page that an outdated game opens. [default: the server's own]",
        HelpName = "URL",
    };

    private static Task<int> Main(string[] args)
    {
        RootCommand command = new("Brimlet's game server.") { Data, Urls, MinimumVersion, StoreUrl };
        command.SetAction(Serve);
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(ParseResult parsed, CancellationToken interrupted)
    {
        try
        {
            using var server = await GameServer.StartAsync(new ServerOptions
            {
                DataFolder = parsed.GetRequiredValue(Data),
                Urls = parsed.GetRequiredValue(Urls),
                MinimumVersion = parsed.GetValue(MinimumVersion) ?? GameApp.Version,
                StoreUrl = parsed.GetValue(StoreUrl),
                Log = (_, line) => Console.Error.WriteLine(line),
            });
            // The address is taken from the running server and not from the option, where port 0
            // would not tell which port was chosen.
            Console.WriteLine($"Listening on {server.Url}");
            // Suppressing the cancellation exception lets an interruption reach the normal return,
            // which also disposes the server.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (StartupException fault)
        {
            // Only the message is printed, without a stack trace; other exceptions pass through.
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
