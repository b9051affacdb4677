using Brimlet.Game.World;
using Brimlet.Harness;

namespace Brimlet.Tools.Bench;

/// <summary>Monsters of every kind around a hunter whom they cannot harm, in a yard whose walls keep their density.</summary>
internal static class Crowd
{
    private const float AreaEach = 4.5f;
    private const float Seconds = 20;
    private const int Tries = 12;

    private static readonly EnemyId[] Kinds =
        [EnemyId.Gloop, EnemyId.Wolf, EnemyId.Cachoomel, EnemyId.LootLizz, EnemyId.SawTooth];

    /// <summary>The cost of a step with one crowd over that with another, tried by turns.</summary>
    public static double CostRatio(int many, int few)
    {
        var tries = Enumerable.Range(0, Tries).Select(_ => (Many: Steps(many), Few: Steps(few))).ToList();
        return Quickest(tries.ConvertAll(one => one.Many)) / Quickest(tries.ConvertAll(one => one.Few));
    }

    /// <summary>Every try plays alike, so each step counts at its quickest: the rest is the machine's noise.</summary>
    private static double Quickest(List<List<FrameCost>> tries) =>
        Enumerable.Range(0, tries[0].Count).Average(step => tries.Min(steps => steps[step].Milliseconds));

    private static List<FrameCost> Steps(int monsters)
    {
        // At this rate every frame holds one step.
        var host = new HostOptions { FrameRate = 50 };
        var (side, places) = (MathF.Sqrt(monsters * AreaEach), new Random(1));
        using var run = new TestRun(new Fixture { Account = SampleAccounts.Max, Side = side, Host = host });
        run.Hunter.SetVulnerableTime(2 * Seconds);
        for (var i = 0; i < monsters; i++) run.Spawn(Kinds[i % Kinds.Length], Anywhere(), Anywhere());

        run.Host.Run(1);
        var steps = run.Host.Meter();
        run.Host.Run(Seconds);
        return steps;

        float Anywhere() => (places.NextSingle() - 0.5f) * side * 0.9f;
    }
}
