/*
 * Finds the shots of all classes that implement IShots, keeps those that match the filter, and
 * saves each as a PNG in the given folder. Matching gathers the shots by reflection, Take prepares
 * the folder and one hidden window, and TryTake starts, drives and pictures a game of its own for
 * each shot. The window is shared by all shots, the game by none. The exit code is 0 only if all
 * pictures were saved.
 */
using System.CommandLine;
using Brimlet.Desktop;

namespace Brimlet.Tools.Shots;

/// <summary>Saves a PNG of every screen.</summary>
public sealed class ShotsCommand : Command
{
    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Argument<string> _filter = new("FILTER")
    {
        Description = "Takes only the shots whose name, or whose class's name, holds this text.",
        DefaultValueFactory = _ => "",
    };

    private readonly Option<int> _height = new("--height")
    {
        Description = "The pictures' height in pixels.",
        DefaultValueFactory = _ => GameWindow.UsualHeight,
    };

    public ShotsCommand() : base("shots", "Saves a picture of every screen. Needs a display, which may be a virtual one.")
    {
        Add(_folder);
        Add(_filter);
        Add(_height);
        SetAction(given => Take(given.GetRequiredValue(_folder), given.GetValue(_filter)!, given.GetValue(_height)));
    }

    /// <summary>
    /// A class of shots needs a public constructor without parameters to be created here. Class and
    /// shot name are joined by a space and compared without regard to case, so "menushots ui_team"
    /// takes both UI_Team and UI_TeamSkill.
    /// </summary>
    private static IEnumerable<Shot> Matching(string filter) =>
        from type in typeof(IShots).Assembly.GetTypes()
        where type is { IsAbstract: false } && type.IsAssignableTo(typeof(IShots))
        from shot in ((IShots)Activator.CreateInstance(type)!).Shots
        where $"{type.Name} {shot.Name}".Contains(filter, StringComparison.OrdinalIgnoreCase)
        select shot;

    private static int Take(DirectoryInfo folder, string filter, int height)
    {
        var shots = Matching(filter).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot is named like \"{filter}\".");
            return 1;
        }

        folder.Create();
        using var window = new GameWindow(hidden: true);
        // Counting visits each shot, so a failed one does not keep the rest from being taken.
        var failures = shots.Count(shot => !TryTake(shot, window, Path.Combine(folder.FullName, shot.Name + ".png"), height));
        return failures == 0 ? 0 : 1;
    }

    private static bool TryTake(Shot shot, GameWindow window, string path, int height)
    {
        try
        {
            // Declared inside the try, so the game is disposed before the next shot starts, even
            // when driving it throws.
            using var game = shot.Start();
            shot.Drive(game);
            window.SavePicture(game.Engine, path, height);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {fault}");
            return false;
        }
    }
}
