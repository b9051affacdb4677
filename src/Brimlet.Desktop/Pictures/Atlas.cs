namespace Brimlet.Desktop.Pictures;

/// <summary>A raster's place on a page of the atlas.</summary>
internal sealed record Picture(AtlasPage Page, Rect Uv, Rect Bounds, Rect Solid, bool IsOpaque)
{
    public Vector2 UvAt(Vector2 point) => Uv.Min + (point - Bounds.Min) / Bounds.Size * Uv.Size;
}

/// <summary>Packs rasters into few textures, and lets the longest unused ones go when they outgrow their budget.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSide = 1024;
    private const long BudgetBytes = 40 << 20;

    private readonly List<AtlasPage> _pages = [];
    private long _bytes;

    public long Frame { get; private set; }

    public bool HasRoomToSpare => _bytes < BudgetBytes / 2;

    public void BeginFrame()
    {
        while (_bytes > BudgetBytes && _pages.MinBy(static page => page.LastUsed) is { } stale && stale.LastUsed < Frame)
        {
            _bytes -= stale.Bytes;
            _pages.Remove(stale);
            stale.Dispose();
        }

        Frame++;
    }

    /// <summary>A small raster goes into the first page with room for it, so that no page is left half empty.</summary>
    public Picture Add(Raster raster)
    {
        if (raster.Width > PageSide / 2 || raster.Height > PageSide / 2) return NewPage(raster.Width, raster.Height).Add(raster)!;
        foreach (var page in _pages)
        {
            if (page.IsShared && page.Add(raster) is { } picture) return picture;
        }

        return NewPage(PageSide, PageSide).Add(raster)!;
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private AtlasPage NewPage(int width, int height)
    {
        var page = new AtlasPage(width, height) { LastUsed = Frame, IsShared = width == PageSide && height == PageSide };
        _pages.Add(page);
        _bytes += page.Bytes;
        return page;
    }
}

/// <summary>One texture, filled shelf by shelf with rasters of like height.</summary>
internal sealed class AtlasPage : IDisposable
{
    private readonly List<(int Top, int Height, int Filled)> _shelves = [];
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
    public bool IsAlive { get; private set; } = true;

    /// <summary>Uploads a raster; null when the page has no room for it.</summary>
    public Picture? Add(Raster raster)
    {
        if (Reserve(raster.Width, raster.Height) is not { } corner) return null;
        var (size, page) = (new Vector2(raster.Width, raster.Height), new Vector2(Texture.Width, Texture.Height));
        Raylib.UpdateTextureRec(Texture, new Rectangle(corner, size), raster.Pixels);
        var rim = new Vector2(Raster.Rim);
        var uv = new Rect((corner + rim) / page, (corner + size - rim) / page);
        return new Picture(this, uv, raster.Bounds, raster.Solid, raster.IsOpaque);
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
