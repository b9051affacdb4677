namespace Brimlet.Game.World;

/// <summary>The movements that hunters and monsters have in common. Their art has the parts "body", "hurt" and "ko".</summary>
public static class Clips
{
    private const string Whole = AnimationClip.Whole;

    public static AnimationClip Breathe(float seconds = 1.6f) => new AnimationClip(AnimationConstants.Idle, seconds, loops: true)
        .Key(Whole, Channel.ScaleY, 1, 1.035f, 1)
        .Key(Whole, Channel.ScaleX, 1, 0.985f, 1);

    /// <summary>A bouncing gait on the parts "leg-front" and "leg-back".</summary>
    public static AnimationClip Walk(float seconds, float swing = 32) =>
        new AnimationClip(AnimationConstants.MoveBool, seconds, loops: true)
            .Key("leg-front", Channel.Rotation, swing, -swing, swing)
            .Key("leg-back", Channel.Rotation, -swing, swing, -swing)
            .Key(Whole, Channel.Y, 0, 10, 0, 10, 0)
            .Key("body", Channel.Rotation, 2, 5, 2, 5, 2);

    /// <summary>The same gait on four legs, which swing in diagonal pairs.</summary>
    public static AnimationClip Trot(float seconds, float swing = 30) =>
        new AnimationClip(AnimationConstants.MoveBool, seconds, loops: true)
            .Key("leg-fore", Channel.Rotation, swing, -swing, swing)
            .Key("leg-hind-far", Channel.Rotation, swing, -swing, swing)
            .Key("leg-hind", Channel.Rotation, -swing, swing, -swing)
            .Key("leg-fore-far", Channel.Rotation, -swing, swing, -swing)
            .Key("tail", Channel.Rotation, -12, 12, -12)
            .Key(Whole, Channel.Y, 0, 8, 0, 8, 0);

    public static AnimationClip Flinch() => new AnimationClip(AnimationConstants.Damage, 0.35f)
        .EasedKey(Whole, Channel.Flash, Ease.Linear, 1, 0.8f, 0, 0)
        .Key(Whole, Channel.Rotation, -14, 6, 0)
        .Key(Whole, Channel.ScaleY, 0.86f, 1.06f, 1)
        .Key("hurt", Channel.Alpha, 1);

    /// <summary>Keels over backwards, and fades away unless it is to stay.</summary>
    public static AnimationClip Fall(float seconds, bool stays = false) => new AnimationClip(AnimationConstants.Dead, seconds)
        .Key(Whole, Channel.Flash, (0, 1), (0.25f, 0))
        .Key(Whole, Channel.Y, (0, 0), (0.2f, 55), (0.45f, 20))
        .Key(Whole, Channel.Rotation, (0, 0), (0.45f, -88), (0.6f, -78), (0.75f, -86))
        .Key(Whole, Channel.Alpha, (0.7f, 1), (1, stays ? 1 : 0))
        .Key("ko", Channel.Alpha, 1);

    /// <summary>Rears back and trembles, to tell that a blow is coming.</summary>
    public static AnimationClip WindUp(string name, float seconds) => new AnimationClip(name, seconds)
        .Key(Whole, Channel.Rotation, (0, 0), (0.6f, -16), (0.7f, -12), (0.8f, -17), (0.9f, -12), (1, -18))
        .Key(Whole, Channel.ScaleY, 1, 0.84f)
        .Key(Whole, Channel.ScaleX, 1, 1.1f)
        .Key(Whole, Channel.Flash, 0, 0, 0.35f, 0, 0.45f);

    public static AnimationClip Lunge() => new AnimationClip(AnimationConstants.Attack, 0.25f)
        .Key(Whole, Channel.X, (0, 0), (0.3f, 70), (1, 0))
        .Key(Whole, Channel.Rotation, (0, -10), (0.3f, 20), (1, 0));
}
