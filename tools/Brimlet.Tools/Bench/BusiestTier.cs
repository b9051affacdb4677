using Brimlet.Desktop;
using Brimlet.Game.Core;
using Brimlet.Game.Run;
using Brimlet.Harness;
using Brimlet.Platform;

namespace Brimlet.Tools.Bench;

/// <summary>Steady play: the bot and the max team in the tier that holds the most objects.</summary>
internal static class BusiestTier
{
    public static LevelData Level { get; } = Definitions.Shipped.LevelDesign.LevelData.MaxBy(level => level.TotalLevel)!;

    private static int Tier { get; } = Definitions.Shipped.Environment.GetEnvironmentData(Level.EnvironmentId)!.Layout.Read()
        .Groups.MaxBy(group => group.Areas.Sum(area => area.ObjectCount == 0 ? area.Objects.Length : area.ObjectCount))!.Tier;

    /// <summary>The frames of the tier, from a second after its offer until it is left, in each of several runs.</summary>
    public static List<FrameCost> Play(int runs, GameWindow? window = null) =>
        [.. Enumerable.Range(1, runs).SelectMany(seed => PlayOnce(seed, window))];

    /// <summary>Frames of the same window with nothing in it.</summary>
    public static List<FrameCost> ShowNothing(GameWindow window)
    {
        using var game = new GameHost();
        var frames = game.Meter(window);
        game.Run(10);
        return frames;
    }

    /// <summary>Fills the tank tier by tier, each within a frame as pouring would, and has the bot take every offer.</summary>
    public static void Climb(this GameHost game, Bot bot, int tier)
    {
        var run = GameplayManager.Instance;
        bot.PlayUntil(() => Time.Scale > 0);
        while (run.CurrentTier < tier)
        {
            game.Engine.Post(() => run.WaterLevel = run.CurrentTier * GameplayManager.WaterPerTier);
            game.Frame();
            bot.PlayUntil(() => Time.Scale > 0);
        }
    }

    private static List<FrameCost> PlayOnce(int seed, GameWindow? window)
    {
        using var game = new GameHost(new HostOptions { Seed = seed });
        var (run, bot) = (game.EnterRun(SampleAccounts.Max, Level.Level), new Bot(game));
        game.Climb(bot, Tier);
        var (frames, settled) = (game.Meter(window), Time.Now + 1);
        bot.PlayUntil(() => Time.Now >= settled, keepSteering: true);
        frames.Clear();
        bot.PlayUntil(() => run.CurrentTier != Tier || !run.IsPlaying);

        // The last frame is the tier's change, which is no steady play.
        return frames[..^1];
    }
}
