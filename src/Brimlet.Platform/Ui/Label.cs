/*
 * Finds the type size and line breaks with which a text fits its room, then draws it. Measuring
 * runs Fit, which leaves its result in the block, the fitted size and the count of shown lines.
 * Arranging keeps that result unless the room turns out narrower than the block, and painting only
 * reads it, so both must come before Paint.
 */
using System.Globalization;

namespace Brimlet.Platform.Ui;

/// <summary>A text that never spills: it wraps if it may, then shrinks, and at last ends in an ellipsis.</summary>
public class Label(TextStyle style, float size, string text = "") : Widget
{
    /// <summary>The smallest type that can be read comfortably.</summary>
    public const float MinSize = 28;

    private const string Ellipsis = "…";

    /// <summary>
    /// Shared by all labels and filled on demand by SetNumber. The uint cast there turns -1 into
    /// 4294967295, so one comparison keeps negatives as well as numbers from 4096 up out of the
    /// array.
    /// </summary>
    private static readonly string?[] SmallNumbers = new string?[4096];

    private readonly TextBlock _block = new();
    /// <summary>
    /// The inputs of the last fit. Fit returns at once while they are unchanged, so anything new
    /// that affects its result must join them.
    /// </summary>
    private (string Text, float Size, bool Wraps, Vector2 Room) _fittedFor;
    private float _fittedSize;
    private int _shownLines;
    private Rect _room;

    /// <summary>Shown as it stands; null counts as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Relayout(ref field, value ?? ""); } = text;

    public float TextSize { get; set => Relayout(ref field, value); } = size;

    public bool Wraps { get; set => Relayout(ref field, value); }

    public Color Color { get; set; } = Color.White;

    /// <summary>Where the text stands within the label.</summary>
    public Anchor TextAnchor { get; set; }

    /// <summary>Whether some of the text is left out for want of room.</summary>
    public bool IsCutShort
    {
        get
        {
            LayOut();
            return _shownLines < _block.Lines.Count;
        }
    }

    /// <summary>Shows a whole number; the small ones that gauges count through make no garbage.</summary>
    public void SetNumber(int number) => Text = (uint)number < SmallNumbers.Length
        ? SmallNumbers[number] ??= number.ToString(CultureInfo.InvariantCulture)
        : number.ToString(CultureInfo.InvariantCulture);

    protected override Vector2 MeasureContent(Vector2 available)
    {
        Fit(available);
        // Without wrapping, the height follows TextSize and not the fitted size, so shrinking
        // leaves it alone: 40 claims 51.2 even when drawn at 28.
        return new Vector2(_block.Width, (Wraps ? _shownLines * _fittedSize : TextSize) * TextBlock.LineHeight);
    }

    protected override void ArrangeContent(Rect room)
    {
        _room = room;
        if (room.Size.X < _block.Width - 0.01f) Fit(room.Size);
    }

    protected override void Paint(in Painter painter, Rect area)
    {
        var lineHeight = _fittedSize * TextBlock.LineHeight;
        // With y up, an anchor Y of 1 puts the lines at the top of the room, 0 in the middle and
        // -1 at the bottom.
        var top = _room.Max.Y - (_room.Size.Y - _shownLines * lineHeight) * (1 - TextAnchor.Y) / 2;
        for (var i = 0; i < _shownLines; i++)
        {
            var line = _block.Lines[i];
            var shown = Text.AsMemory(line.Start, line.Length);
            // Only the last shown line gets an ellipsis, and only if lines follow it; it then
            // loses characters from its end until both fit.
            var ellipsis = i == _shownLines - 1 && _shownLines < _block.Lines.Count ? WidthOf(Ellipsis) : 0;
            while (ellipsis > 0 && !shown.IsEmpty && WidthOf(shown.Span) + ellipsis > _room.Size.X) shown = shown[..^1];

            var width = ellipsis > 0 ? WidthOf(shown.Span) : line.Width;
            var start = new Vector2(
                _room.Min.X + (_room.Size.X - width - ellipsis) * (1 + TextAnchor.X) / 2,
                top - i * lineHeight - TextBlock.Baseline(_fittedSize));
            if (!shown.IsEmpty) painter.Text(shown, start, width, style, _fittedSize, Color);
            if (ellipsis > 0)
                painter.Text(Ellipsis.AsMemory(), start with { X = start.X + width }, ellipsis, style, _fittedSize, Color);
        }
    }

    private float WidthOf(ReadOnlySpan<char> characters) => style.Typeface.Width(characters) * _fittedSize;

    private void Fit(Vector2 room)
    {
        if (_fittedFor == (Text, TextSize, Wraps, room)) return;
        _fittedFor = (Text, TextSize, Wraps, room);
        // Steps down by 2 but stops exactly at MinSize: 31 is tried as 31, 29 and 28. A TextSize
        // below MinSize is tried once, as it is.
        for (_fittedSize = TextSize; ; _fittedSize = MathF.Max(MinSize, _fittedSize - 2))
        {
            _block.Break(Text, style.Typeface, _fittedSize, room.X);
            var lines = Wraps ? MathF.Max(1, MathF.Floor(room.Y / (_fittedSize * TextBlock.LineHeight) + 0.01f)) : 1;
            _shownLines = (int)MathF.Min(lines, _block.Lines.Count);
            // A split word asks for smaller type only under a finite height; with an infinite one
            // the split is accepted.
            var fits = _shownLines == _block.Lines.Count && !(_block.SplitsAWord && float.IsFinite(room.Y));
            if (fits || _fittedSize <= MinSize) return;
        }
    }
}
