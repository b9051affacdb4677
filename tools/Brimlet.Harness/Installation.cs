using Brimlet.Platform.Web;
using Brimlet.Server;

namespace Brimlet.Harness;

/// <summary>A temporary data folder with its real server, on which the game can be launched again and again.</summary>
public sealed class Installation : IDisposable
{
    /// <param name="time">The server's clock; by default the real one.</param>
    public Installation(TimeProvider? time = null)
    {
        Folder = new DataFolder(Directory.CreateTempSubdirectory("brimlet-").FullName);
        Server = GameServer.StartAsync(new ServerOptions { DataFolder = Folder.Path, Time = time ?? TimeProvider.System }).Result;
    }

    /// <summary>What every launch starts from.</summary>
    public HostOptions Options { get; init; } = new();

    public DataFolder Folder { get; }

    public GameServer Server { get; }

    public FaultyNetwork Network { get; } = new();

    /// <summary>The pages that the game has opened in the browser.</summary>
    public List<Uri> Browsed { get; } = [];

    /// <summary>Whether a browser can be started; when none can, the pages asked for are still listed.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>A game on an installation of its own, which goes when the game does.</summary>
    public static GameHost LaunchOnce(PlayerData? account = null, int? firstScene = SceneConstants.SplashScene)
    {
        var installation = new Installation();
        var game = installation.Launch(account, firstScene);
        game.Disposed += installation.Dispose;
        return game;
    }

    private bool Browse(Uri page)
    {
        Browsed.Add(page);
        return HasBrowser;
    }

    /// <summary>Starts the game with nothing but what the folder holds.</summary>
    /// <param name="account">A guest's account to put on the server, as if it had been played on here before.</param>
    /// <param name="refit">Puts other services in the device.</param>
    public GameHost Launch(
        PlayerData? account = null, int? firstScene = SceneConstants.SplashScene, Func<Device, Device>? refit = null)
    {
        var device = new Device(Folder) { Web = Network, Browser = Browse };
        device = refit?.Invoke(device) ?? device;
        if (account is not null)
        {
            device.Preferences.SetInt(PlayerPrefsConstants.AgreeTnc, 1);
            device.Preferences.SetSecret(ServerPrefsConstant.PlayerCredentialToken, Server.Store.SeedAsync(account).Result);
        }

        return new GameHost(Options with { Device = device, ServerUrl = Server.Url, FirstScene = firstScene });
    }

    public void Dispose()
    {
        Server.Dispose();
        Folder.Dispose();
        Directory.Delete(Folder.Path, recursive: true);
    }
}

/// <summary>The real network, on which chosen answers can be spoilt.</summary>
public sealed class FaultyNetwork : IWebClient
{
    private readonly HttpWebClient _real = new();
    private readonly Dictionary<string, (WebAnswer Answer, bool Arrives)> _faults = [];

    /// <summary>Every form that the game has posted, in order.</summary>
    public List<(string Endpoint, Form Form)> Posted { get; } = [];

    public int CountOf(string endpoint) => Posted.Count(post => post.Endpoint == endpoint);

    /// <summary>How long the last post was given to be answered.</summary>
    public TimeSpan LastTimeout { get; private set; }

    /// <summary>Replaces the next answer of an endpoint; by default with none at all.</summary>
    /// <param name="arrives">Whether the server gets the request all the same.</param>
    public void Spoil(string endpoint, WebAnswer? answer = null, bool arrives = false) =>
        _faults[endpoint] = (answer ?? WebAnswer.None, arrives);

    public async Task<WebAnswer> PostAsync(string url, Form form, TimeSpan timeout)
    {
        var endpoint = url[(url.LastIndexOf('/') + 1)..];
        Posted.Add((endpoint, form));
        LastTimeout = timeout;
        if (!_faults.Remove(endpoint, out var fault)) return await _real.PostAsync(url, form, timeout).ConfigureAwait(false);
        if (fault.Arrives) await _real.PostAsync(url, form, timeout).ConfigureAwait(false);
        return fault.Answer;
    }

    public Task<WebAnswer> GetAsync(string url, TimeSpan timeout) => _real.GetAsync(url, timeout);
}
