/*
 * Carries one animated value from clip to pose. Animator builds a binding for each part and
 * channel that its graph's tracks use, then on each pose reads ValueAt, blends, and calls Set.
 */
namespace Brimlet.Platform.Animation;

/// <summary>One channel of one part, with the tracks that move it. A clip without such a track leaves it at rest.</summary>
internal sealed class Binding(Pose part, Channel channel, (AnimationClip Clip, AnimationClip.Track Track)[] tracks)
{
    /// <summary>
    /// Read once, at construction, so a binding must be built before anything animates the part.
    /// </summary>
    private readonly float _rest = channel switch
    {
        Channel.X => part.X,
        Channel.Y => part.Y,
        Channel.Rotation => part.Rotation,
        Channel.ScaleX => part.Scale.X,
        Channel.ScaleY => part.Scale.Y,
        Channel.Alpha => part.Alpha,
        _ => 0,
    };

    public float ValueAt(AnimationClip playing, float time)
    {
        foreach (var (clip, track) in tracks)
            if (clip == playing) return track.ValueAt(clip.ShareAt(time));
        return _rest;
    }

    public void Set(float value)
    {
        switch (channel)
        {
            case Channel.X: part.X = value; break;
            case Channel.Y: part.Y = value; break;
            case Channel.Rotation: part.Rotation = value; break;
            case Channel.ScaleX: part.Scale = part.Scale with { X = value }; break;
            case Channel.ScaleY: part.Scale = part.Scale with { Y = value }; break;
            case Channel.Alpha: part.Alpha = value; break;
            // Flash casts the part, so a track that flashes anything but a Puppet throws here.
            case Channel.Flash: ((Puppet)part).Flash = value; break;
        }
    }
}
