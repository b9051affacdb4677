namespace Brimlet.Platform.Routines;

/// <summary>Something that comes to an end and can be waited for.</summary>
public interface IRunning
{
    bool IsRunning { get; }
}

/// <summary>What a routine waits for before its next step; always at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double _until;
    private readonly bool _realTime;
    private readonly object? _subject;

    private Wait(double until, bool realTime, object? subject) => (_until, _realTime, _subject) = (until, realTime, subject);

    public static Wait Frame => default;

    internal bool IsForUnfinishedWork => _subject is Task { IsCompleted: false };

    /// <summary>Waits in scaled time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds, false, null);

    /// <summary>Waits in real time, counted from this call.</summary>
    public static Wait RealSeconds(float seconds) => new(Time.RealNow + seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>Waits for another routine or a tween to finish or be stopped.</summary>
    public static Wait For(IRunning other) => new(0, false, other);

    /// <summary>Waits for work on another thread, and resumes on the game's own.</summary>
    public static Wait For(Task work) => new(0, false, work);

    internal bool IsOver(Clock clock) => _subject switch
    {
        Func<bool> condition => condition(),
        IRunning other => !other.IsRunning,
        Task work => work.IsCompleted,
        _ => (_realTime ? clock.RealNow : clock.Now) + Clock.Tolerance >= _until,
    };
}
