/*
 * Maps request paths to files that are built in memory on first demand. The constructor only
 * registers recipes through Add; Find runs one when its path is first asked for, and the bytes are
 * then kept, so later edits on disk don't show until a new Site is made.
 */
using System.Text;

namespace Brimlet.Server;

/// <summary>Something that can be fetched.</summary>
internal sealed record SiteFile(string ContentType, byte[] Bytes);

/// <summary>All that the server has to fetch. A request's path is only ever a key here, never a file's name.</summary>
internal sealed class Site
{
    /// <summary>
    /// Lazy's default mode lets one thread build while others wait, and also keeps a factory's
    /// exception, which later calls get again.
    /// </summary>
    private readonly Dictionary<string, Lazy<SiteFile>> _files = [];

    public Site(string contentRoot)
    {
        string Read(string file) => File.ReadAllText(Path.Combine(contentRoot, file));

        foreach (var page in (string[])["home", "terms", "privacy", "store"])
        {
            Add($"pages/{page}", "text/html; charset=utf-8", () =>
                Encoding.UTF8.GetBytes(
                    Read("server/pages/layout.html").Replace("<!-- page -->", Read($"server/pages/{page}.html"))));
        }

        Add("pages/logo.svg", "image/svg+xml", () => Encoding.UTF8.GetBytes(Read("art/screens/logo.svg")));
        // The empty path shares the home page's Lazy, so the page is built once for both.
        _files[""] = _files["pages/home"];

        // Ordinal order keeps the pack's sequence independent of the file system and the culture.
        Add(DownloadAssetBundleManager.DataLink, "application/zip", () => AssetBundle.Pack(
            Directory.GetFiles(Path.Combine(contentRoot, "definitions"), "*.json").Order(StringComparer.Ordinal)
                .Select(file => (Path.GetFileName(file), File.ReadAllBytes(file)))));
        // Hashing the bytes that Find serves keeps the manifest in step with the data bundle,
        // whichever is fetched first.
        Add(DownloadAssetBundleManager.ManifestLink, "application/zip", () => new BundleManifest(new()
        {
            [DownloadAssetBundleManager.DataBundleName] = AssetBundle.HashOf(Find(DownloadAssetBundleManager.DataLink)!.Bytes),
        }).Pack());
    }

    public SiteFile? Find(string path) => _files.GetValueOrDefault(path)?.Value;

    private void Add(string path, string contentType, Func<byte[]> make) =>
        _files[path] = new(() => new SiteFile(contentType, make()));
}
