namespace Kiln.Platform;

/// <summary>Drives a value from 0 to 1 over a span of time, for as long as its owner exists.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly Entity owner;
    readonly float seconds;
    readonly Action<float> apply;
    float elapsed;

    /// <summary>Starts the tween; its first value comes in this frame's or the next frame's resume phase.</summary>
    public Tween(Entity owner, float seconds, Action<float> apply)
    {
        (this.owner, this.seconds, this.apply) = (owner, MathF.Max(seconds, 1e-6f), apply);
        Running.Add(this);
    }

    /// <summary>Shapes the progress. By default it starts fast and slows down.</summary>
    public Func<float, float> Ease { get; init; } = static t => t * (2 - t);

    /// <summary>How many passes to make, or <see cref="Forever"/>.</summary>
    public int Passes { get; init; } = 1;

    /// <summary>Whether every second pass runs backwards.</summary>
    public bool ThereAndBack { get; init; }

    public bool Unscaled { get; init; }

    /// <summary>Called after the last value, unless the tween was stopped.</summary>
    public Action? WhenFinished { get; init; }

    public bool IsDone { get; private set; }

    static List<Tween> Running => field ??= [];

    public void Stop() => IsDone = true;

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Tween tween = Running[i];
            try
            {
                tween.Advance();
            }
            catch (Exception error)
            {
                tween.Stop();
                Log.Exception(error, tween.owner);
            }
        }
        Running.RemoveAll(static tween => tween.IsDone);
    }

    void Advance()
    {
        IsDone |= owner.IsDestroyed;
        if (IsDone) return;
        elapsed += Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        IsDone = Passes != Forever && elapsed >= seconds * Passes;

        int pass = IsDone ? Passes - 1 : (int)(elapsed / seconds);
        float progress = IsDone ? 1 : elapsed / seconds - pass;
        apply(Ease(ThereAndBack && pass % 2 == 1 ? 1 - progress : progress));
        if (IsDone) WhenFinished?.Invoke();
    }
}
