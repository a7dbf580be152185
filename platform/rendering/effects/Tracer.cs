namespace Kiln.Platform;

/// <summary>The glowing streak behind a round. It costs nothing from frame to frame unless it is drawn.</summary>
public sealed class Tracer : EffectRenderer
{
    /// <summary>Metres.</summary>
    public float width = 0.25f;

    /// <summary>The most metres from its head to its tail.</summary>
    public float length = 22;

    /// <summary>Seconds that the tail takes to catch up with a head that has stopped.</summary>
    public float shrinkTime = 0.1f;

    Transform? target;
    Vector3 head;
    Vector3 tail;
    float tracedAt;
    float shrunkAt;

    public Tracer() => (color, glow, minPixels) = (new Color(1.6f, 0.75f, 0.3f), 1, 2.5f);

    /// <summary>Raised when the head has reached what it follows.</summary>
    public event Action? Arrived;

    /// <summary>Raised when it has shrunk to nothing.</summary>
    public event Action? Completed;

    public Vector3 Head => target.Exists() ? target.Position : head;

    /// <summary>Starts at a moving thing and keeps its head on it, until it is shrunk or disabled.</summary>
    public void Follow(Transform moving)
    {
        Begin(moving);
        Arrived?.Invoke();
    }

    /// <summary>Stops the head where it is and draws the tail up to it. Await the result for the end of that.</summary>
    public Delay Shrink()
    {
        head = Head;
        LetGo();
        shrunkAt = Clock.Time + shrinkTime;
        if (Completed != null) CallAfter(nameof(Complete), shrinkTime);
        return Delay.Milliseconds(shrinkTime * 1000);
    }

    /// <summary>Brings the tail up to date, and gives both ends.</summary>
    public (Vector3 Head, Vector3 Tail) Trace()
    {
        Vector3 last = head;
        head = Head;
        float reach = length * Maths.InverseLerp(0, shrinkTime + 1e-4f, shrunkAt - Clock.Time);
        Vector3 behind = (tail - head).ClampedTo(reach);
        if (head == last) behind *= MathF.Exp((tracedAt - Clock.Time) / (shrinkTime + 1e-4f));
        (tail, tracedAt) = (head + behind, Clock.Time);
        return (head, tail);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        LetGo();
        shrunkAt = 0;
    }

    void Begin(Transform moving)
    {
        target = moving;
        head = moving.Position;
        tail = moving.Position;
        tracedAt = Clock.Time;
        shrunkAt = float.MaxValue;
    }

    void LetGo() => target = null;

    void Complete() => Completed?.Invoke();
}
