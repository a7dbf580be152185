/*
 * Logs the name of the target object, by default the invoker, and logs nothing when there is no
 * object.
 */
namespace Kiln.Core;

public sealed class ActionDebugName : InstantAction
{
    [Shorthand]
    public TargetGameObject _object = new(TargetGameObject.Target.Invoker);

    protected override void Run(SceneObject? invoker)
    {
        if (_object.GetGameObject(invoker) is { } item) Log.Info(item.Name, SceneObject);
    }
}
