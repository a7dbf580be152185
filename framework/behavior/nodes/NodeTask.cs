using System.Collections;

namespace Kiln.Behavior;

/// <summary>A leaf that runs a copy of an action list, and succeeds when that copy has destroyed itself.</summary>
public sealed class NodeTask : Node
{
    public bool useActionsList;

    /// <summary>
    /// A template's <see cref="Actions"/> must destroy itself after finishing. A bare list always does.
    /// </summary>
    public IActionsList? prefabActionsList;

    /// <summary>The short way to give actions and switch them on.</summary>
    [Authored, Shorthand]
    public IActionsList? Do
    {
        get => prefabActionsList;
        set => (prefabActionsList, useActionsList) = (value, true);
    }

    public override void AbortNode(SceneObject invoker, Behavior behavior)
    {
        if (behavior.GetState(Id) == Return.None) return;
        behavior.StopActions(Id);
        behavior.SetState(Id, Return.None);
    }

    public override void Check(ContentNode node)
    {
        base.Check(node);
        if (useActionsList && prefabActionsList?.Runner is { destroyAfterFinishing: false })
            node.Remark("the task never ends, for its list does not destroy itself after finishing");
    }

    protected override Return UpdateNode(SceneObject invoker, Behavior behavior)
    {
        if (!MayGoOn(invoker, behavior)) return Return.Fail;
        if (!useActionsList || prefabActionsList == null) return Return.Success;
        if (behavior.GetActions(Id) != null) return Return.Running;
        if (behavior.GetState(Id) is Return.Running or Return.Success) return Return.Success;

        Actions copy = prefabActionsList.CopyToRun(invoker);
        copy.destroyAfterFinishing |= prefabActionsList.Runner == null;
        behavior.SetActions(Id, copy);
        CoroutinesManager.Instance.StartRoutine(StartNextFrame(copy, invoker, behavior));
        return Return.Running;
    }

    // A blocking list may be held back by another that runs: the copy then waits, and tries again each frame,
    // for as long as the task still counts on it. A copy that never starts is not left behind.
    IEnumerator StartNextFrame(Actions copy, SceneObject invoker, Behavior behavior)
    {
        bool started = false;
        void Started(SceneObject? _) => started = true;
        copy.onExecute.Raised += Started;
        do
        {
            yield return null;
            if (!copy.Exists()) yield break;
            if (!StillCountsOn(copy, behavior)) break;
            copy.ExecuteWithTarget(invoker);
        } while (!started);

        copy.onExecute.Raised -= Started;
        if (!started) copy.SceneObject.Destroy();
    }

    bool StillCountsOn(Actions copy, Behavior behavior) =>
        behavior.Exists() && behavior.GetState(Id) == Return.Running && behavior.GetActions(Id) == copy;
}
