using System.CommandLine;
using Brimlet.Tools;

RootCommand tools = new("Tools for Brimlet's developers.")
{
    new SoundsCommand(),
};
return tools.Parse(args).Invoke();
