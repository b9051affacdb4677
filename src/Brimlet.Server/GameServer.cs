using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Brimlet.Server;

/// <summary>A running game server, inside the game's process or in one of its own.</summary>
public sealed class GameServer : IDisposable
{
    private static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(2);

    private readonly WebApplication _host;

    private GameServer(WebApplication host, AccountStore store, SigningKey key)
    {
        _host = host;
        Store = store;
        Key = key;
        Url = host.Urls.First() + "/";
    }

    /// <summary>The address, ending in "/".</summary>
    public string Url { get; }

    public AccountStore Store { get; }

    /// <summary>The key that ID tokens and receipts must be signed with.</summary>
    public SigningKey Key { get; }

    /// <summary>Returns at once, and starts the server on another thread.</summary>
    /// <exception cref="StartupException">The content, the data folder, the database or the address cannot be used.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var definitions = options.Definitions ?? Definitions.Shipped;
        var economy = options.Economy ?? Economy.Load(ContentFolder.Root, definitions);
        var site = new Site(ContentFolder.Root);
        var key = LoadKey(options.DataFolder);
        var store = new AccountStore(Path.Combine(options.DataFolder, "server.db"));
        var host = BuildHost(options.Urls);
        host.Run(new Gateway(new Endpoints(store, key, economy, definitions, options), site, options.Log).Serve);
        try
        {
            await host.StartAsync();
            return new GameServer(host, store, key);
        }
        catch (Exception fault) when (fault is IOException or SocketException or InvalidOperationException
            or FormatException or ArgumentException)
        {
            await host.DisposeAsync();
            store.Dispose();
            throw new StartupException($"The server cannot listen on {options.Urls}: {fault.GetBaseException().Message}");
        }
    });

    /// <summary>Answers the requests that are under way, then closes the database.</summary>
    public void Dispose() => Task.Run(async () =>
    {
        using var patience = new CancellationTokenSource(LongestShutdown);
        await _host.StopAsync(patience.Token);
        await _host.DisposeAsync();
        Store.Dispose();
    }).GetAwaiter().GetResult();

    private static SigningKey LoadKey(string folder)
    {
        try
        {
            PrivateFiles.CreateFolder(folder);
            return SigningKey.LoadOrCreate(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be written to: {fault.Message}");
        }
    }

    // The empty builder reads no configuration and logs nothing, which also makes it the quickest to start.
    private static WebApplication BuildHost(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Gateway.MaxBodyBytes;
        });
        return builder.Build();
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
