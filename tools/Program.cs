using System.CommandLine;
using Kiln.Tools;

var tools = new RootCommand("Developer tools of Corvane and Kiln.")
{
    BakeCommand.Create(),
};
return tools.Parse(args).Invoke();
