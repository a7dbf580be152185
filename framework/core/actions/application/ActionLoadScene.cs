using System.Collections;

namespace Kiln.Core;

public sealed class ActionLoadScene : AwaitedAction
{
    [Shorthand]
    public StringProperty sceneName = new();

    public SceneLoadMode mode;
    public bool async;

    protected override IEnumerator Run(SceneObject? invoker)
    {
        SceneChange change = Scenes.Load(sceneName.GetValue(invoker) ?? "", mode, async);

        // A plain load is over by the next frame, which every awaited step waits for anyway.
        if (async) yield return change;
    }
}
