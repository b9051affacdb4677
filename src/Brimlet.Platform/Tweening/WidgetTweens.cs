namespace Brimlet.Platform.Tweening;

/// <summary>The usual tweens of controls.</summary>
public static class WidgetTweens
{
    public static Tween TweenX(this Widget widget, float end, float seconds) =>
        Tween.To(widget, static w => w.X, static (w, value) => w.X = value, end, seconds, "x");

    public static Tween TweenY(this Widget widget, float end, float seconds) =>
        Tween.To(widget, static w => w.Y, static (w, value) => w.Y = value, end, seconds, "y");

    public static Tween TweenScale(this Widget widget, float end, float seconds) =>
        Tween.To(widget, static w => w.Scale, static (w, value) => w.Scale = value, new Vector2(end), seconds, "scale");

    public static Tween TweenRotation(this Widget widget, float end, float seconds) =>
        Tween.To(widget, static w => w.Rotation, static (w, value) => w.Rotation = value, end, seconds, "rotation");

    public static Tween TweenAlpha(this Widget widget, float end, float seconds) =>
        Tween.To(widget, static w => w.Alpha, static (w, value) => w.Alpha = value, end, seconds, "alpha");

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tween.To(image, static i => i.FillAmount, static (i, value) => i.FillAmount = value, end, seconds, "fill");

    /// <summary>Jolts the widget about its place of rest, ever less; the vibrato counts jolts a second.</summary>
    public static Tween Shake(this Widget widget, float seconds, float strength, float vibrato) =>
        Tween.Over(widget, seconds, (w, share) =>
        {
            // Each jolt turns by the golden angle, which looks random without drawing on a generator.
            var jolts = share * seconds * vibrato;
            var (sin, cos) = MathF.SinCos(MathF.Floor(jolts) * 2.4f);
            w.Position = new Vector2(cos, sin) * (strength * (1 - share) * float.SinPi(jolts % 1));
        }, "shake").Eased(Ease.Linear);
}
