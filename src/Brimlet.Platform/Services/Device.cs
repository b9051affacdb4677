namespace Brimlet.Platform.Services;

/// <summary>What lies outside the game: its storage, the network and the services of the machine that it runs on.</summary>
public sealed record Device
{
    public static Device Current => Engine.Current.Options.Device;

    public Preferences Preferences { get; init; } = new();

    public IWebClient Web { get; init; } = new HttpWebClient();

    /// <summary>Shows a page in the player's browser.</summary>
    public Action<Uri>? Browser { get; init; }

    /// <summary>Opens a link, but only one to a web page: anything else could start a program.</summary>
    public void OpenLink(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            Browser?.Invoke(uri);
    }
}
