/*
 * Renders a reflection probe and, if asked, holds the list until that render is finished.
 * InstantExecute starts the render and keeps its id, which Run then waits on, so it has to come
 * first.
 */
using System.Collections;

namespace Kiln.Core;

public sealed class ActionReflectionProbes : AwaitedAction
{
    [Shorthand]
    public ReflectionProbe? reflectionProbe;

    public bool waitTillComplete = true;

    int renderID;

    public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        if (!reflectionProbe.Exists()) return true;
        renderID = reflectionProbe.Render();
        return !waitTillComplete;
    }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        // A probe that goes away meanwhile ends the wait too.
        yield return Wait.Until(() => !reflectionProbe.Exists() || reflectionProbe.IsFinished(renderID));
    }
}
