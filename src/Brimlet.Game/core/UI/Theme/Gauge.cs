namespace Brimlet.Game.Core;

/// <summary>A bar in a dark frame. Whatever is added to it, such as a number, lies over the bar.</summary>
public sealed class Gauge : Image
{
    public Gauge(Hue hue, float height = 48) : base("ui/bar-back")
    {
        Height = height;
        Bar = Add(new Image(Theme.Skin("bar", hue)).Filling().Inset(MathF.Min(7, height / 6)));
    }

    public Image Bar { get; }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Fraction
    {
        get => Bar.FillAmount;
        set => Bar.FillAmount = value;
    }

    public Tween TweenFraction(float fraction, float seconds) => Bar.TweenFill(fraction, seconds);
}
