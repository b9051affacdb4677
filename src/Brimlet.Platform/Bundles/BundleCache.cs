namespace Brimlet.Platform.Bundles;

/// <summary>
/// A folder of packed bundles, a file for each version. It only saves downloads, so a disk's fault is just a miss.
/// </summary>
public sealed record BundleCache(string Folder)
{
    /// <summary>Makes the folder if it is missing; false if that cannot be done.</summary>
    public bool Open() => Try(() => PrivateFiles.CreateFolder(Folder));

    /// <summary>The hashes that a bundle is held under, the oldest first.</summary>
    public string[] VersionsOf(string name)
    {
        string[] versions = [];
        var folder = new DirectoryInfo(FolderOf(name));
        Try(() => versions = [.. folder.GetFiles().OrderBy(file => file.LastWriteTimeUtc).Select(file => file.Name)]);
        return versions;
    }

    /// <summary>A held version, unless its bytes no longer have that hash.</summary>
    public byte[]? Read(string name, string hash)
    {
        byte[]? packed = null;
        if (VersionsOf(name).Contains(hash)) Try(() => packed = File.ReadAllBytes(Path.Combine(FolderOf(name), hash)));
        return packed is not null && AssetBundle.HashOf(packed) == hash ? packed : null;
    }

    public void Write(string name, byte[] packed) => Try(() =>
    {
        PrivateFiles.CreateFolder(FolderOf(name));
        PrivateFiles.Replace(Path.Combine(FolderOf(name), AssetBundle.HashOf(packed)), packed);
    });

    public void Clear() =>
        Try(() => Array.ForEach(Directory.GetDirectories(Folder), bundle => Directory.Delete(bundle, recursive: true)));

    private static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Escaped and given an ending, no name can be a separator, "." or "..".
    private string FolderOf(string name) => Path.Combine(Folder, Uri.EscapeDataString(name) + ".versions");
}
