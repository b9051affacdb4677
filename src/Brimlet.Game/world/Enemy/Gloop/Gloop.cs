namespace Brimlet.Game.World;

/// <summary>The basic monster: it idles, wanders, chases what it sees and strikes after a wind-up.</summary>
public sealed class Gloop() : EnemyBase(EnemyId.Gloop, "monsters/gloop", Graph)
{
    /// <summary>The boolean that holds while a blow is being wound up.</summary>
    public const string WindUp = "WindUp";

    internal static AnimatorGraph Graph { get; } = new AnimatorGraph(Clips.Breathe(1.1f))
        .While(WindUp, Clips.WindUp(WindUp, 0.45f).Key("mouth-open", Channel.Alpha, 1))
        .While(AnimationConstants.MoveBool, new AnimationClip("Hop", 0.5f, loops: true)
            .Key(AnimationClip.Whole, Channel.Y, 0, 0, 34, 20, 0)
            .Key(AnimationClip.Whole, Channel.ScaleY, 0.82f, 1.14f, 1.04f, 1, 0.82f)
            .Key(AnimationClip.Whole, Channel.ScaleX, 1.15f, 0.9f, 0.96f, 1, 1.15f))
        .On(AnimationConstants.Attack, Clips.Lunge())
        .On(AnimationConstants.Damage, Clips.Flinch())
        .On(AnimationConstants.Dead, holds: true, clip: new AnimationClip("Melt", DeadTime)
            .Key(AnimationClip.Whole, Channel.ScaleY, 1.2f, 0.4f, 0.2f)
            .Key(AnimationClip.Whole, Channel.ScaleX, 0.9f, 1.4f, 1.6f)
            .Key(AnimationClip.Whole, Channel.Alpha, 1, 1, 0)
            .Key("ko", Channel.Alpha, 1));
}
