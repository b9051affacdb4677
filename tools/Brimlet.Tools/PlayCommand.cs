/*
 * Plays one run for each seed, each in a GameHost of its own, and has Seeds.Report print the
 * reports. Without a window the seeds run in parallel; with one they take turns, since they all
 * draw in the same window.
 */
using System.CommandLine;
using Brimlet.Desktop;
using Brimlet.Harness;

namespace Brimlet.Tools;

/// <summary>Has the bot play a level once for each seed, and prints a line of JSON for each run.</summary>
internal sealed class PlayCommand : Command
{
    public PlayCommand() : base("play", "Has the bot play runs, and prints how each went.")
    {
        Option<int> level = new("--level") { Description = "The level's number.", DefaultValueFactory = _ => 1 };
        Option<string> team = new("--team") { Description = "How strong the team is.", DefaultValueFactory = _ => "fresh" };
        var seeds = Seeds.NewOption();
        Option<bool> window = new("--window") { Description = "Shows the runs in a window, as fast as it can draw them." };
        team.AcceptOnlyFromAmong("fresh", "mid", "max");
        // The choices come from the shipped levels, so a new level is accepted without a change
        // here.
        level.AcceptOnlyFromAmong([.. Game.Core.Definitions.Shipped.LevelDesign.LevelData.Select(entry => $"{entry.Level}")]);
        foreach (var option in (Option[])[level, team, seeds, window]) Add(option);
        SetAction(parsed =>
            Play(parsed.GetValue(level), parsed.GetRequiredValue(team), parsed.GetValue(seeds), parsed.GetValue(window)));
    }

    private static void Play(int level, string team, int seeds, bool inWindow)
    {
        using var window = inWindow ? new GameWindow() : null;
        Seeds.Report(seeds, PlayOne, inParallel: !inWindow);

        RunReport PlayOne(int seed)
        {
            // Faults are gathered instead of thrown, so one does not end the other seeds' runs.
            // They go to the error stream, each distinct one once for a run, apart from the JSON
            // lines.
            using var host = new GameHost(new HostOptions { Seed = seed, ThrowFaults = false });
            if (window is not null) host.FramePlayed += () => window.Show(host.Engine, capped: false);
            var report = host.PlayRun(level, team);
            foreach (var error in host.Errors.Distinct()) Console.Error.WriteLine(error);
            return report;
        }
    }
}
