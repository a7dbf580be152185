/*
 * Passes when the target resolves to an object for this invoker.
 */
namespace Kiln.Core;

public sealed class ConditionExistsObject : ICondition
{
    [Shorthand]
    public TargetGameObject target = new();

    public override bool Check(SceneObject? invoker) => target.GetGameObject(invoker) != null;
}
