using System.Buffers.Binary;

namespace Brimlet.Platform.Rendering;

/// <summary>How text is set. The outline's width is a share of the type's size, measured outwards from the glyph.</summary>
public sealed record TextStyle(Typeface Typeface, Color Outline = default, float OutlineWidth = 0);

/// <summary>A TrueType font, read only as far as laying text out needs: which characters it has and how wide they are.</summary>
public sealed class Typeface
{
    /// <summary>Stands in for every character that the font lacks.</summary>
    public const char Substitute = '?';

    /// <summary>The height of a capital letter, as a share of the size.</summary>
    public const float CapHeight = 0.714f;

    private readonly Lazy<Dictionary<char, float>> _advances;

    private Typeface(string fileName)
    {
        File = Path.Combine(ContentFolder.Fonts, fileName);
        _advances = new Lazy<Dictionary<char, float>>(() => ReadAdvances(System.IO.File.ReadAllBytes(File)));
    }

    public static Typeface SemiBold { get; } = new("OpenSans-SemiBold.ttf");
    public static Typeface ExtraBold { get; } = new("OpenSans-ExtraBold.ttf");

    public string File { get; }

    /// <summary>The character that is drawn for this one.</summary>
    public char Shown(char character) =>
        _advances.Value.ContainsKey(character) && !char.IsControl(character) ? character
        : char.IsWhiteSpace(character) ? ' ' : Substitute;

    /// <summary>How far the pen moves over a character, as a share of the size.</summary>
    public float Advance(char character) => _advances.Value[Shown(character)];

    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text) width += Advance(character);
        return width;
    }

    private static Dictionary<char, float> ReadAdvances(byte[] font)
    {
        int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));
        int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(at));
        int Table(ReadOnlySpan<byte> tag) => I32(font.AsSpan(0, 12 + 16 * U16(4)).IndexOf(tag) + 8);

        float unitsPerEm = U16(Table("head"u8) + 18);
        var (metrics, metricCount, maps) = (Table("hmtx"u8), U16(Table("hhea"u8) + 34), Table("cmap"u8));

        // Format 4 maps ranges of characters to glyphs, in four parallel arrays.
        var map = Enumerable.Range(0, U16(maps + 2)).Select(i => maps + I32(maps + 8 + 8 * i)).First(at => U16(at) == 4);
        var arrayLength = U16(map + 6);
        var advances = new Dictionary<char, float>();
        for (var end = map + 14; end < map + 14 + arrayLength - 2; end += 2)
        {
            var start = end + arrayLength + 2;
            var (first, delta, indirection) = (U16(start), U16(start + arrayLength), start + 2 * arrayLength);
            for (var code = first; code <= U16(end); code++)
            {
                var index = U16(indirection) == 0 ? code : U16(indirection + U16(indirection) + 2 * (code - first));
                var glyph = (index + delta) & 0xffff;
                if (index != 0) advances[(char)code] = U16(metrics + 4 * Math.Min(glyph, metricCount - 1)) / unitsPerEm;
            }
        }

        return advances;
    }
}
