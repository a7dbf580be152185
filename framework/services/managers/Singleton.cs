namespace Kiln.Core;

/// <summary>A manager that exists once: found in the loaded scenes, or made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public const string MSG_INSTANCE_ALREADY = "The {0} is already destroyed, as the application is quitting";

    const string MSG_MULTI_INSTANCE = "There is more than one {0}; the one on {1} is used";

    static T? instance;
    static bool IS_EXITING;

    /// <summary>Whether to log how the manager came to be.</summary>
    public static bool SHOW_DEBUG { get; set; }

    /// <summary>
    /// Nothing is made once <see cref="isExiting"/>, so code that runs at shutdown must ask that first.
    /// </summary>
    public static T Instance => instance ?? (IS_EXITING ? null! : Find() ?? Make());

    public static bool isExiting => IS_EXITING;

    /// <summary>Does nothing: <c>Instance.WakeUp()</c> brings the manager into being at a chosen moment.</summary>
    public void WakeUp() { }

    /// <summary>Once, and only on a manager that <see cref="Instance"/> made.</summary>
    protected virtual void OnCreate() { }

    protected virtual bool ShouldNotDestroyOnLoad() => true;

    protected override void WhenQuitting() => IS_EXITING = true;

    protected override void WhenDestroyed()
    {
        if (instance == this) instance = null;
    }

    static T? Find()
    {
        List<T> found = Scenes.FindComponents<T>();
        if (found.Count == 0) return null;
        Trace(found.Count > 1 ? MSG_MULTI_INSTANCE : "Found the {0} on {1}", found[0]);
        return instance = found[0];
    }

    static T Make()
    {
        T made = new SceneObject($"{typeof(T).FullName}(singleton)").Add<T>(static added => instance = added);
        made.OnCreate();
        if (made.ShouldNotDestroyOnLoad()) made.SceneObject.KeepAcrossScenes();
        Trace("Made the {0}", made);
        return made;
    }

    static void Trace(string format, T manager)
    {
        if (SHOW_DEBUG) Log.Info(string.Format(format, typeof(T).Name, manager.Name));
    }
}
