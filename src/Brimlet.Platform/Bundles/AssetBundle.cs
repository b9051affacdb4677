using System.IO.Compression;
using System.Security.Cryptography;

namespace Brimlet.Platform.Bundles;

/// <summary>Named pieces of data, packed as a zip. It is unpacked in memory only, so no name in it ever becomes a path.</summary>
public sealed class AssetBundle
{
    public const int MaxUnpackedBytes = 8 * 1024 * 1024;

    // A fixed date makes the same assets give the same bytes, and so the same version.
    private static readonly DateTimeOffset PackDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly OrderedDictionary<string, byte[]> _assets = [];

    private AssetBundle() { }

    public IEnumerable<string> AssetNames => _assets.Keys;

    /// <summary>The version of a packed bundle: its SHA-256, in hexadecimal.</summary>
    public static string HashOf(byte[] packed) => Convert.ToHexStringLower(SHA256.HashData(packed));

    public static byte[] Pack(params IEnumerable<(string Name, byte[] Bytes)> assets)
    {
        using var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in assets)
            {
                var entry = zip.CreateEntry(name);
                entry.LastWriteTime = PackDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return packed.ToArray();
    }

    /// <summary>The bundle in some bytes; null if they are not a whole one, or unpack to too much.</summary>
    public static AssetBundle? Unpack(byte[] packed)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(packed));
            var (bundle, room) = (new AssetBundle(), (long)MaxUnpackedBytes);
            foreach (var entry in zip.Entries)
            {
                if (entry.Length < 0 || (room -= entry.Length) < 0) return null;
                using var stream = entry.Open();
                stream.ReadExactly(bundle._assets[entry.FullName] = new byte[entry.Length]);
            }

            return bundle;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

    public byte[]? LoadAsset(string name) => _assets.GetValueOrDefault(name);
}
