/*
 * Loads a profile, then waits for its callback.
 */
using System.Collections;

namespace Kiln.Core;

public sealed class ActionLoadGame : ProfileAction
{
    bool complete;

    protected override IEnumerator Run(SceneObject? invoker)
    {
        // Cleared first, since Load may call back before it returns.
        complete = false;
        SaveLoadManager.Instance.Load(Profile, () => complete = true);
        yield return Wait.Until(() => complete);
    }
}
