using System.Diagnostics;

namespace Kiln.Tools;

readonly record struct Measurement(string Name, double Value, string Unit)
{
    /// <summary>The median of many runs, which a busy machine disturbs less than their mean.</summary>
    public static Measurement OfTime(string name, int runs, Action action)
    {
        double[] times = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return OfTimes(name, times);
    }

    public static Measurement OfTime(string name, double milliseconds) => new(name, Math.Round(milliseconds, 3), "ms");

    /// <param name="rank">The share of the times that lie below the one that is reported.</param>
    public static Measurement OfTimes(string name, IReadOnlyList<double> times, double rank = 0.5) =>
        OfTime(name, times.Order().ElementAt((int)(times.Count * rank)));

    /// <summary>The mean of what each run allocates.</summary>
    public static Measurement OfGarbage(string name, int runs, Action action)
    {
        long start = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++) action();
        return new Measurement(name, (GC.GetAllocatedBytesForCurrentThread() - start) / runs, "bytes");
    }

    /// <summary>Repeats an action until the runtime has had time to compile it with full optimisation.</summary>
    public static void WarmUp(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < 2) action();
    }
}
