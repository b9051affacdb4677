namespace Brimlet.Desktop.Pictures;

/// <summary>A raster's place on a page of the atlas.</summary>
internal sealed record Picture(AtlasPage Page, Rect Uv, Rect Bounds, Rect Solid, bool IsOpaque)
{
    /// <summary>The texels that it takes up, rim included.</summary>
    public required int Area { get; init; }

    /// <summary>The atlas's frame in which the picture was last drawn.</summary>
    public long LastDrawn { get; set; }

    public Vector2 UvAt(Vector2 point) => Uv.Min + (point - Bounds.Min) / Bounds.Size * Uv.Size;
}

/// <summary>
/// Packs rasters into few textures, and lets the longest unused ones go when they outgrow their budget. Type has pages
/// of its own: letters are drawn on every screen, and would keep every page that they share in use.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSide = 1024;
    private const long BudgetBytes = 24 << 20;

    /// <summary>What the background painting may fill: most of the budget, leaving room for what is asked for at once.</summary>
    private const long WarmingBytes = 20 << 20;

    /// <summary>How long ago a picture may have been drawn and still count as in view.</summary>
    private const int RecentFrames = 30;

    private readonly List<AtlasPage> _pages = [];
    private long _bytes;

    public long Frame { get; private set; }

    public bool HasRoomToSpare => _bytes < WarmingBytes;

    public void BeginFrame()
    {
        while (_bytes > BudgetBytes && _pages.MinBy(static page => page.LastUsed) is { } stale && stale.LastUsed < Frame)
        {
            _bytes -= stale.Bytes;
            _pages.Remove(stale);
            stale.Dispose();
        }

        if (_bytes - RetiringBytes() > BudgetBytes) RetireSparsest();
        Frame++;
    }

    /// <summary>A small raster goes into the first page with room for it, so that no page is left half empty.</summary>
    /// <remarks>The raster is disposed of once its pixels are in the texture.</remarks>
    public Picture Add(Raster raster, bool isType = false)
    {
        using var _ = raster;
        if (raster.Width > PageSide / 2 || raster.Height > PageSide / 2) return NewPage(raster.Width, raster.Height).Add(raster)!;
        foreach (var page in _pages)
        {
            if (page.IsShared && page.IsForType == isType && !page.IsRetiring && page.Add(raster) is { } picture) return picture;
        }

        return NewPage(PageSide, PageSide, isType).Add(raster)!;
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    /// <summary>
    /// When every page is still drawn from, the one with the least of itself in view is emptied: what is still drawn from
    /// it is painted again elsewhere, and the page goes once nothing is drawn from it any more. The type's pages are left
    /// alone, as repainting a screen's letters would hold up its frame.
    /// </summary>
    private void RetireSparsest()
    {
        var (sparsest, least) = ((AtlasPage?)null, long.MaxValue);
        foreach (var page in _pages)
        {
            if (!page.IsShared || page.IsForType || page.IsRetiring) continue;
            var inView = page.AreaDrawnSince(Frame - RecentFrames);
            if (inView * 2 < page.AreaUsed && inView < least) (sparsest, least) = (page, inView);
        }

        sparsest?.IsRetiring = true;
    }

    private long RetiringBytes()
    {
        var bytes = 0L;
        foreach (var page in _pages)
        {
            if (page.IsRetiring) bytes += page.Bytes;
        }

        return bytes;
    }

    private AtlasPage NewPage(int width, int height, bool isType = false)
    {
        var isShared = width == PageSide && height == PageSide;
        var page = new AtlasPage(width, height) { LastUsed = Frame, IsShared = isShared, IsForType = isType };
        _pages.Add(page);
        _bytes += page.Bytes;
        return page;
    }
}

/// <summary>One texture, filled shelf by shelf with rasters of like height.</summary>
internal sealed class AtlasPage : IDisposable
{
    private readonly List<(int Top, int Height, int Filled)> _shelves = [];
    private readonly List<Picture> _pictures = [];
    private int _shelved;

    public unsafe AtlasPage(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, width, height, format, 1);
        Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture { get; }
    public long Bytes => 4L * Texture.Width * Texture.Height;
    public long LastUsed { get; set; }

    /// <summary>Whether rasters share the page; a large one has a page to itself.</summary>
    public bool IsShared { get; init; }

    public bool IsForType { get; init; }

    /// <summary>Whether the page takes no more pictures, and those still drawn from it are to be painted again elsewhere.</summary>
    public bool IsRetiring { get; set; }

    public bool IsAlive { get; private set; } = true;

    public long AreaUsed { get; private set; }

    public long AreaDrawnSince(long frame)
    {
        var area = 0L;
        foreach (var picture in _pictures)
        {
            if (picture.LastDrawn >= frame) area += picture.Area;
        }

        return area;
    }

    /// <summary>Uploads a raster; null when the page has no room for it.</summary>
    public Picture? Add(Raster raster)
    {
        if (Reserve(raster.Width, raster.Height) is not { } corner) return null;
        var (size, page) = (new Vector2(raster.Width, raster.Height), new Vector2(Texture.Width, Texture.Height));
        Raylib.UpdateTextureRec(Texture, new Rectangle(corner, size), (ReadOnlySpan<uint>)raster.Pixels);
        var rim = new Vector2(Raster.Rim);
        var uv = new Rect((corner + rim) / page, (corner + size - rim) / page);
        var picture = new Picture(this, uv, raster.Bounds, raster.Solid, raster.IsOpaque) { Area = raster.Width * raster.Height };
        _pictures.Add(picture);
        AreaUsed += picture.Area;
        return picture;
    }

    public void Dispose()
    {
        IsAlive = false;
        Raylib.UnloadTexture(Texture);
    }

    private Vector2? Reserve(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (height > shelf.Height || height * 2 < shelf.Height || shelf.Filled + width > Texture.Width) continue;
            _shelves[i] = shelf with { Filled = shelf.Filled + width };
            return new Vector2(shelf.Filled, shelf.Top);
        }

        if (_shelved + height > Texture.Height) return null;
        _shelves.Add((_shelved, height, width));
        _shelved += height;
        return new Vector2(0, _shelved - height);
    }
}
