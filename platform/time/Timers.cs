/*
 * Holds awaited continuations and named method calls in one list until their game time comes.
 * Resume and Call append entries, Cancel blanks them, and RunDue runs what is due, then drops the
 * blanks. Within a pass, entries run in the order of their adding, not of their due times.
 */
namespace Kiln.Platform;

/// <summary>Awaited delays and timed calls.</summary>
public static class Timers
{
    public static int Count => Pending.Count;

    static List<Entry> Pending => field ??= [];

    /// <summary>Lets a task run on by itself. If it fails, that is logged with the owner.</summary>
    public static async void Forget(this Task task, Entity? owner = null)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(error, owner);
        }
    }

    internal static void Resume(Delay delay, Action continuation) =>
        Pending.Add(new Entry(delay, Clock.Frame, continuation, null, null));

    internal static void Call(Component owner, string method, float seconds) =>
        Pending.Add(new Entry(Delay.Milliseconds(seconds * 1000.0), Clock.Frame, null, owner, method));

    internal static void Cancel(Component owner, string? method)
    {
        // Blanked, not removed: a call made by RunDue may cancel others, and removal would shift
        // the indices under its loop.
        for (int i = 0; i < Pending.Count; i++)
            if (Pending[i].Owner == owner && (method == null || Pending[i].Method == method)) Pending[i] = default;
    }

    internal static void RunDue()
    {
        List<Entry> pending = Pending;
        for (int i = 0; i < pending.Count; i++)
        {
            Entry entry = pending[i];
            // NextFrame is due at time 0, so only this check holds it back: added in frame 7, it
            // runs in frame 8 at the earliest.
            if (entry.IsSpent || entry.Frame == Clock.Frame) continue;
            try
            {
                if (!entry.Delay.IsOver) continue;
                pending[i] = default;
                if (entry.Continuation != null) entry.Continuation();
                else NamedCalls.Invoke(entry.Owner!, entry.Method!);
            }
            catch (Exception error)
            {
                pending[i] = default;
                Log.Exception(error, entry.Owner);
            }
        }
        pending.RemoveAll(static entry => entry.IsSpent);
    }

    readonly record struct Entry(Delay Delay, int Frame, Action? Continuation, Component? Owner, string? Method)
    {
        /// <summary>
        /// True of a blanked entry and of a call whose owner is gone; a continuation stays until it
        /// runs.
        /// </summary>
        public bool IsSpent => Continuation == null && !Owner.Exists();
    }
}
