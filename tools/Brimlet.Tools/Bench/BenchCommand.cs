/*
 * Runs the benchmarks one after another in this process and gathers their figures under fixed
 * names. The order is part of the measurement: launches are timed before this process opens its
 * window, and the tour, the drawn play and the rounds then share that window. Nothing is printed
 * until all have finished, so a benchmark that throws leaves no JSON.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Brimlet.Desktop;

namespace Brimlet.Tools.Bench;

/// <summary>Measures how fast and how lean the game is, and prints the figures as one JSON object.</summary>
internal sealed class BenchCommand : Command
{
    /// <summary>
    /// A double, so that dividing byte counts by it keeps the fraction.
    /// </summary>
    public const double Megabyte = 1 << 20;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public BenchCommand() : base("bench", "Measures speed and memory. Needs a display, and the Release build.") =>
        SetAction(_ => Console.WriteLine(JsonSerializer.Serialize(Measure(), Indented)));

    private static Dictionary<string, double> Measure()
    {
        var (firstFrame, bareWindow) = Launches.Time();
        using var window = new GameWindow();

        // The tour comes before all other play: only then is each screen as cold as a player finds it.
        var hitch = Tour.LongestFrame(window);
        var drawn = BusiestTier.Play(runs: 5, window);
        var empty = BusiestTier.ShowNothing(window);
        var growth = Rounds.Growth(window);
        // The peak covers the process's whole life so far. Reading it here keeps the headless runs
        // and the crowds below out of it.
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        var headless = BusiestTier.Play(runs: 20);

        // The speed is game time over real time: 1000 frames of 20 game milliseconds each, played
        // in 2000 ms, would give 10.
        return new Dictionary<string, double>
        {
            ["sim_speed"] = headless.Count * FrameMeter.GameMilliseconds / headless.Sum(frame => frame.Milliseconds),
            ["alloc_bytes_per_frame"] = drawn.Average(frame => frame.Bytes),
            ["crowd_cost_ratio"] = Crowd.CostRatio(many: 200, few: 20),
            ["frame_ms_p50"] = drawn.Percentile(50),
            ["frame_ms_p99"] = drawn.Percentile(99),
            ["empty_frame_ms"] = empty.Percentile(50),
            ["worst_hitch_ms"] = hitch,
            ["first_frame_ms"] = firstFrame,
            ["bare_window_ms"] = bareWindow,
            ["peak_mb"] = peak,
            ["growth_mb"] = growth,
        }.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
    }
}
