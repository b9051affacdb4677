namespace Brimlet.Platform.Services;

/// <summary>What lies outside the game: its storage, the network and the services of the machine that it runs on.</summary>
public sealed record Device
{
    public static Device Current => Engine.Current.Options.Device;

    public Preferences Preferences { get; init; } = new();

    public IWebClient Web { get; init; } = new HttpWebClient();
}
