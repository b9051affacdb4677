using System.CommandLine;
using Brimlet.Desktop;
using Brimlet.Platform.Storage;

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
brimlet.SetAction(given =>
{
    try
    {
        Launch.Play(given.GetRequiredValue(data), given.GetValue(server));
        return 0;
    }
    catch (Exception fault) when (fault is StartupException or ContentException)
    {
        return Refuse(fault.Message);
    }
});

var parsed = brimlet.Parse(args);
return parsed.Errors is [var error, ..] ? Refuse($"{error.Message} Try --help.") : parsed.Invoke();

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
    return 1;
}
