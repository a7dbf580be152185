namespace Kiln.Core;

/// <summary>An action list that runs once at a time. A request that it refuses is lost, not queued.</summary>
public class Actions : Component
{
    public static bool IS_BLOCKING_ACTION_RUNNING;

    [Shorthand]
    public IActionsList actionsList = null!;

    /// <summary>False makes this a blocking list: of all those, only one runs at a time.</summary>
    public bool runInBackground = true;

    /// <summary>Destroys the whole object when a run ends.</summary>
    public bool destroyAfterFinishing;

    public Notification<SceneObject?> onExecute = new();
    public Notification onFinish = new();

    bool isDestroyed;

    /// <summary>The list, which an object that was never active may still lack.</summary>
    public IActionsList List => actionsList ??= SceneObject.Add<IActionsList>();

    public virtual void Execute(SceneObject? target, params object[] parameters)
    {
        if (List.isExecuting) return;
        if (!runInBackground)
        {
            if (IS_BLOCKING_ACTION_RUNNING) return;
            IS_BLOCKING_ACTION_RUNNING = true;
        }
        Log.Guard(() => onExecute.Raise(target), this);
        List.Execute(target, OnFinish, parameters);
    }

    public virtual void Execute(object[] parameters) => Execute(null, parameters);

    public virtual void Execute() => Execute(null, []);

    public virtual void ExecuteWithTarget(SceneObject? target) => Execute(target, []);

    public virtual void OnFinish()
    {
        Log.Guard(onFinish.Raise, this);
        if (!runInBackground) IS_BLOCKING_ACTION_RUNNING = false;
        if (destroyAfterFinishing && !isDestroyed) SceneObject.Destroy();
    }

    public virtual void Stop() => actionsList?.Stop();

    protected override void WhenCreated() => _ = List;

    protected override void WhenDestroyed()
    {
        isDestroyed = true;
        if (List.isExecuting && !runInBackground) IS_BLOCKING_ACTION_RUNNING = false;
    }
}
