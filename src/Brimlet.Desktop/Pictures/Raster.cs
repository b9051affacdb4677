using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimlet.Desktop.Pictures;

/// <summary>Premultiplied pixels of a drawing, cut down to its ink, inside a rim that repeats the outermost ones.</summary>
/// <remarks>
/// The pixels are the C library's, not the collector's: a picture passes through them on its way to a texture, and the
/// collector would keep such large blocks long after they have gone. Whoever takes a raster disposes of it.
/// </remarks>
/// <param name="Bounds">What the pixels inside the rim cover, in the drawing's own coordinates.</param>
internal sealed record Raster(SKBitmap Bitmap, Rect Bounds, bool IsOpaque) : IDisposable
{
    /// <summary>Keeps filtering from reaching a neighbour in the atlas.</summary>
    public const int Rim = 1;

    private const int MaxSide = 4000;

    public static Raster Blank { get; } = new(Cleared(Sized(3, 3)), default, false);

    /// <summary>A part of the bounds that nothing shows through; it may be empty.</summary>
    public Rect Solid { get; private init; } = IsOpaque ? Bounds : default;

    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;
    public Span<uint> Pixels => PixelsOf(Bitmap);

    /// <summary>Paints an area of a drawing at about the given number of pixels to its unit.</summary>
    public static Raster Paint(Rect area, float scale, Action<SKCanvas> draw)
    {
        var (width, height) = (Side(area.Size.X * scale), Side(area.Size.Y * scale));
        var density = new Vector2(width, height) / area.Size;
        using var bitmap = Sized(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density.X, density.Y);
        canvas.Translate(-area.Min.X, -area.Min.Y);
        draw(canvas);

        var painted = PixelsOf(bitmap);
        var ink = Ink(painted, width, height);
        if (ink.Width <= 0) return Blank;
        var bounds = new Rect(
            area.Min + new Vector2(ink.Left, ink.Top) / density, area.Min + new Vector2(ink.Right, ink.Bottom) / density);
        var cut = Cut(painted, width, ink);
        return new Raster(cut, bounds, AreOpaque(PixelsOf(cut)));
    }

    public void Dispose()
    {
        if (!ReferenceEquals(Bitmap, Blank.Bitmap)) Bitmap.Dispose();
    }

    /// <summary>The same pixels, with an area noted as solid if it is.</summary>
    public Raster TrySolid(Rect area)
    {
        if (IsOpaque || !Bounds.Contains(area)) return this;
        var density = new Vector2(Width - 2 * Rim, Height - 2 * Rim) / Bounds.Size;
        var min = (area.Min - Bounds.Min) * density + new Vector2(Rim);
        var max = min + area.Size * density;
        for (var y = (int)min.Y; y <= max.Y; y++)
            if (!AreOpaque(Pixels.Slice(y * Width)[(int)min.X..((int)max.X + 1)])) return this;
        return this with { Solid = area };
    }

    private static bool AreOpaque(ReadOnlySpan<uint> pixels) => !pixels.ContainsAnyExceptInRange(0xff000000, 0xffffffff);

    private static Span<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static SKBitmap Sized(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKBitmap Cleared(SKBitmap bitmap)
    {
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxSide);

    /// <summary>The painted pixels, and one clear pixel around them for the edge to fade into.</summary>
    private static SKRectI Ink(ReadOnlySpan<uint> painted, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = painted.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, right) = (Math.Min(left, first - 1), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 2));
            (top, bottom) = (Math.Min(top, y - 1), y + 2);
        }

        return new SKRectI(Math.Max(left, 0), Math.Max(top, 0), Math.Min(right, width), Math.Min(bottom, height));
    }

    private static SKBitmap Cut(ReadOnlySpan<uint> painted, int width, SKRectI ink)
    {
        var stride = ink.Width + 2 * Rim;
        var cut = Sized(stride, ink.Height + 2 * Rim);
        var pixels = PixelsOf(cut);
        for (var y = 0; y < ink.Height + 2 * Rim; y++)
        {
            var from = painted.Slice(Math.Clamp(ink.Top + y - Rim, ink.Top, ink.Bottom - 1) * width + ink.Left, ink.Width);
            var to = pixels.Slice(y * stride, stride);
            from.CopyTo(to[Rim..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        return cut;
    }
}
