/*
 * Saves the profile within the call, then yields once before ending.
 */
using System.Collections;

namespace Kiln.Core;

public sealed class ActionSaveGame : ProfileAction
{
    protected override IEnumerator Run(SceneObject? invoker)
    {
        SaveLoadManager.Instance.Save(Profile);
        yield return null;
    }
}
