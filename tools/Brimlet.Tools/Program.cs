using System.CommandLine;
using Brimlet.Tools;
using Brimlet.Tools.Shots;

RootCommand tools = new("Tools for Brimlet's developers.")
{
    new LoadCommand(),
    new ShotsCommand(),
    new SoundsCommand(),
    new PlayCommand(),
    new CareerCommand(),
    new MonkeyCommand(),
    new GridDemoCommand(),
};
return tools.Parse(args).Invoke();
