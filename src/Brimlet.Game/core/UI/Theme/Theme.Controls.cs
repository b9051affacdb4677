namespace Brimlet.Game.Core;

public static partial class Theme
{
    /// <summary>The thickness of a button's lower lip, above which its content is centred.</summary>
    private const float Lip = 14;

    public static Label ButtonLabel(string text = "") => Display(text, 50);

    /// <summary>A chunky button around any content.</summary>
    public static Button Button(Hue hue, params ReadOnlySpan<Widget> content) =>
        new Button(Skin("button", hue)) { DisabledSprite = Sprite.Named("ui/button-grey") }
            .Sized(380, 130).Padded(new Edges(24, 4, 24, 4 + Lip)).With(content);

    public static Button Button(Hue hue, string text) => Button(hue, ButtonLabel(text));

    /// <summary>A square button with a picture; tests and tools know it by that picture's name.</summary>
    public static Button IconButton(Hue hue, string icon, float side = 112) =>
        Button(hue, Icon(icon, side * 0.58f)).Sized(side).Padded(new Edges(0, 0, 0, Lip - 2)).Named(icon);

    public static Button CloseButton() => IconButton(Hue.Red, "icons/close", 104).Named("Close");

    /// <summary>A cream row or tile that can be pressed.</summary>
    public static Button CardButton(params ReadOnlySpan<Widget> content) =>
        new Button(Sprite.Named("ui/card")) { PressedScale = 0.98f }.Padded(24).With(content);

    /// <summary>An entry of a list that leads somewhere.</summary>
    public static Button MenuRow(string icon, string text) =>
        CardButton(Row(gap: 24, Icon(icon, 84), Strong(text).Flush(Anchor.Left), Icon("icons/right", 52)).Wide())
            .Padded(new Edges(28, 18, 28, 26)).Wide();

    /// <summary>Dims and covers the whole screen.</summary>
    public static Button Dimmer() =>
        new Button { PressedScale = 1 }.Filling().With(new Plate(Palette.Plum.Faded(0.72f)).Filling());

    public static TextField TextField() =>
        new TextField(Sprite.Named("ui/field"), Plain, Note(size: 40).Flush(Anchor.Left)) { TextColor = Palette.Plum }
            .Sized(Widget.Fill, 112).Padded(new Edges(32, 20));

    public static Slider Slider()
    {
        var track = new Gauge(Hue.Gold).Wide();
        return new Slider(track, track.Bar, Icon("ui/knob", 88)).Sized(Widget.Fill, 96);
    }

    /// <summary>A scrolling window on content; the room at its sides is for outlines and the scroll mark.</summary>
    public static ScrollList List(Widget content) =>
        new ScrollList(content) { Thumb = (Sprite.Named("ui/capsule"), Palette.Muted.Faded(0.6f)) }
            .Padded(new Edges(18, 10)).Filling();
}
