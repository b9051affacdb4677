namespace Brimlet.Platform;

/// <summary>The running game's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>How fast scaled time runs; at 0 the world stands still.</summary>
    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = value;
    }

    /// <summary>The scaled length of this frame, or of the step while one runs.</summary>
    public static float Delta => Engine.Current.Clock.Delta;

    public static float RealDelta => Engine.Current.Clock.RealDelta;

    public static double Now => Engine.Current.Clock.Now;

    public static double RealNow => Engine.Current.Clock.RealNow;

    /// <summary>The summed length of all physics steps so far.</summary>
    public static double StepNow => Engine.Current.Clock.StepNow;
}
