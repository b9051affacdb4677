/*
 * Plays one career for each seed through Career.Play, which gets the seed and the limit on runs,
 * 30 unless told otherwise. Seeds.Report plays the seeds in parallel but prints their results in
 * seed order.
 */
using System.CommandLine;
using Brimlet.Harness;

namespace Brimlet.Tools;

/// <summary>Has the bot play new accounts against the real server.</summary>
internal sealed class CareerCommand : Command
{
    public CareerCommand() : base("career", "Has the bot play a new account, and prints when it reached each goal.")
    {
        var seeds = Seeds.NewOption();
        Option<int> runs = new("--runs") { Description = "After how many runs to give up.", DefaultValueFactory = _ => 30 };
        Add(seeds);
        Add(runs);
        SetAction(parsed => { Seeds.Report(parsed.GetValue(seeds), seed => Career.Play(seed, parsed.GetValue(runs))); });
    }
}
