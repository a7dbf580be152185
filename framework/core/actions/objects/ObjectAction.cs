namespace Kiln.Core;

/// <summary>An instant step on one object. Without that object it does nothing.</summary>
public abstract class ObjectAction(TargetGameObject.Target kind = TargetGameObject.Target.GameObject) : InstantAction
{
    [Shorthand]
    public TargetGameObject target = new(kind);

    protected abstract void Apply(SceneObject item, SceneObject? invoker);

    protected sealed override void Run(SceneObject? invoker)
    {
        if (target.GetGameObject(invoker) is { } item) Apply(item, invoker);
    }
}
