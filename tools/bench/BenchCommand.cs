using System.CommandLine;
using System.Text.Json;

namespace Kiln.Tools;

static class BenchCommand
{
    public static Command Create()
    {
        IBenchmark[] all = [.. typeof(IBenchmark).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
            .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
            .OrderBy(benchmark => benchmark.Name)];

        var names = new Argument<string[]>("NAMES") { Description = "What to measure; everything when left out." };
        names.AcceptOnlyFromAmong([.. all.Select(benchmark => benchmark.Name)]);
        var command = new Command("bench", "Measures speed, and prints one JSON object a line.") { names };
        command.SetAction(line =>
        {
            string[] chosen = line.GetValue(names) ?? [];
            Print(all.Where(benchmark => chosen.Length == 0 || chosen.Contains(benchmark.Name)));
        });
        return command;
    }

    static void Print(IEnumerable<IBenchmark> benchmarks)
    {
        foreach (Measurement measurement in benchmarks.SelectMany(benchmark => benchmark.Measure()))
            Console.WriteLine(JsonSerializer.Serialize(measurement, JsonSerializerOptions.Web));
    }
}
