/*
 * Lets Monkey.Play press at random for each seed and prints the reports through Seeds.Report.
 */
using System.CommandLine;
using Brimlet.Harness;

namespace Brimlet.Tools;

/// <summary>Lets the monkey loose, and fails if it broke anything.</summary>
internal sealed class MonkeyCommand : Command
{
    public MonkeyCommand() : base("monkey", "Presses everything at random, and prints what broke.")
    {
        var seeds = Seeds.NewOption();
        Option<int> minutes = new("--minutes") { Description = "The game time for each seed.", DefaultValueFactory = _ => 60 };
        Option<float> spoil = new("--spoil") { Description = "The share of the server's answers to spoil, from 0 to 1." };
        foreach (var option in (Option[])[seeds, minutes, spoil]) Add(option);
        // The count of seeds with faults becomes the exit code, so 0 means that none broke.
        // Minutes become seconds here, 60 giving 3600, and without --spoil the share is 0.
        SetAction(parsed => Seeds
            .Report(parsed.GetValue(seeds), seed => Monkey.Play(seed, 60 * parsed.GetValue(minutes), parsed.GetValue(spoil)))
            .Count(report => report.Faults.Length > 0));
    }
}
