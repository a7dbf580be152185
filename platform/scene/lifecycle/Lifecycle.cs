namespace Kiln.Platform;

/// <summary>Hands out the components' calls and keeps what waits for the end of the frame.</summary>
static class Lifecycle
{
    static int nextNewcomer;

    static CallList[] Lists =>
        field ??= [.. Enumerable.Range(0, (int)Hook.Created).Select(hook => new CallList((Hook)hook))];

    static List<Component> Newcomers => field ??= [];

    static List<(Entity Entity, double Due)> Doomed => field ??= [];

    /// <summary>One stack serves all nested walks, so that switching an object on makes no garbage.</summary>
    static List<Component> Walk => field ??= [];

    public static void Enrol(Component component)
    {
        if (!component.HasHadFirstFrame) CallList.Insert(Newcomers, component, nextNewcomer);
        foreach (Hook hook in component.Hooks.Recurring) Lists[(int)hook].Join(component);
    }

    public static void CallFirstFrames()
    {
        while (nextNewcomer < Newcomers.Count)
        {
            Component component = Newcomers[nextNewcomer++];
            if (!component.IsRunning || component.HasHadFirstFrame) continue;
            component.HasHadFirstFrame = true;
            component.Call(Hook.FirstFrame);
        }
        Newcomers.Clear();
        nextNewcomer = 0;
    }

    public static void CallAll(Hook hook)
    {
        CallFirstFrames();
        Lists[(int)hook].CallAll();
    }

    /// <summary>Runs each pass over the components that a tree holds now, whatever the passes do to the tree.</summary>
    public static void Visit(SceneObject root, Action<Component> pass, Action<Component>? secondPass = null)
    {
        int start = Walk.Count;
        Gather(root, start);
        int end = Walk.Count;
        for (int i = start; i < end; i++) pass(Walk[i]);
        for (int i = start; i < end && secondPass != null; i++) secondPass(Walk[i]);
        Walk.RemoveRange(start, end - start);
    }

    static void Gather(SceneObject item, int start)
    {
        foreach (Component component in item.Components) CallList.Insert(Walk, component, start);
        foreach (Transform child in item.Transform.Children) Gather(child.SceneObject, start);
    }

    // A step's time can lie a hair ahead of its frame's, which must not put off a destruction that is due at once.
    public static void Doom(Entity entity, float delay) => Doomed.Add((entity, delay > 0 ? Clock.Precise + delay : 0));

    public static void DestroyDoomed()
    {
        int kept = 0;
        for (int i = 0; i < Doomed.Count; i++)
        {
            (Entity entity, double due) = Doomed[i];
            if (entity.IsDestroyed) continue;

            if (due > Clock.Precise) Doomed[kept++] = Doomed[i];
            else if (entity is SceneObject item) item.DestroyImmediate();
            else ((Component)entity).DestroyImmediate();
        }
        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }
}
