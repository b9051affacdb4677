using System.Text.Json;

namespace Brimlet.Platform.Bundles;

/// <summary>The current version hash of each bundle. It travels as the one asset of a bundle of its own.</summary>
public sealed class BundleManifest(Dictionary<string, string> hashes)
{
    public const string AssetName = "AssetBundleManifest";

    /// <summary>The manifest in a bundle; null if it holds none that can be read.</summary>
    public static BundleManifest? In(AssetBundle bundle)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(bundle.LoadAsset(AssetName) ?? []) is { } read
                ? new(read)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string? GetHash(string bundleName) => hashes.GetValueOrDefault(bundleName);

    public byte[] Pack() => AssetBundle.Pack((AssetName, JsonSerializer.SerializeToUtf8Bytes(hashes)));
}
