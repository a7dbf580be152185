namespace Kiln.Platform;

/// <summary>Keeps the running routines and resumes them in the order in which they began to wait.</summary>
public static class Scheduler
{
    public static int RoutineCount => Running.Count(routine => !routine.IsDone);

    static List<Routine> Running => field ??= [];

    internal static Routine Start(Routine routine)
    {
        // Listed first, so that it can be stopped from within its own first steps.
        Running.Add(routine);
        routine.Begin();
        return routine;
    }

    internal static void StopRoutines(Component owner, string? name)
    {
        foreach (Routine routine in Running)
            if (routine.Owner == owner && (name == null || routine.Name == name)) routine.Stop();
    }

    /// <summary>Called after each physics step and once a frame.</summary>
    internal static void Resume()
    {
        for (int i = 0, count = Running.Count; i < count; i++) Running[i].Poll();
        Running.RemoveAll(static routine => routine.IsDone);
    }
}
