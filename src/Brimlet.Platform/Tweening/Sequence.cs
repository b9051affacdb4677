namespace Brimlet.Platform.Tweening;

/// <summary>
/// Tweens, pauses and calls on one timeline, which plays once. Its own ease and kind of time hold for the whole.
/// </summary>
public sealed class Sequence(ILifetime target) : Tween(target, null, 0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Place(_lastStart = Duration, tween);

    public Sequence Then(Action action) => Then(Delay(Target, 0, action));

    /// <summary>Plays a tween beside the previous one.</summary>
    public Sequence With(Tween tween) => Place(_lastStart, tween);

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    protected override void Apply(float share)
    {
        var time = share * Duration;
        for (var i = 0; i < _entries.Count && IsRunning; i++)
            if (time >= _entries[i].Start) _entries[i].Tween.Seek(share == 1 ? double.MaxValue : time - _entries[i].Start);
    }

    private Sequence Place(float start, Tween tween)
    {
        tween.IsInSequence = true;
        _entries.Add((start, tween));
        Duration = MathF.Max(Duration, start + (float)tween.TotalDuration);
        return this;
    }
}
