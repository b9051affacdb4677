using Brimlet.Desktop;
using Brimlet.Game.Menu;
using Brimlet.Game.Run;
using Brimlet.Harness;

namespace Brimlet.Tools.Bench;

/// <summary>From the menu through a whole run and back, again and again, against the real server.</summary>
internal static class Rounds
{
    private const int Count = 20;

    /// <summary>Drawing every frame of twenty runs would take half an hour.</summary>
    private const int FramesToADrawing = 60;

    /// <summary>The megabytes that the process holds after the last round beyond what it held after the second.</summary>
    public static double Growth(GameWindow window)
    {
        using var game = Menus.Open(SampleAccounts.Max with { Energy = 1000 });
        var frames = 0;
        game.FramePlayed += () =>
        {
            if (++frames % FramesToADrawing == 0) window.Show(game.Engine, capped: false);
        };
        var held = Enumerable.Range(1, Count).Select(_ => PlayRound(game)).ToList();
        return (held[^1] - held[1]) / BenchCommand.Megabyte;
    }

    private static long PlayRound(GameHost game)
    {
        game.TapThrough("Play", "Start");
        game.WaitFor<UI_ArcanaSelection>();
        new Bot(game).PlayToTheEnd();
        game.TapThrough("Exit");
        game.WaitFor<UI_Home>();
        game.Logged.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }
}
