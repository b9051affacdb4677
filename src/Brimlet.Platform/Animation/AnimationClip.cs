namespace Brimlet.Platform.Animation;

/// <summary>What a track changes on its part. Values are those of <see cref="Pose"/>; only a whole puppet can flash.</summary>
public enum Channel
{
    X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha, Flash,
}

/// <summary>Keyframed movement of named parts. The empty name stands for the whole.</summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    public const string Whole = "";

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    /// <summary>Adds a track that glides through values spread evenly over the clip.</summary>
    public AnimationClip Key(string part, Channel channel, params float[] values) =>
        EasedKey(part, channel, Ease.InOutSine, values);

    public AnimationClip EasedKey(string part, Channel channel, Ease ease, params float[] values) =>
        EasedKey(part, channel, ease, [.. values.Select((value, i) => (i / MathF.Max(1, values.Length - 1), value))]);

    /// <summary>Adds a track whose keys say when, as a share of the clip from 0 to 1, each value is reached.</summary>
    public AnimationClip Key(string part, Channel channel, params (float At, float Value)[] keys) =>
        EasedKey(part, channel, Ease.InOutSine, keys);

    public AnimationClip EasedKey(string part, Channel channel, Ease ease, params (float At, float Value)[] keys)
    {
        if (channel == Channel.Scale)
            return EasedKey(part, Channel.ScaleX, ease, keys).EasedKey(part, Channel.ScaleY, ease, keys);
        Tracks.Add(new Track(part, channel, ease, keys));
        return this;
    }

    internal float ShareAt(float time) => loops ? time / length % 1 : MathF.Min(time / length, 1);

    internal sealed record Track(string Part, Channel Channel, Ease Ease, (float At, float Value)[] Keys)
    {
        public float ValueAt(float share)
        {
            if (share <= Keys[0].At) return Keys[0].Value;
            for (var i = 1; i < Keys.Length; i++)
            {
                var (from, to) = (Keys[i - 1], Keys[i]);
                if (share < to.At) return float.Lerp(from.Value, to.Value, Ease.At((share - from.At) / (to.At - from.At)));
            }

            return Keys[^1].Value;
        }
    }
}
