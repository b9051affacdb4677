namespace Brimlet.Platform.Ui;

/// <summary>A text broken into lines for a width, at spaces where it can be.</summary>
internal sealed class TextBlock
{
    /// <summary>The distance between baselines, as a share of the size.</summary>
    public const float LineHeight = 1.28f;

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>Whether a word had to be split because it is wider than the block.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>How far below a line's top its baseline lies, so that capitals stand in its middle.</summary>
    public static float Baseline(float size) => size * (LineHeight + Typeface.CapHeight) / 2;

    /// <param name="splitsWords">Whether a word wider than the block is split, or else keeps a line of its own.</param>
    public void Break(string text, Typeface typeface, float size, float maxWidth, bool splitsWords = true)
    {
        Lines.Clear();
        (Width, SplitsAWord) = (0, false);
        for (var start = 0; start <= text.Length;)
        {
            var (end, lastSpace, width) = (start, -1, 0f);
            for (; end < text.Length && text[end] != '\n'; end++)
            {
                if (text[end] == ' ') lastSpace = end;
                width += typeface.Advance(text[end]) * size;
                if (width > maxWidth + 0.01f && end > start && (splitsWords || lastSpace >= 0)) break;
            }

            var overflows = end < text.Length && text[end] != '\n';
            var splits = overflows && lastSpace < 0;
            if (overflows && !splits) end = lastSpace;
            var line = new TextLine(start, end - start, typeface.Width(text.AsSpan(start, end - start)) * size);
            Lines.Add(line);
            (Width, SplitsAWord, start) = (MathF.Max(Width, line.Width), SplitsAWord || splits, splits ? end : end + 1);
        }
    }
}

/// <summary>A stretch of a text that stands on one line.</summary>
internal readonly record struct TextLine(int Start, int Length, float Width);
