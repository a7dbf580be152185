using System.CommandLine;
using Kiln.Tools;

var tools = new RootCommand("Developer tools of Corvane and Kiln.")
{
    CheckCommand.Create(),
    BakeCommand.Create(),
    RunCommand.Create(),
    AutoplayCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return tools.Parse(args).Invoke();
