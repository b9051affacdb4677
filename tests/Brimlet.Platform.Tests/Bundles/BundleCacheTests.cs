/*
 * Checks that the bundle cache hands back a stored bundle only if name, hash and bytes all agree,
 * and null otherwise. Each test gets a new folder under the temporary path, which Dispose deletes.
 */
using Brimlet.Platform.Bundles;

namespace Brimlet.Platform.Tests.Bundles;

public sealed class BundleCacheTests : IDisposable
{
    private readonly BundleCache _cache = new(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()));

    public void Dispose() => Directory.Delete(_cache.Folder, recursive: true);

    [Fact]
    public void A_held_version_is_read_back_only_under_its_own_hash_and_only_while_its_bytes_still_have_it()
    {
        var packed = AssetBundle.Pack(("hello.txt", "hello"u8.ToArray()));
        var hash = AssetBundle.HashOf(packed);
        Assert.True(_cache.Open());
        _cache.Write("art", packed);
        Assert.Equal(packed, _cache.Read("art", hash));
        Assert.Null(_cache.Read("art", AssetBundle.HashOf([1, 2, 3])));
        Assert.Null(_cache.Read("music", hash));

        var held = Directory.GetFiles(_cache.Folder, "*", SearchOption.AllDirectories).Single();
        // Only the lowest bit of the last byte is flipped, so length and name still fit and
        // nothing but the hash can tell.
        File.WriteAllBytes(held, [.. packed[..^1], (byte)(packed[^1] ^ 1)]);
        Assert.Null(_cache.Read("art", hash));
    }
}
