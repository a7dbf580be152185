/*
 * Takes units of an item out of the container, which gives up no more than it holds.
 */
namespace Kiln.Inventory;

public class ActionContainerRemove : IActionContainer
{
    [Required]
    public ItemHolder item = new();
    public NumberProperty amount = new(1);

    protected override void Run(SceneObject? invoker)
    {
        if (item.item != null) GetContainer(invoker)?.RemoveItem(item.item.uuid, amount.GetInt(invoker));
    }
}
