using System.Collections;

namespace Kiln.Platform;

/// <summary>
/// A started routine. It resumes by what it last yielded: a <see cref="Wait"/> when that is over, another routine's
/// handle or steps in the frame in which they end, anything else on the next frame.
/// </summary>
public sealed class Routine
{
    readonly IEnumerator steps;
    readonly int ownersLife;
    object? awaited;
    Routine? nested;
    int yieldedInFrame;
    bool hasEnded;
    List<Routine>? waiters;

    internal Routine(Component owner, IEnumerator steps, string? name)
    {
        Owner = owner;
        Name = name;
        this.steps = steps;
        ownersLife = owner.SceneObject.Deactivations;
        hasEnded = !owner.SceneObject.IsActive;
    }

    /// <summary>Whether the routine has finished, failed, died with its object or been stopped.</summary>
    public bool IsDone => hasEnded || Owner.IsDestroyed || Owner.SceneObject.Deactivations != ownersLife;

    internal Component Owner { get; }

    internal string? Name { get; }

    /// <summary>
    /// Ends the routine where it is, with any steps that it has yielded. Its waiters go on at their next turn.
    /// </summary>
    public void Stop()
    {
        hasEnded = true;
        nested?.Stop();
    }

    /// <summary>Resumes the routine if what it waits for has come.</summary>
    internal void Poll()
    {
        if (IsDone) return;
        try
        {
            if (!IsDue() || Advance()) return;
        }
        catch (Exception error)
        {
            Log.Exception(error, Owner);
        }
        hasEnded = true;
        waiters?.ForEach(waiter => waiter.Poll());
    }

    internal void Begin()
    {
        awaited = this;
        Poll();
    }

    bool IsDue() => awaited switch
    {
        Routine other => other == this || other.IsDone,
        _ when awaited == Wait.PhysicsStep => Clock.IsInStep,
        _ when Clock.IsInStep || Clock.Frame == yieldedInFrame => false,
        Wait wait => wait.IsOver,
        _ => true,
    };

    /// <returns>Whether there is more to come.</returns>
    bool Advance()
    {
        do
        {
            // Not due while it runs, whatever it sets off.
            awaited = null;
            yieldedInFrame = Clock.Frame;
            if (!steps.MoveNext() || IsDone) return false;
            nested = steps.Current is IEnumerator inner ? new Routine(Owner, inner, name: null) : null;
            awaited = nested == null ? steps.Current : Scheduler.Start(nested);
        }
        while (!IsDone && awaited is Routine { IsDone: true });

        if (awaited is Routine other) (other.waiters ??= []).Add(this);
        return true;
    }
}
