/*
 * Hands the arguments to the command that they name and returns its exit code.
 */
using System.CommandLine;
using Brimlet.Tools;
using Brimlet.Tools.Bench;
using Brimlet.Tools.Shots;

// This has to come before the commands are built, because PlayCommand's constructor already reads
// the shipped definitions, which would add to the bare window's time.
if (args is [Launches.BareArgument, var folder]) return Launches.ShowBareWindow(folder);

RootCommand tools = new("Tools for Brimlet's developers.")
{
    new LoadCommand(),
    new ShotsCommand(),
    new SoundsCommand(),
    new PlayCommand(),
    new CareerCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
    new GridDemoCommand(),
};
return tools.Parse(args).Invoke();
