namespace Brimlet.Platform.Bundles;

/// <summary>How a download ended: with a bundle, or with what was wrong.</summary>
public sealed record BundleDownload(AssetBundle? Bundle, string? Problem = null);

/// <summary>The device's bundle caches, and the downloads that go through them.</summary>
/// <param name="dataPath">The folder that caches lie under; without one nothing is cached.</param>
public sealed class BundleStore(string? dataPath = null)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    private readonly HashSet<BundleCache> _everAdded = [];

    /// <summary>The caches that are looked in before anything is downloaded.</summary>
    public List<BundleCache> Caches { get; } = [];

    /// <summary>The cache that downloads are written to.</summary>
    public BundleCache? Writing { get; set; }

    /// <summary>Adds the cache in a folder under the data path, which is made if missing; null if it cannot be used.</summary>
    public BundleCache? AddCache(string folderName)
    {
        var cache = dataPath is null ? null : new BundleCache(Path.Combine(dataPath, folderName));
        if (cache?.Open() != true) return null;
        if (!Caches.Contains(cache)) Caches.Add(cache);
        _everAdded.Add(cache);
        return cache;
    }

    /// <summary>Empties every cache, also one that is no longer looked in.</summary>
    public void Clear()
    {
        foreach (var cache in _everAdded) cache.Clear();
    }

    /// <summary>Downloads a bundle that has no version, past the caches.</summary>
    public static Task<BundleDownload> DownloadAsync(IWebClient web, string url) =>
        Task.Run(async () => Open(await web.GetAsync(url, Timeout), hash: null));

    /// <summary>Takes a version from a cache, or else downloads it, and keeps it if it is that very version.</summary>
    /// <param name="alsoIn">A cache to look in beside the listed ones.</param>
    public Task<BundleDownload> DownloadAsync(IWebClient web, string url, string name, string hash, BundleCache? alsoIn = null)
    {
        BundleCache?[] sources = [.. Caches, alsoIn];
        var writing = Writing;
        return Task.Run(async () =>
        {
            if (sources.Select(cache => cache?.Read(name, hash)).OfType<byte[]>().FirstOrDefault() is { } held)
                return Unpack(held);
            var answer = await web.GetAsync(url, Timeout);
            var download = Open(answer, hash);
            if (download.Bundle is not null) writing?.Write(name, answer.Body);
            return download;
        });
    }

    private static BundleDownload Open(WebAnswer answer, string? hash) => answer.Status switch
    {
        0 => new(null, "no whole answer of a fit size arrived"),
        not 200 => new(null, $"the server answered {answer.Status}"),
        _ when hash is not null && AssetBundle.HashOf(answer.Body) != hash => new(null, "its hash is not the manifest's"),
        _ => Unpack(answer.Body),
    };

    private static BundleDownload Unpack(byte[] packed) =>
        AssetBundle.Unpack(packed) is { } bundle ? new(bundle) : new(null, "it is damaged or too large");
}
