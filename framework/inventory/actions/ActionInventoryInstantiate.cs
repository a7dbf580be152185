namespace Kiln.Inventory;

/// <summary>Makes an item's world object, and leaves the inventory alone.</summary>
public class ActionInventoryInstantiate : InstantAction
{
    [Required]
    public ItemHolder item = new();
    public TargetPosition target = new(TargetPosition.Target.Position);

    protected override void Run(SceneObject? invoker) =>
        item.item?.prefab?.Copy(target.GetPosition(invoker), Quaternion.Identity);
}
