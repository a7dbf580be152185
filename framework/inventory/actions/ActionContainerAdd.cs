/*
 * Adds units of an item to the container, and does nothing if the item or the container is
 * missing.
 */
namespace Kiln.Inventory;

public class ActionContainerAdd : IActionContainer
{
    [Required]
    public ItemHolder item = new();
    public NumberProperty amount = new(1);

    protected override void Run(SceneObject? invoker)
    {
        if (item.item != null) GetContainer(invoker)?.AddItem(item.item.uuid, amount.GetInt(invoker));
    }
}
