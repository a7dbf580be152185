/*
 * Plays the benchmark fights in a host without a window, first to warm up and then to measure the
 * mean frame time and the garbage per frame.
 */
namespace Kiln.Tools;

/// <summary>What a fight costs apart from drawing it.</summary>
sealed class HeadlessBenchmark : IBenchmark
{
    public string Name => "headless";

    public IEnumerable<Measurement> Measure()
    {
        using var host = new HeadlessHost(BenchFights.Settings);
        host.World.Start("game");
        Action frame = () => host.Step();
        new BenchFights(host.Feed, frame).AwaitFirstView();
        Measurement.WarmUp(new BenchFights(host.Feed, frame).Play);

        // A fresh instance, because Frames and the garbage count accumulate, and the warm-up must
        // not enter the results.
        var fights = new BenchFights(host.Feed, frame);
        fights.Play();
        yield return Measurement.OfTime("frame.headless", fights.Frames.Average());
        yield return new Measurement("garbage", fights.GarbagePerFrame, "bytes");
    }
}
