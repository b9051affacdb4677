namespace Brimlet.Platform.Routines;

/// <summary>A task that runs a step at a time, across frames.</summary>
public sealed class Routine : IRunning
{
    private readonly IEnumerator<Wait> _steps;
    private long _lastFrame = -1;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning => !_ended && Owner.IsActive;

    internal Component Owner { get; }
    internal Wait Waiting { get; private set; }

    public void Stop() => _ended = true;

    internal void Advance()
    {
        var clock = Engine.Current.Clock;
        if (!IsRunning || _lastFrame == clock.FrameCount) return;

        // A routine that throws is over, so it counts as ended until it has come through.
        var goesOn = false;
        try
        {
            if (Waiting.IsOver(clock))
            {
                _lastFrame = clock.FrameCount;
                if (!_steps.MoveNext()) return;
                Waiting = _steps.Current;
            }

            goesOn = true;
        }
        finally
        {
            _ended |= !goesOn;
        }
    }
}
