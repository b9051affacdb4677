using System.Diagnostics;
using Brimlet.Desktop;
using Brimlet.Harness;

namespace Brimlet.Tools.Bench;

/// <summary>The time that a frame took, and what it allocated on the game's thread.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>Measures frames alone: whatever a bot thinks between two of them is left out.</summary>
internal static class FrameMeter
{
    /// <summary>How much of the game's time a frame covers.</summary>
    public static double GameMilliseconds { get; } = 1000 / new HostOptions().FrameRate;

    /// <summary>A list that gains the cost of every frame from now on, drawing included if there is a window.</summary>
    public static List<FrameCost> Meter(this GameHost game, GameWindow? window = null)
    {
        var (costs, began, allocated) = (new List<FrameCost>(), 0L, 0L);
        game.FrameBeginning += () => (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.FramePlayed += () =>
        {
            window?.Show(game.Engine, capped: false);
            var elapsed = Stopwatch.GetElapsedTime(began);
            costs.Add(new FrameCost(elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
        };
        return costs;
    }

    public static double Percentile(this List<FrameCost> frames, int percent) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count * percent / 100);
}
