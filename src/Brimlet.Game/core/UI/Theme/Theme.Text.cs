namespace Brimlet.Game.Core;

/// <summary>The widgets that every screen is built from.</summary>
public static partial class Theme
{
    public static TextStyle Outlined { get; } = new(Typeface.ExtraBold, Palette.Plum, 0.13f);
    public static TextStyle Bold { get; } = new(Typeface.ExtraBold);
    public static TextStyle Plain { get; } = new(Typeface.SemiBold);

    /// <summary>The title of a screen.</summary>
    public static Label Heading(string text = "") => Display(text, 60);

    /// <summary>One white, outlined line: numbers, and words on colour or on the world.</summary>
    public static Label Display(string text = "", float size = 44) => new(Outlined, size, text);

    /// <summary>One bold, plum line, for names on cream.</summary>
    public static Label Strong(string text = "", float size = 40) => new(Bold, size, text) { Color = Palette.Plum };

    /// <summary>Running text on cream.</summary>
    public static Label Paragraph(string text = "", float size = 40) =>
        new(Plain, size, text) { Color = Palette.Plum, Wraps = true };

    /// <summary>Smaller, quieter running text on cream.</summary>
    public static Label Note(string text = "", float size = 32) => Paragraph(text, size).Colored(Palette.Muted);

    public static Label Colored(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    /// <summary>Has the label take the whole width, and sets its text to one side.</summary>
    public static Label Flush(this Label label, Anchor side)
    {
        label.TextAnchor = side;
        return label.Wide();
    }
}
