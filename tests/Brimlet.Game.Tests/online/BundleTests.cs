/*
 * Checks how the download manager fetches, verifies, caches and reads the bundle of definition
 * tables. Launch runs a short-lived game around one manager until it is done, and hands back the
 * manager with its tables filled or null. The tests share one BundleStore between their launches,
 * so that what one launch caches is there for the next. FakeWeb stands in for the server with a
 * fixed manifest and fixed data, except in the first test, which talks to a real one.
 */
using System.Text;
using Brimlet.Game.Core;
using Brimlet.Game.Online;
using Brimlet.Harness;
using Brimlet.Platform;
using Brimlet.Platform.Bundles;
using Brimlet.Platform.Scenes;
using Brimlet.Platform.Services;
using Brimlet.Platform.Web;
using Brimlet.Server;

namespace Brimlet.Game.Tests;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// A good bundle of two tables, of which the tests look for the traps.
    /// </summary>
    private static readonly byte[] Traps = AssetBundle.Pack(Table("traps.json"), Table("items.json"));

    /// <summary>
    /// The test framework makes a new instance for every case, so each case has a folder and a
    /// store of its own.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brimlet-").FullName;
    private readonly BundleStore _bundles;
    private List<string> _log = [];

    public BundleTests() => _bundles = new BundleStore(_folder);

    private string[] CachedFiles => Directory.GetFiles(Path.Combine(_folder, "Data"), "*", SearchOption.AllDirectories);

    [Fact]
    public async Task The_servers_bundle_holds_the_seven_tables()
    {
        using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = _folder });
        var held = Launch(new HttpWebClient(), server.Url);
        object?[] tables =
        [
            held.CharacterData, held.CollectableItemData, held.EnemyData, held.EnvironmentData,
            held.LevelDesignData, held.TrapData, held.InteractableData,
        ];
        Assert.All(tables, Assert.NotNull);
        Assert.Equal(Definitions.Shipped.LevelDesign.LevelData, held.LevelDesignData!.LevelData);
        // The log has to hold these two lines and nothing else, so a "Dropped" line would fail the
        // test too.
        Assert.Equal(["Downloading Asset Bundle : 2 / 2", "Downloading Asset Bundle : 1 / 2"], _log);
    }

    [Fact]
    public void A_version_is_downloaded_once_unless_its_copy_is_damaged_or_cleared()
    {
        var web = Serving(Traps);
        var held = Launch(web);
        Assert.True(held is { TrapData: not null, CharacterData: null });
        Assert.NotNull(Launch(web).TrapData);
        // The second launch asks for the manifest again but takes the data from the cache.
        Assert.Equal(1, web.DataRequests);

        // The copy is replaced by another well-formed bundle, so only a check against the hash can
        // tell that it is wrong. Its hunters must not show up as CharacterData, and the data is
        // fetched a second time.
        File.WriteAllBytes(Assert.Single(CachedFiles), AssetBundle.Pack(Table("hunters.json")));
        Assert.True(Launch(web) is { TrapData: not null, CharacterData: null });
        Assert.Equal(2, web.DataRequests);

        _bundles.Clear();
        Assert.Empty(CachedFiles);
    }

    [Theory]
    [InlineData("no manifest")]
    [InlineData("nonsense manifest")]
    [InlineData("missing")]
    [InlineData("cut off")]
    [InlineData("tampered")]
    [InlineData("oversized")]
    [InlineData("path for a hash")]
    public void A_bad_bundle_is_dropped_with_a_log_line(string fault)
    {
        // A good bundle just outside the cache: the last case names it by a relative path, and
        // TrapData would be filled if that path were followed.
        File.WriteAllBytes(Path.Combine(_folder, "outside"), Traps);
        var web = fault switch
        {
            "no manifest" => new FakeWeb(null, Traps),
            "nonsense manifest" => new FakeWeb(AssetBundle.Pack((BundleManifest.AssetName, "[1"u8.ToArray())), Traps),
            "missing" => new FakeWeb(Manifest(AssetBundle.HashOf(Traps)), null),
            "cut off" => Serving(Traps[..^30]),
            "tampered" => new FakeWeb(Manifest(AssetBundle.HashOf(Traps)), AssetBundle.Pack(Table("traps.json"))),
            "oversized" => Serving(AssetBundle.Pack(Table("traps.json"), ("padding", new byte[AssetBundle.MaxUnpackedBytes]))),
            _ => new FakeWeb(Manifest("../../outside"), Traps),
        };
        Assert.Null(Launch(web).TrapData);
        Assert.Contains(_log, line => line.StartsWith("Dropped"));
        Assert.Empty(CachedFiles);
    }

    [Fact]
    public void No_name_in_a_bundle_leads_out_of_its_folder()
    {
        // Rewrites the art paths inside the table so that they climb out of their folder. The
        // whole table is then refused, while the levels beside it are still read.
        var traps = Encoding.UTF8.GetString(Table("traps.json").Bytes).Replace("\"traps/", "\"../art/traps/");
        var bundle = AssetBundle.Pack(
            ("../../escaped", [1]), ("traps.json", Encoding.UTF8.GetBytes(traps)), Table("levels.json"));
        var held = Launch(Serving(bundle));
        Assert.True(held is { TrapData: null, LevelDesignData: not null });
        // Every file under the test's folder has to be a cached one, so the "../../escaped" entry
        // was written nowhere.
        Assert.Equal(CachedFiles, Directory.GetFiles(_folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_bundle_without_a_known_table_falls_back_on_the_newest_cached_one_that_has_some()
    {
        foreach (var (age, table) in ((string[])["hunters.json", "levels.json", "traps.json"]).Index())
        {
            var bundle = AssetBundle.Pack(Table(table));
            Launch(Serving(bundle));
            // Sets the ages by hand, a year apart, as the launches follow each other too closely
            // to rely on their own times. The traps end up as the newest.
            File.SetLastWriteTimeUtc(
                CachedFiles.Single(file => file.EndsWith(AssetBundle.HashOf(bundle))), new DateTime(2001 + age, 1, 1));
        }

        // Only the newest bundle is taken: the levels, one step older, stay null and are not
        // merged in.
        Assert.True(Launch(Serving(AssetBundle.Pack(Table("items.json")))) is { TrapData: not null, LevelDesignData: null });
        _bundles.Clear();
        Assert.Empty(CachedFiles);
    }

    /// <summary>
    /// The download adds the "Data" cache at the end. Four others make five in all and stay; five
    /// others make six, so index 1 goes and 0, 2, 3 and 4 remain.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0, 1, 2, 3 })]
    [InlineData(5, new[] { 0, 2, 3, 4 })]
    public void A_good_download_among_more_than_five_caches_drops_the_second_of_them(int others, int[] kept)
    {
        var caches = Enumerable.Range(0, others).Select(index => _bundles.AddCache($"Older{index}")!).ToList();
        Assert.NotNull(Launch(Serving(Traps)).TrapData);
        Assert.Equal([.. kept.Select(index => caches[index]), _bundles.Caches[^1]], _bundles.Caches);
        Assert.EndsWith("Data", _bundles.Caches[^1].Folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static (string Name, byte[] Bytes) Table(string file) =>
        (file, File.ReadAllBytes(Path.Combine(ContentFolder.Root, "definitions", file)));

    /// <summary>
    /// The manifest maps the one data file to the hash that its download has to match.
    /// </summary>
    private static byte[] Manifest(string hash) => new BundleManifest(new() { ["scriptableobject.data"] = hash }).Pack();

    /// <summary>
    /// Takes the hash from the data itself, so the two agree even when the data is damaged.
    /// </summary>
    private static FakeWeb Serving(byte[] data) => new(Manifest(AssetBundle.HashOf(data)), data);

    /// <summary>
    /// The game is disposed on return, so the log lines are copied out first; the manager's tables
    /// can still be read afterwards.
    /// </summary>
    private DownloadAssetBundleManager Launch(IWebClient web, string url = "http://127.0.0.1/")
    {
        using var game = new GameHost(new HostOptions { Device = new Device { Web = web, Bundles = _bundles }, ServerUrl = url });
        var manager = Scene.Spawn(new DownloadAssetBundleManager());
        game.RunUntil(() => manager.IsDone);
        _log = game.Logged.ConvertAll(entry => entry.Line);
        return manager;
    }

    private sealed class FakeWeb(byte[]? manifest, byte[]? data) : IWebClient
    {
        public int DataRequests { get; private set; }

        public Task<WebAnswer> PostAsync(string url, Form form, TimeSpan timeout) => Task.FromResult(WebAnswer.None);

        public Task<WebAnswer> GetAsync(string url, TimeSpan timeout)
        {
            // Any address that does not end in the data link gets the manifest, and a null body is
            // answered with a 404. Requests for the data are counted even when there is none.
            var isData = url.EndsWith(DownloadAssetBundleManager.DataLink);
            if (isData) DataRequests++;
            return Task.FromResult((isData ? data : manifest) is { } body ? new WebAnswer(200, body) : new WebAnswer(404, []));
        }
    }
}
