/*
 * Keeps a server time that AddTime moves on locally, beside the links that came with it.
 */
using System.Text.Json.Serialization;

namespace Brimlet.Game.Online;

/// <summary>The server's clock and links.</summary>
public sealed record GameData
{
    [JsonPropertyName("server_time")]
    public DateTime CurrentServerTime { get; set; }

    public string? LeaderboardPath { get; init; }
    public string? PlaystoreUrl { get; init; }
    public string? AppstoreUrl { get; init; }
    public List<AssetBundleData>? AssetBundleDatas { get; init; }

    /// <summary>
    /// Adds one second per call, so the clock keeps time only if called once a second.
    /// </summary>
    public void AddTime() => CurrentServerTime = CurrentServerTime.AddSeconds(1);
}

/// <summary>Where a bundle lies.</summary>
public sealed record AssetBundleData(string? AssetBundleUrl, string? AssetBundleVersion);
