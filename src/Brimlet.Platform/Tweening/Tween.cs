namespace Brimlet.Platform.Tweening;

/// <summary>A change over time. It plays from the moment it is made, in scaled time, and ends with its target.</summary>
public abstract class Tween : IRunning
{
    public const int Forever = int.MaxValue;

    private Ease _ease;
    private float _delay;
    private int _loops = 1;
    private bool _backAndForth;
    private bool _realTime;
    private bool _ended;
    private double _elapsed;
    private Action? _onUpdate;
    private Action? _onComplete;

    protected Tween(ILifetime target, string? channel, float duration, Ease ease)
    {
        (Target, Channel, Duration, _ease) = (target, channel, duration, ease);
        Engine.Current.Tweens.Add(this);
    }

    public bool IsRunning => !_ended && Target.IsAlive;

    internal ILifetime Target { get; }

    /// <summary>What it changes on its target. A tween that begins takes over from an older one on the same channel.</summary>
    internal string? Channel { get; }

    internal bool HasBegun { get; private set; }
    internal bool IsInSequence { get; set; }
    internal double TotalDuration => _delay + (double)Duration * _loops;

    protected float Duration { get; set; }

    /// <summary>Moves any number of a target from where it stands when the tween begins.</summary>
    public static Tween To<T>(
        T target, Func<T, float> get, Action<T, float> set, float end, float seconds, string? channel = null)
        where T : ILifetime => new ValueTween<T, float>(target, channel, get, set, float.Lerp, end, seconds);

    public static Tween To<T>(
        T target, Func<T, Vector2> get, Action<T, Vector2> set, Vector2 end, float seconds, string? channel = null)
        where T : ILifetime => new ValueTween<T, Vector2>(target, channel, get, set, Vector2.Lerp, end, seconds);

    public static Tween To<T>(
        T target, Func<T, Vector3> get, Action<T, Vector3> set, Vector3 end, float seconds, string? channel = null)
        where T : ILifetime => new ValueTween<T, Vector3>(target, channel, get, set, Vector3.Lerp, end, seconds);

    /// <summary>Reports a share from 0 to 1 over the time.</summary>
    public static Tween Over<T>(T target, float seconds, Action<T, float> apply, string? channel = null) where T : ILifetime =>
        To(target, static _ => 0f, apply, 1, seconds, channel);

    /// <summary>Runs an action after a time, unless the target has gone by then.</summary>
    public static Tween Delay(ILifetime target, float seconds, Action action) =>
        new Sequence(target).Pause(seconds).OnComplete(action);

    /// <summary>Stops every tween of a target where it is.</summary>
    public static void StopAll(ILifetime target) => Engine.Current.Tweens.StopAll(target);

    public Tween Eased(Ease ease) => Set(out _ease, ease);

    public Tween InRealTime() => Set(out _realTime, true);

    public Tween After(float seconds) => Set(out _delay, seconds);

    /// <summary>Plays several times, each from the start, or there and back in turn.</summary>
    public Tween Looped(int times = Forever, bool backAndForth = false) =>
        Set(out _loops, times).Set(out _backAndForth, backAndForth);

    public Tween OnUpdate(Action action) => Set(out _onUpdate, _onUpdate + action);

    public Tween OnComplete(Action action) => Set(out _onComplete, _onComplete + action);

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Stop() => _ended = true;

    internal void Advance(Clock clock)
    {
        var delta = _realTime ? clock.RealDelta : clock.Delta;
        if (delta > 0) Seek(_elapsed + delta);
    }

    internal void Seek(double elapsed)
    {
        _elapsed = elapsed;
        if (!IsRunning || elapsed < _delay) return;
        if (!HasBegun)
        {
            Engine.Current.Tweens.StopRivals(this);
            HasBegun = true;
            Begin();
        }

        var finished = elapsed + Clock.Tolerance >= TotalDuration;
        var rounds = finished ? _loops : (elapsed - _delay) / Duration;
        var round = Math.Min((int)rounds, _loops - 1);
        var share = (float)(rounds - round);
        Apply(_ease.At(_backAndForth && round % 2 == 1 ? 1 - share : share));
        _onUpdate?.Invoke();
        if (!finished || !IsRunning) return;
        _ended = true;
        _onComplete?.Invoke();
    }

    protected virtual void Begin() { }

    protected abstract void Apply(float share);

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }

    private sealed class ValueTween<TTarget, TValue>(
        TTarget target, string? channel, Func<TTarget, TValue> get, Action<TTarget, TValue> set,
        Func<TValue, TValue, float, TValue> blend, TValue end, float seconds)
        : Tween(target, channel, seconds, Ease.OutQuad) where TTarget : ILifetime where TValue : struct
    {
        private TValue _start;

        protected override void Begin() => _start = get((TTarget)Target);

        protected override void Apply(float share) => set((TTarget)Target, share == 1 ? end : blend(_start, end, share));
    }
}
