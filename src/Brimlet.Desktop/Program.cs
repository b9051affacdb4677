using System.CommandLine;
using Brimlet.Desktop;
using Brimlet.Platform.Storage;

// Reading the options takes a while, as the parser loads its texts, and so does opening the window: the one happens
// while the other does, and the window stays unseen. For help, a version or a mistake it closes again unused, and
// where no window can be opened they are told all the same.
var reading = Task.Run(() => Read(args));
var launching = reading.ContinueWith(
    read => read.Result.Game is var (data, server) ? new Launch(data, server) : null, TaskScheduler.Default);
NativeLog.WithoutWindow = reason =>
    reading.Result.Game is null ? Answer(reading.Result.Parsed) : Refuse($"Brimlet cannot open its window: {reason}.");
try
{
    return Launch.Play(launching) ? 0 : Answer(reading.Result.Parsed);
}
catch (Exception fault) when (fault is StartupException or ContentException)
{
    return Refuse(fault.Message);
}

static (ParseResult Parsed, (string Data, string? Server)? Game) Read(string[] args)
{
    var applicationData = Environment.GetFolderPath(
        Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    Option<string> data = new("--data")
    {
        Description = "The folder that keeps the account, the preferences and the log.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(applicationData, "Brimlet"),
    };
    Option<string?> server = new("--server")
    {
        Description = "The server to play against, instead of the embedded one.",
        HelpName = "URL",
        CustomParser = given =>
        {
            if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
                return url.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/";
            given.AddError("--server needs an address that begins with http:// or https://.");
            return null;
        },
    };

    RootCommand brimlet = new("Brimlet: keep the tank filling.") { data, server };
    brimlet.SetAction(_ => 0);
    var parsed = brimlet.Parse(args);
    var isGame = parsed.Errors.Count == 0 && parsed.Action == brimlet.Action;
    return (parsed, isGame ? (parsed.GetRequiredValue(data), parsed.GetValue(server)) : null);
}

// Help and a version are the parser's to tell.
static int Answer(ParseResult parsed) =>
    parsed.Errors is [var error, ..] ? Refuse($"{error.Message} Try --help.") : parsed.Invoke();

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
    return 1;
}
