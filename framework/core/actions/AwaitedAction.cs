using System.Collections;

namespace Kiln.Core;

/// <summary>A step that takes time, after which the list goes on with the next. It serves one run at a time.</summary>
public abstract class AwaitedAction : IAction
{
    /// <summary>Set when the list is stopped, and cleared at each start.</summary>
    protected bool forceStop;

    public sealed override IEnumerator Execute(SceneObject? target, IAction?[] actions, int index)
    {
        forceStop = false;
        IEnumerator steps = Run(target);
        while (steps.MoveNext()) yield return steps.Current;
        yield return 0;
    }

    public override void Stop() => forceStop = true;

    protected abstract IEnumerator Run(SceneObject? invoker);
}
