namespace Brimlet.Platform.Animation;

/// <summary>
/// Which clip plays when: a triggered clip, else the first whose parameter holds, else the one at rest.
/// A graph never changes once built, so one serves every animator of a kind.
/// </summary>
public sealed class AnimatorGraph(AnimationClip? rest = null)
{
    internal AnimationClip Rest { get; } = rest ?? new AnimationClip("Rest", 1);
    internal List<(string Parameter, int Value, AnimationClip Clip)> Conditions { get; } = [];
    internal Dictionary<string, (AnimationClip Clip, bool Holds)> Triggers { get; } = [];

    internal IEnumerable<AnimationClip> Clips =>
        [Rest, .. Conditions.Select(condition => condition.Clip), .. Triggers.Values.Select(trigger => trigger.Clip)];

    /// <summary>Plays a clip as long as a boolean is true.</summary>
    public AnimatorGraph While(string boolean, AnimationClip clip) => While(boolean, 1, clip);

    /// <summary>Plays a clip as long as an integer has a value.</summary>
    public AnimatorGraph While(string integer, int value, AnimationClip clip)
    {
        Conditions.Add((integer, value, clip));
        return this;
    }

    /// <summary>Plays a clip once on a trigger. One that holds stays at its end until another trigger or a named state.</summary>
    public AnimatorGraph On(string trigger, AnimationClip clip, bool holds = false)
    {
        Triggers.Add(trigger, (clip, holds));
        return this;
    }
}
