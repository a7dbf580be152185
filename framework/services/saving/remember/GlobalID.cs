namespace Kiln.Core;

/// <summary>An identity that names an object's save records.</summary>
public class GlobalID : Component
{
    /// <summary>
    /// Any text that no other object has. Left empty it is made up anew in each run, and no save finds it.
    /// </summary>
    public string gid = "";

    protected bool exitingApplication;

    internal bool HasMadeUpID { get; private set; }

    public string GetID()
    {
        // A template must not hand one identity down to all its copies.
        if (gid.Length == 0 && !SceneObject.IsTemplate) (gid, HasMadeUpID) = (Guid.NewGuid().ToString("D"), true);
        return gid;
    }

    protected override void WhenCreated() => GetID();

    protected override void WhenQuitting() => exitingApplication = true;

    protected override void WhenDestroyed() => OnDestroyGID();

    protected virtual void OnDestroyGID() { }
}
