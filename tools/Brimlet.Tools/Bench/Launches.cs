using System.Diagnostics;
using Brimlet.Desktop;
using Raylib_cs;

namespace Brimlet.Tools.Bench;

/// <summary>Times new processes up to their first frame: the game's own executable, and a window with nothing in it.</summary>
internal static class Launches
{
    /// <summary>Has the tools show an empty window, before they load anything else.</summary>
    public const string BareArgument = "--bare-window";

    private const int Tries = 7;

    /// <summary>The median milliseconds of each, started by turns.</summary>
    public static (double Game, double Bare) Time()
    {
        var tries = Enumerable.Range(0, Tries).Select(_ => (
            Game: TimeOne("Brimlet.Desktop", "--data"),
            Bare: TimeOne("Brimlet.Tools", BareArgument))).ToList();
        return (Median(tries.Select(one => one.Game)), Median(tries.Select(one => one.Bare)));
    }

    /// <summary>Tells of its first frame as the game does, in the log of a data folder.</summary>
    public static int ShowBareWindow(string folder)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(540, GameWindow.UsualHeight, "Bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        File.WriteAllText(LogIn(folder), GameWindow.FirstFrameLine);
        return 0;
    }

    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(Tries / 2);

    private static string LogIn(string folder) => Path.Combine(folder, "game.log");

    private static double TimeOne(string program, string option)
    {
        var folder = Directory.CreateTempSubdirectory("brimlet-").FullName;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(Path.Combine(AppContext.BaseDirectory, program), [option, folder]);
        while (!process.HasExited && !HasShownAFrame(folder)) Thread.Sleep(2);
        clock.Stop();
        process.Kill();
        process.WaitForExit();
        var hasShown = HasShownAFrame(folder);
        Directory.Delete(folder, recursive: true);
        return hasShown ? clock.Elapsed.TotalMilliseconds : throw new InvalidOperationException($"{program} showed no frame.");
    }

    private static bool HasShownAFrame(string folder)
    {
        if (!File.Exists(LogIn(folder))) return false;
        using var log = new StreamReader(new FileStream(LogIn(folder), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(GameWindow.FirstFrameLine);
    }
}
