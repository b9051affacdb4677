/*
 * Spawns the grid search demo in an engine of its own and plays it in a window until that window
 * is closed.
 */
using System.CommandLine;
using Brimlet.Desktop;
using Brimlet.Game.World;
using Brimlet.Platform;
using Brimlet.Platform.Scenes;

namespace Brimlet.Tools;

/// <summary>Opens the step-by-step demo of the grid search.</summary>
internal sealed class GridDemoCommand : Command
{
    public GridDemoCommand() : base("grid-demo", "Opens the step-by-step demo of the grid search.") => SetAction(_ =>
    {
        using var window = new GameWindow();
        // Declared after the window, so it is disposed before it.
        using var engine = new Engine(new EngineOptions { Log = (_, line) => Console.Error.WriteLine(line) });
        Scene.Spawn(new Testing());
        while (!window.IsClosing) window.Play(engine);
    });
}
