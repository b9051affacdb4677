using System.CommandLine;
using System.Text.Json;

namespace Brimlet.Tools;

/// <summary>What the commands share that do one thing for each seed.</summary>
internal static class Seeds
{
    public static Option<int> NewOption() =>
        new("--seeds") { Description = "How many times, with the seeds from 1 up.", DefaultValueFactory = _ => 1 };

    /// <summary>Prints what each seed gave as a line of JSON, in order.</summary>
    public static List<T> Report<T>(int count, Func<int, T> play, bool inParallel = true)
    {
        var (seeds, reports) = (Enumerable.Range(1, Math.Max(0, count)), new List<T>());
        foreach (var report in inParallel ? seeds.AsParallel().AsOrdered().Select(play) : seeds.Select(play))
        {
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            reports.Add(report);
        }

        return reports;
    }
}
