namespace Brimlet.Platform.Services;

/// <summary>What lies outside the game: its storage, the network and the services of the machine that it runs on.</summary>
public sealed record Device
{
    /// <summary>A device that remembers nothing beyond its own life.</summary>
    public Device() : this(SigningKey.CreateRandom(), new Preferences()) { }

    /// <summary>A device that keeps everything in a data folder.</summary>
    public Device(DataFolder folder) : this(folder.Key, new Preferences(folder.PathOf("services.json"), folder.Key))
    {
        Preferences = new Preferences(folder.PathOf("preferences.json"), folder.Key);
        Bundles = new BundleStore(folder.Path);
        SetAside = [.. new[] { Preferences.SetAsideAs, _memory.SetAsideAs }.OfType<string>()];
    }

    // The services' memory is apart from the game's preferences: clearing those must not lose a purchase.
    private Device(SigningKey key, Preferences memory)
    {
        _memory = memory;
        Identity = new LocalIdentityService(key, memory);
        GoogleSignIn = new LocalGoogleSignIn(key);
        AppleSignIn = new LocalAppleSignIn(key);
        Store = new LocalStore(key, memory);
    }

    private readonly Preferences _memory;

    public static Device Current => Engine.Current.Options.Device;

    /// <summary>The names given to the files that could not be read when the device was opened, and were moved aside.</summary>
    public IReadOnlyList<string> SetAside { get; } = [];

    public Preferences Preferences { get; init; } = new();

    public IWebClient Web { get; init; } = new HttpWebClient();

    public BundleStore Bundles { get; init; } = new();

    public IIdentityService Identity { get; init; }

    public IGoogleSignIn GoogleSignIn { get; init; }

    public IAppleSignIn AppleSignIn { get; init; }

    public IStore Store { get; init; }

    /// <summary>Shows a page in the player's browser, and tells whether a browser could be started.</summary>
    public Func<Uri, bool>? Browser { get; init; }

    /// <summary>Opens a link, but only one to a web page: anything else could start a program.</summary>
    /// <returns>False when the link is a web page and no browser could be started for it.</returns>
    public bool OpenLink(string? link) =>
        !Uri.TryCreate(link, UriKind.Absolute, out var uri)
        || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        || Browser?.Invoke(uri) != false;
}
