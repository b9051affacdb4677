namespace Brimlet.Game.Core;

/// <summary>Colours by meaning: blue is water, red health and danger; gold rewards, green confirms, violet navigates.</summary>
public enum Hue
{
    Gold, Green, Blue, Violet, Red,
}

/// <summary>The game's flat colours.</summary>
public static class Palette
{
    public static Color Plum { get; } = Color.Hex(0x3b2340);
    public static Color Muted { get; } = Color.Hex(0x7a6484);
    public static Color Cream { get; } = Color.Hex(0xfff6e4);
    public static Color Sand { get; } = Color.Hex(0xf6cf8c);
    public static Color Gold { get; } = Color.Hex(0xffdd5c);
    public static Color Green { get; } = Color.Hex(0x36a852);
    public static Color Lime { get; } = Color.Hex(0xa6f27a);
    public static Color Blue { get; } = Color.Hex(0x2f86e8);
    public static Color Sky { get; } = Color.Hex(0x7fe0ff);
    public static Color Violet { get; } = Color.Hex(0x7d4fe0);
    public static Color Red { get; } = Color.Hex(0xe8483f);
}
