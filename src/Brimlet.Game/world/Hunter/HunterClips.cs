/*
 * Describes the hunters' animations as one graph: breathing by default, walking and working while
 * the state classes hold their flags on, and a flinch or a fall when they set a trigger.
 */
namespace Brimlet.Game.World;

/// <summary>How the hunters move. All three are cut into the same parts.</summary>
public static class HunterClips
{
    /// <summary>
    /// Must stay above Graph: static initializers run from top to bottom, and Graph would otherwise
    /// take in null. Its length also sets how long the hunter lies before Respawn.
    /// </summary>
    public static AnimationClip Dead { get; } = Clips.Fall(1.2f, stays: true);

    public static AnimatorGraph Graph { get; } = new AnimatorGraph(Clips.Breathe(3.2f)
            .Key("head", Channel.Rotation, 0, 2, 0, -2, 0)
            .Key("arm-front", Channel.Rotation, 0, 6, 0, 6, 0)
            .EasedKey("blink", Channel.Alpha, Ease.Hold, (0, 0), (0.9f, 1), (0.94f, 0)))
        .While(AnimationConstants.MoveBool, Clips.Walk(0.42f, swing: 40)
            .Key("arm-front", Channel.Rotation, -18, 14, -18)
            .Key("pack", Channel.Y, 3, -4, 3, -4, 3))
        .While(AnimationConstants.Interact, new AnimationClip(AnimationConstants.Interact, 0.45f, loops: true)
            .Key("arm-front", Channel.Rotation, -55, -10, -55)
            .Key("body", Channel.Rotation, -3, 8, -3)
            .Key("pack", Channel.Scale, 1, 1.1f, 1))
        .On(AnimationConstants.Damage, Clips.Flinch())
        .On(AnimationConstants.Dead, Dead, holds: true);
}
