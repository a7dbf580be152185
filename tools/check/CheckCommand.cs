/*
 * Builds the check command, which loads the content of one or more folders and prints the faults
 * found. Each folder is checked in a world of its own, and Run gathers the results and turns them
 * into the exit code.
 */
using System.CommandLine;

namespace Kiln.Tools;

static class CheckCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo?>("FOLDER")
        {
            Description = "A content folder, laid over the game's; the game's and every sample when left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("check", "Loads every content file and prints every fault.") { folder };
        command.SetAction(line => Run(line.GetValue(folder) is { } chosen ? [chosen.FullName] : AllFolders()));
        return command;
    }

    /// <summary>
    /// Ordinal order keeps the report the same from one machine to another.
    /// </summary>
    static string[] AllFolders() =>
        [ContentFolders.Game, .. Directory.GetDirectories(ContentFolders.Samples).Order(StringComparer.Ordinal)];

    static int Run(string[] folders)
    {
        // Each folder is laid over the game's, so a fault in the game would otherwise be repeated
        // for every sample.
        string[] faults = [.. folders.SelectMany(FaultsOf).Distinct()];
        foreach (string fault in faults) Console.WriteLine(fault);
        // Goes to the error stream, so that piped output holds faults alone.
        Console.Error.WriteLine($"{faults.Length} faults in {folders.Length} folders");
        return faults.Length == 0 ? 0 : 1;
    }

    static IReadOnlyList<string> FaultsOf(string folder)
    {
        if (!Directory.Exists(folder)) return [$"{folder}: there is no such folder"];
        using var world = new World(new WorldSettings { Folders = ContentFolders.Over(folder) });
        return Content.Check();
    }
}
