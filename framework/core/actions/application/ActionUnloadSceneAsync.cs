/*
 * Starts unloading the named scene and yields what that returns, so that the list waits on it.
 */
using System.Collections;

namespace Kiln.Core;

public sealed class ActionUnloadSceneAsync : AwaitedAction
{
    [Shorthand]
    public StringProperty sceneName = new();

    protected override IEnumerator Run(SceneObject? invoker)
    {
        yield return Scenes.Unload(sceneName.GetValue(invoker) ?? "");
    }
}
