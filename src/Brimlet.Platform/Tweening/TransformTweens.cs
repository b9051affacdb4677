/*
 * Builds tweens that move, scale or turn a transform, each on a named channel, so that one which
 * begins stops a running one on the same channel.
 */
namespace Brimlet.Platform.Tweening;

/// <summary>The usual tweens of things in the world.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 end, float seconds) =>
        Tween.To(transform, static t => t.Position, static (t, value) => t.Position = value, end, seconds, "position");

    /// <summary>
    /// Only Y is replaced in the position read at that moment, so X and Z stay free to change
    /// meanwhile.
    /// </summary>
    public static Tween TweenHeight(this Transform transform, float end, float seconds) =>
        Tween.To(
            transform, static t => t.Position.Y, static (t, y) => t.Position = t.Position with { Y = y }, end, seconds, "height");

    public static Tween TweenScale(this Transform transform, float end, float seconds) =>
        Tween.To(
            transform, static t => t.LocalScale, static (t, value) => t.LocalScale = value, new Vector3(end), seconds, "scale");

    /// <summary>Turns about the vertical axis from the present angle, evenly and for ever.</summary>
    public static Tween Spin(this Transform transform, float secondsPerTurn)
    {
        var start = transform.LocalRotation;
        // Over eases out by default, which would slow every turn, hence Linear. At 2 seconds a
        // turn, 2.5 seconds give a share of 0.25: 90 degrees from start.
        return Tween.Over(
            transform, secondsPerTurn, (t, share) => t.LocalRotation = start * Geometry.Yaw(360 * share), "rotation")
            .Eased(Ease.Linear).Looped();
    }
}
