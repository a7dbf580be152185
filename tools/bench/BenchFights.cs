using System.Diagnostics;

namespace Kiln.Tools;

/// <summary>
/// The fights that are measured: five aircraft, allies, and the fastest gun firing throughout, on land and then at sea.
/// </summary>
/// <param name="frame">Plays one frame of the started game, and draws it if there is a window.</param>
sealed class BenchFights(InputFeed feed, Action frame)
{
    public const double FrameSeconds = 1 / 60.0;

    const int StageOfFiveAircraft = 3;
    const int MostFrames = 1200;

    /// <summary>A player takes at least this long to press the play button.</summary>
    const int FramesOnMainScreen = 30;

    readonly List<double> loads = [];
    long garbage;

    public static WorldSettings Settings => new() { Log = Trouble.Print };

    /// <summary>The milliseconds that each frame of the fights took.</summary>
    public List<double> Frames { get; } = [];

    /// <summary>The most milliseconds from the play button to the end of a fight's first frame.</summary>
    public double SlowestLoad => loads.Max();

    public long GarbagePerFrame => garbage / Frames.Count;

    public void AwaitFirstView()
    {
        do frame();
        while (Views.Front == null);
    }

    public void Play()
    {
        Corvane.Instance.CurrentStage = StageOfFiveAircraft;
        while (!Corvane.Instance.IsWeaponLevelMax("RotaryGun")) Corvane.Instance.IncreaseWeaponLevel("RotaryGun");
        Autoplayer.Own("rotary-gun");
        Play("tank");
        Play("frigate");
    }

    void Play(string vehicle)
    {
        Autoplayer.Own(vehicle);
        Corvane.Instance.ToMain();
        for (int i = 0; i < FramesOnMainScreen; i++) frame();

        long start = Stopwatch.GetTimestamp();
        Corvane.Instance.StartGame_Clicked();
        frame();
        loads.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        var gunner = new Gunner(feed);
        for (int i = 0; i < MostFrames && !Stage.Instance.isGameOver; i++)
        {
            gunner.Act();
            feed.Press(Key.MouseLeft);
            MeasureFrame();
        }
        gunner.StandDown();
    }

    void MeasureFrame()
    {
        (long start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        frame();
        garbage += GC.GetAllocatedBytesForCurrentThread() - allocated;
        Frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
