namespace Kiln.Inventory;

/// <summary>Whether a container holds at least an amount of an item.</summary>
public class ConditionContainer : ICondition
{
    public TargetGameObject container = new(TargetGameObject.Target.Invoker);
    public ItemHolder item = new();
    public NumberProperty amount = new(1);

    public override bool Check(SceneObject? target) =>
        item.item != null
            && container.GetComponent<Container>(target)?.GetAmount(item.item.uuid) >= amount.GetValue(target);
}
