/*
 * Gathers the commands under one root and runs the one that the arguments name; its result becomes
 * the exit code.
 */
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
try
{
    // With the default handler on, a ContentException would never reach the catch below.
    return tools.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (ContentException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
