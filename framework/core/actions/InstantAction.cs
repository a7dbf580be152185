namespace Kiln.Core;

/// <summary>A step that is always done at once.</summary>
public abstract class InstantAction : IAction
{
    public sealed override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        Run(target);
        return true;
    }

    protected abstract void Run(SceneObject? invoker);
}
