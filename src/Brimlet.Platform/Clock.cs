namespace Brimlet.Platform;

/// <summary>Turns the real length of each frame into scaled time and fixed steps.</summary>
internal sealed class Clock
{
    private const int MaxStepsPerFrame = 5;

    /// <summary>Absorbs the rounding of summed frame times, so that sixty sixtieths make a second.</summary>
    public const double Tolerance = 1e-5;

    private double _unstepped;
    private float _frameDelta;
    private bool _inStep;

    public float Scale { get; set; } = 1;
    public float RealDelta { get; private set; }
    public float Delta => _inStep ? Time.Step : _frameDelta;
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double StepNow { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>How far the present lies between the last step and the next, from 0 to 1.</summary>
    public float StepProgress => (float)Math.Clamp(_unstepped / Time.Step, 0, 1);

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        RealNow += realSeconds;

        // A stall slows the game down as a whole; timers must not run ahead of the steps that can be made up.
        _frameDelta = Math.Min(realSeconds * Scale, MaxStepsPerFrame * Time.Step);
        Now += _frameDelta;
        _unstepped = Math.Min(_unstepped, Time.Step - 2 * Tolerance) + _frameDelta;
    }

    public bool TryBeginStep()
    {
        if (Scale == 0 || _unstepped + Tolerance < Time.Step) return false;
        _unstepped -= Time.Step;
        StepNow += Time.Step;
        return _inStep = true;
    }

    public void EndStep() => _inStep = false;
}
