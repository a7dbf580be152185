/*
 * Builds the bench command, which finds the benchmarks and prints their measurements as JSON, one
 * object a line. A single name is measured in this process. Several names, or none, start this
 * same program once for each benchmark with just that name, so a child takes the direct path and
 * starts no more children.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Kiln.Tools;

static class BenchCommand
{
    public static Command Create()
    {
        IBenchmark[] all = [.. Implementations.Of<IBenchmark>().OrderBy(benchmark => benchmark.Name)];

        var names = new Argument<string[]>("NAMES") { Description = "What to measure; everything when left out." };
        names.AcceptOnlyFromAmong([.. all.Select(benchmark => benchmark.Name)]);
        var command = new Command("bench", "Measures speed, and prints one JSON object a line.") { names };
        command.SetAction(line =>
        {
            string[] chosen = line.GetValue(names) is [_, ..] given ? given : [.. all.Select(found => found.Name)];
            // Max runs the children one after another and returns the highest exit code, so one
            // failure is not hidden by later successes.
            return chosen is [string only] ? Print(all.Single(found => found.Name == only)) : chosen.Max(RunApart);
        });
        return command;
    }

    static int Print(IBenchmark benchmark)
    {
        foreach (Measurement measurement in benchmark.Measure())
            Console.WriteLine(JsonSerializer.Serialize(measurement, JsonSerializerOptions.Web));
        return 0;
    }

    /// <summary>In a process of its own, whose start, memory and first shot owe nothing to the others.</summary>
    static int RunApart(string name)
    {
        // The child's output is not redirected, so its lines go straight to this process's
        // console.
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tools.exe" : "Tools");
        using Process child = Process.Start(program, ["bench", name]);
        child.WaitForExit();
        return child.ExitCode;
    }
}
