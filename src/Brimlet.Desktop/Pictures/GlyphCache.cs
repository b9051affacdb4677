/*
 * Serves white glyph pictures from the atlas's type pages, painting one only when no live picture
 * matches its typeface, character, size step and outline. The step comes from StepFor, and Find
 * turns it back into pixels per em for Paint. Fonts are loaded once per typeface and kept until
 * Dispose.
 */
using SkiaSharp;

namespace Brimlet.Desktop.Pictures;

/// <summary>White pictures of characters and of their outlines, in coordinates where the em is 1.</summary>
internal sealed class GlyphCache(Atlas atlas) : IDisposable
{
    private const float PathSize = 256;
    /// <summary>
    /// An em of 32 pixels is padded to 48, which gives step 17, painted at 2^(17/3), about 51
    /// pixels.
    /// </summary>
    private const float StepsPerDoubling = 3;

    private readonly Dictionary<(Typeface Typeface, char Character, int Step, float Outline), Picture> _glyphs = [];
    private readonly Dictionary<Typeface, SKFont> _fonts = [];

    /// <summary>Small type is painted finer than it is shown, which keeps it crisp wherever it falls between pixels.</summary>
    public static int StepFor(float emPixels) =>
        (int)MathF.Ceiling(StepsPerDoubling * MathF.Log2(Math.Clamp(emPixels + MathF.Min(emPixels / 2, 24), 16, 400)));

    public Picture Find(Typeface typeface, char character, int step, float outline)
    {
        // An entry can outlive its atlas page, so a picture on a dead page is painted again and
        // replaced.
        var key = (typeface, character, step, outline);
        return _glyphs.TryGetValue(key, out var glyph) && glyph.Page.IsAlive
            ? glyph
            : _glyphs[key] = atlas.Add(Paint(typeface, character, MathF.Pow(2, step / StepsPerDoubling), outline), isType: true);
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values) font.Dispose();
    }

    private Raster Paint(Typeface typeface, char character, float emPixels, float outline)
    {
        if (!_fonts.TryGetValue(typeface, out var font))
        {
            _fonts[typeface] = font = new SKFont(SKTypeface.FromFile(typeface.File), PathSize) { Hinting = SKFontHinting.None };
        }

        using var path = font.GetGlyphPath(font.GetGlyph(character));
        // A space has no outline; the shared blank survives the atlas disposing of it.
        if (path is null || path.IsEmpty) return Raster.Blank;

        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The margin, in ems, holds the outline plus two pixels for soft edges.
        var (box, margin) = (path.Bounds, new Vector2(outline + 2 / emPixels));
        var area = new Rect(
            new Vector2(box.Left, box.Top) / PathSize - margin, new Vector2(box.Right, box.Bottom) / PathSize + margin);
        return Raster.Paint(area, emPixels, canvas =>
        {
            canvas.Scale(1 / PathSize);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline * PathSize);
            // The stroke straddles the path, so double width reaches one outline outwards; Skia
            // would draw zero width as a hairline.
            if (outline > 0) canvas.DrawPath(path, paint);
        });
    }
}
