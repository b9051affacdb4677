/*
 * Downloads a manifest and then the data bundle from the game server, and holds the tables found
 * in it as properties. OnStart runs the two routines in order through a queue, because the second
 * needs the version hash that the first leaves in _manifest. If the bundle has no readable table,
 * FallBack tries versions from the cache. Problems are logged and the tables may stay null, so
 * readers must check each one, even when IsDone is true.
 */
namespace Brimlet.Game.Online;

/// <summary>
/// Fetches the server's tables once a launch, and holds them. The game neither waits for them nor plays by them.
/// </summary>
public sealed class DownloadAssetBundleManager : Singleton<DownloadAssetBundleManager>
{
    /// <summary>
    /// Serves both as the end of the download link and as the key for the hash in the manifest, so
    /// the two can't drift apart.
    /// </summary>
    public const string DataBundleName = "scriptableobject.data";
    public const string ManifestLink = "bundles/manifest";
    public const string DataLink = "bundles/" + DataBundleName;

    private const string CacheFolder = "Data";
    private const int MostCaches = 5;

    /// <summary>
    /// Holds iterators that haven't started: their bodies run only after they are dequeued, so the
    /// second sees the manifest that the first has stored.
    /// </summary>
    private readonly Queue<IEnumerator<Wait>> _downloads = new();
    private BundleManifest? _manifest;

    /// <summary>
    /// Each table is null until it has been read, and they are filled independently: a bundle may
    /// bring some and not others.
    /// </summary>
    public SO_Hunter? CharacterData { get; private set; }
    public SO_CollectableItem? CollectableItemData { get; private set; }
    public SO_Enemy? EnemyData { get; private set; }
    public SO_Environment? EnvironmentData { get; private set; }
    public SO_LevelDesign? LevelDesignData { get; private set; }
    public SO_Trap? TrapData { get; private set; }
    public SO_InteractableObject? InteractableData { get; private set; }

    /// <summary>Whether both downloads have ended, well or not.</summary>
    public bool IsDone { get; private set; }

    protected override bool IsLongLived => true;

    private static BundleStore Bundles => Device.Current.Bundles;

    /// <summary>Keeps every known table in a bundle; false if there is none.</summary>
    public bool CheckAssetBundleLoadType(AssetBundle bundle) =>
        bundle.AssetNames.Count(name => Keep(name, bundle.LoadAsset(name)!)) > 0;

    protected override void OnStart() => StartRoutine(IE_DownloadAssetBundleQueue());

    private static void Drop(string name, string? problem) => Log.Info($"Dropped the bundle {name}: {problem}.");

    private IEnumerator<Wait> IE_DownloadAssetBundleQueue()
    {
        var server = GameServerManager.Instance;
        // The server's address is read below, so the links can't be built before it is known.
        if (!server.WhenAddressed.IsCompleted) yield return Wait.For(server.WhenAddressed);
        _downloads.Enqueue(DownloadAndCacheManifest(server.GameServerUrl + ManifestLink));
        _downloads.Enqueue(DownloadAndCacheAssetBundle(server.GameServerUrl + DataLink, DataBundleName));
        while (_downloads.Count > 0)
        {
            // Logged before the dequeue, so the count includes the download about to start: 2 / 2,
            // then 1 / 2.
            Log.Info($"Downloading Asset Bundle : {_downloads.Count} / 2");
            yield return Wait.For(StartRoutine(_downloads.Dequeue()));
            yield return Wait.Frame;
        }

        // Reached even when a routine gave up early, since a dropped bundle only ends its own
        // routine.
        IsDone = true;
    }

