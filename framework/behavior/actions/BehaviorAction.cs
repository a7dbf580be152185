namespace Kiln.Behavior;

/// <summary>Does something to an agent; to an object that is none, nothing.</summary>
public abstract class BehaviorAction : InstantAction
{
    [Shorthand]
    public TargetGameObject behavior = new();

    protected abstract void Apply(Behavior agent);

    protected sealed override void Run(SceneObject? invoker)
    {
        if (behavior.GetComponent<Behavior>(invoker) is { } agent) Apply(agent);
    }
}
