using System.Diagnostics;
using Kiln.Desktop;

namespace Kiln.Tools;

/// <summary>The game in its window, uncapped and with no warming up, as a player meets it.</summary>
abstract class WindowBenchmark(bool isHighQuality) : IBenchmark
{
    public string Name => isHighQuality ? "high" : "low";

    public IEnumerable<Measurement> Measure()
    {
        using var process = Process.GetCurrentProcess();
        using var host = new DesktopHost(BenchFights.Settings);
        host.World.Start("game");
        var fights = new BenchFights(host.World.Feed, () => host.Frame(BenchFights.FrameSeconds));
        fights.AwaitFirstView();
        TimeSpan start = TimeProvider.System.GetLocalNow() - process.StartTime;

        SetResolutionAndFPS.Instance.HighQualityGraphic = isHighQuality;
        Screen.FrameRateLimit = 0;
        fights.Play();
        yield return Measurement.OfTimes($"frame.{Name}", fights.Frames);
        yield return Measurement.OfTimes($"frame.{Name}.p99", fights.Frames, rank: 0.99);

        // A game starts in high quality, which is also the dearer in all of these.
        if (!isHighQuality) yield break;
        process.Refresh();
        yield return new Measurement("garbage.window", fights.GarbagePerFrame, "bytes");
        yield return Measurement.OfTime("stage.load", fights.SlowestLoad);
        yield return Measurement.OfTime("start", start.TotalMilliseconds);
        yield return new Measurement("memory", process.PeakWorkingSet64 / 1_000_000, "MB");
    }

    sealed class High() : WindowBenchmark(isHighQuality: true);

    sealed class Low() : WindowBenchmark(isHighQuality: false);
}
