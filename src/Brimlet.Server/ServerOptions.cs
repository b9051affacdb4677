using Brimlet.Game;

namespace Brimlet.Server;

/// <summary>How a server is started.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds <c>server.db</c> and <c>signing.key</c>; made if it is missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The addresses to listen on, apart by ";". By default a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>An older game is told to update.</summary>
    public Version MinimumVersion { get; init; } = GameApp.Version;

    /// <summary>Where an outdated game is sent; by default the server's own store page.</summary>
    public string? StoreUrl { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>By default the tables that the game ships with.</summary>
    public Definitions? Definitions { get; init; }

    /// <summary>By default the one in <c>content/server</c>.</summary>
    public Economy? Economy { get; init; }

    /// <summary>
    /// Told of the server's own faults and of every request it turns down with the reason, from any thread, and never of
    /// the tokens or other fields that a request holds.
    /// </summary>
    public Action<LogLevel, string>? Log { get; init; }
}
