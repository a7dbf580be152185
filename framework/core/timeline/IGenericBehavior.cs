namespace Kiln.Playables;

/// <summary>Sets off the track's component once for each play of a clip, as soon as there is one.</summary>
public abstract class IGenericBehavior<T> : ClipBehaviour where T : Component
{
    /// <summary>The object of the timeline's player.</summary>
    public SceneObject? invoker;

    protected T interactable = null!;

    bool execute;

    protected abstract void Execute();

    protected override void WhenPlayBegins() => execute = true;

    protected override void ProcessFrame(Entity? binding)
    {
        if (!execute || !binding.Exists()) return;
        (interactable, execute) = ((T)binding, false);
        Execute();
    }
}
