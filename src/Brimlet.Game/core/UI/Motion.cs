namespace Brimlet.Game.Core;

/// <summary>The ways in which screens move.</summary>
public static class Motion
{
    /// <summary>The seconds that a slide takes.</summary>
    public const float MenuSpeed = 0.4f;

    public const Ease EaseType = Ease.OutSine;

    /// <summary>Gives a tween the screens' ease, in real time, so that it plays while the game stands still.</summary>
    public static Tween AsMenuMotion(this Tween tween) => tween.Eased(EaseType).InRealTime();

    /// <summary>Has a widget swell and shrink for ever, to draw the eye.</summary>
    public static T Pulsing<T>(this T widget, float scale = 1.05f) where T : Widget =>
        widget.Swaying(widget.TweenScale(scale, 0.7f));

    /// <summary>Has a widget float up and down for ever.</summary>
    public static T Bobbing<T>(this T widget, float height = 14, float seconds = 1.2f) where T : Widget =>
        widget.Swaying(widget.TweenY(height, seconds));

    /// <summary>Has a widget turn for ever.</summary>
    public static T Turning<T>(this T widget, float secondsPerTurn) where T : Widget
    {
        widget.TweenRotation(360, secondsPerTurn).Eased(Ease.Linear).Looped().InRealTime();
        return widget;
    }

    private static T Swaying<T>(this T widget, Tween tween)
    {
        tween.Eased(Ease.InOutSine).Looped(backAndForth: true).InRealTime();
        return widget;
    }
}
