namespace Kiln.Platform;

/// <summary>Plays a world on a clock stepped by hand and with scripted input. It draws nothing.</summary>
public class WorldDriver(World world)
{
    public World World => world;

    public InputFeed Feed => world.Feed;

    /// <summary>The real seconds that each frame pretends to take.</summary>
    public double FrameSeconds { get; set; } = 1 / 60.0;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) world.Step(FrameSeconds);
    }

    /// <summary>Plays for a span of real time.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <returns>Whether the condition came true within the span of real time.</returns>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        for (double end = Clock.Wall + seconds; !condition(); Step())
            if (Clock.Wall >= end) return false;
        return true;
    }

    /// <summary>Holds a key or mouse button for one frame, and plays the frame of its release.</summary>
    public void Tap(Key key)
    {
        Feed.Press(key);
        Step();
        Feed.Release(key);
        Step();
    }

    public void Click(Vector2 point, Key button = Key.MouseLeft)
    {
        Feed.MoveTo(point);
        Step();
        Tap(button);
    }
}
