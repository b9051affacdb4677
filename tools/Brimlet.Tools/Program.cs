using System.CommandLine;

RootCommand tools = new("Tools for Brimlet's developers.")
{
};
return tools.Parse(args).Invoke();
