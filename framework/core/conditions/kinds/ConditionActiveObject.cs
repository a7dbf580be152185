/*
 * Compares an object's active state with the wanted one; without an object it fails whichever is
 * wanted.
 */
namespace Kiln.Core;

public sealed class ConditionActiveObject : ICondition
{
    [Shorthand]
    public TargetGameObject target = new();

    public BoolProperty isActive = new(true);

    public override bool Check(SceneObject? invoker) =>
        target.GetGameObject(invoker) is { } item && item.IsActive == isActive.GetValue(invoker);
}