    private IEnumerator<Wait> DownloadAndCacheManifest(string uri)
    {
        // Without a cache the download still goes ahead, and the place for writing stays as it
        // was.
        if (Bundles.AddCache(CacheFolder) is { } cache) Bundles.Writing = cache;
        var download = BundleStore.DownloadAsync(Device.Current.Web, uri);
        yield return Wait.For(download);
        _manifest = download.Result.Bundle is { } bundle ? BundleManifest.In(bundle) : null;
        // A bundle that arrives without a manifest may have no problem to report, so the text
        // after ?? gives the reason.
        if (_manifest is null) Drop(BundleManifest.AssetName, download.Result.Problem ?? "it holds no manifest");
    }

    private IEnumerator<Wait> DownloadAndCacheAssetBundle(string uri, string bundleName)
    {
        // Covers both a missing manifest and one that doesn't list the bundle: without a hash
        // there is no version to ask for.
        if (_manifest?.GetHash(bundleName) is not { } hash)
        {
            Drop(bundleName, "no manifest gives its version");
            yield break;
        }

        var cache = Bundles.AddCache(CacheFolder);
        var download = Bundles.DownloadAsync(Device.Current.Web, uri, bundleName, hash);
        yield return Wait.For(download);
        // Three outcomes: no bundle is only logged, a bundle without a known table leads to
        // FallBack, and a good one trims the list of caches by one entry when it holds more than
        // MostCaches.
        if (download.Result.Bundle is not { } bundle) Drop(bundleName, download.Result.Problem);
        else if (!CheckAssetBundleLoadType(bundle)) yield return Wait.For(StartRoutine(FallBack(uri, bundleName, cache)));
        else if (Bundles.Caches.Count > MostCaches) Bundles.Caches.RemoveAt(1);
    }

    /// <summary>Goes back through the cached versions, all but the oldest, to one that holds a known table.</summary>
    private IEnumerator<Wait> FallBack(string uri, string bundleName, BundleCache? cache)
    {
        Drop(bundleName, "it holds no known table");
        if (cache is null) yield break;
        // Removed first, so that the next line picks the place for writing from the caches that
        // remain, or null if there are none.
        Bundles.Caches.Remove(cache);
        Bundles.Writing = Bundles.Caches.FirstOrDefault();
        // With versions a, b, c and d in the cache's order, the tries go d, c, b and skip a.
        foreach (var version in cache.VersionsOf(bundleName).Skip(1).Reverse())
        {
            var download = Bundles.DownloadAsync(Device.Current.Web, uri, bundleName, version, alsoIn: cache);
            yield return Wait.For(download);
            // Stops at the first version that gives a table. If none does, the loop just ends and
            // the properties stay as they were.
            if (download.Result.Bundle is { } bundle && CheckAssetBundleLoadType(bundle)) yield break;
        }
    }

    /// <summary>
    /// Called for each asset name of a bundle, with the count of true results deciding whether the
    /// bundle is of use. A false for one table doesn't stop the others from being read.
    /// </summary>
    private bool Keep(string name, byte[] json)
    {
        T Read<T>() => ContentJson.Parse<T>(name, json);

        // A property is assigned only after its parse succeeds, so a faulty table leaves the
        // earlier value in place. Only ContentException is caught; other exceptions pass to the
        // caller.
        try
        {
            switch (name)
            {
                // Names are matched exactly, including case, and an unknown one is passed over
                // without a log line.
                case "hunters.json": CharacterData = Read<SO_Hunter>(); return true;
                case "interactables.json": InteractableData = Read<SO_InteractableObject>(); return true;
                case "collectables.json": CollectableItemData = Read<SO_CollectableItem>(); return true;
                case "enemies.json": EnemyData = Read<SO_Enemy>(); return true;
                case "environments.json": EnvironmentData = Read<SO_Environment>(); return true;
                case "levels.json": LevelDesignData = Read<SO_LevelDesign>(); return true;
                case "traps.json": TrapData = Read<SO_Trap>(); return true;
                default: return false;
            }
        }
        catch (ContentException fault)
        {
            Log.Info($"Skipped a downloaded table. {fault.Message}");
            return false;
        }
    }
}
