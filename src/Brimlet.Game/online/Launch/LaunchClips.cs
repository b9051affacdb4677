namespace Brimlet.Game.Online;

/// <summary>How the Splash scene moves.</summary>
internal static class LaunchClips
{
    public const string Play = "Play";

    /// <summary>A drop falls and ripples, the maker's name appears, and all of it fades into the cover.</summary>
    public static AnimationClip Splash { get; } = new AnimationClip("Splash", 2)
        .EasedKey("Drop", Channel.Y, Ease.InQuad, (0, 1050), (0.22f, 0))
        .Key("Drop", Channel.ScaleY, (0.2f, 1.2f), (0.26f, 0.7f), (0.35f, 1.08f), (0.43f, 1))
        .Key("Drop", Channel.ScaleX, (0.2f, 0.85f), (0.26f, 1.3f), (0.35f, 0.95f), (0.43f, 1))
        .EasedKey("Ripple", Channel.Scale, Ease.OutQuad, (0.22f, 0), (0.6f, 2.2f))
        .Key("Ripple", Channel.Alpha, (0.22f, 0.8f), (0.6f, 0))
        .Key("Rays", Channel.Scale, (0.22f, 0), (0.5f, 1))
        .EasedKey("Maker", Channel.Scale, Ease.OutBack, (0.26f, 0), (0.44f, 1))
        .Key(AnimationClip.Whole, Channel.Alpha, (0.85f, 1), (1, 0));

    /// <summary>The view dives into the tank.</summary>
    public static AnimationClip Cover { get; } = new AnimationClip("Cover", 0.9f)
        .EasedKey("Picture", Channel.Scale, Ease.InQuad, 1, 3.2f)
        .Key("Flood", Channel.Alpha, (0.45f, 0), (0.85f, 1));

    /// <summary>The three hunters breathe out of step under drifting clouds.</summary>
    public static AnimationClip CoverIdle { get; } = new AnimationClip("Default", 8, loops: true)
        .Key("clouds", Channel.X, 0, 36, 0)
        .Key("ivory", Channel.ScaleY, Beats(5, 1, 1.03f))
        .Key("bubbly", Channel.ScaleY, Beats(4, 1.03f, 1))
        .Key("remedy", Channel.ScaleY, Beats(6, 1, 1.025f))
        .Key("sparkle", Channel.Scale, Beats(5, 1, 0.4f))
        .Key("drops", Channel.Y, Beats(4, -24, 0));

    private static float[] Beats(int count, float rest, float peak) =>
        [.. Enumerable.Range(0, 2 * count + 1).Select(i => i % 2 == 0 ? rest : peak)];
}
