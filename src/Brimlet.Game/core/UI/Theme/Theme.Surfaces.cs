namespace Brimlet.Game.Core;

public static partial class Theme
{
    public const float DialogWidth = 920;

    public static Image Icon(string sprite, float side) => new Image(sprite).Sized(side);

    /// <summary>A place for a picture that is filled in later.</summary>
    public static Image Icon(float side) => new Image().Sized(side);

    public static Image Tinted(this Image image, Color tint)
    {
        image.Tint = tint;
        return image;
    }

    /// <summary>A raised cream row.</summary>
    public static Image Card(params ReadOnlySpan<Widget> content) => new Image("ui/card").Padded(24).With(content);

    /// <summary>A sunken area within a panel.</summary>
    public static Image Inset(params ReadOnlySpan<Widget> content) => new Image("ui/inset").Padded(24).With(content);

    /// <summary>A dark capsule behind a number or a short text.</summary>
    public static Image Pill(params ReadOnlySpan<Widget> content) =>
        new Image("ui/pill").Tall(72).Padded(new Edges(30, 0)).With(content);

    /// <summary>A square tile behind an item.</summary>
    public static Image Slot(float side, params ReadOnlySpan<Widget> content) => new Image("ui/slot").Sized(side).With(content);

    /// <summary>The red dot on a corner that says there is something new.</summary>
    public static Image NoticeDot() => Icon("ui/dot", 44).At(Anchor.TopRight, 10, 10);

    /// <summary>A banner that carries a title. There is none in green.</summary>
    public static Image Ribbon(Widget title, Hue hue = Hue.Violet) =>
        new Image(Skin("ribbon", hue)).Sized(700, 136).Padded(new Edges(80, 0, 80, 8)).With(title);

    /// <summary>A cream panel under a title ribbon, as tall as its body, with any close button on its corner.</summary>
    public static Widget Dialog(Widget title, Button? close, Widget body, float width = DialogWidth)
    {
        var panel = new Image("ui/panel") { TakesPresses = true }
            .Filling().Inset(new Edges(0, 60, 0, 0)).Padded(new Edges(56, 104, 56, 76)).With(body.Wide());
        var ribbon = Ribbon(title).Wide(width - 240).At(Anchor.Top);
        var dialog = Overlay(panel, ribbon).Wide(width).TallBetween(0, 1800);
        return close is null ? dialog : dialog.With(close.At(Anchor.TopRight, 8, -28));
    }

    /// <summary>A dialog that takes nearly the whole screen, for a body that fills it.</summary>
    public static Widget Page(Widget title, Button? close, Widget body) => Dialog(title, close, body.Filling(), 1030).Tall(1760);

    internal static Sprite Skin(string widget, Hue hue) => Sprite.Named($"ui/{widget}-{hue.ToString().ToLowerInvariant()}");
}
