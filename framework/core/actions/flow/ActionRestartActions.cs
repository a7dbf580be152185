/*
 * Sends the running list back to its first step, by yielding a jump that the list applies.
 */
using System.Collections;

namespace Kiln.Core;

public sealed class ActionRestartActions : IAction
{
    public override IEnumerator Execute(SceneObject? target, IAction?[] actions, int index)
    {
        // From step 3 the list clamps 3 + int.MinValue to -1, and its loop then counts up to 0.
        yield return int.MinValue;
    }
}
