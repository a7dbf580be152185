/*
 * Hands the uuids of two items to the manager's UseRecipe, and does nothing if either holder is
 * empty.
 */
namespace Kiln.Inventory;

public class ActionInventoryRecipe : InstantAction
{
    [Required]
    public ItemHolder item1 = new();
    [Required]
    public ItemHolder item2 = new();

    protected override void Run(SceneObject? invoker)
    {
        if (item1.item is { } a && item2.item is { } b) InventoryManager.Instance.UseRecipe(a.uuid, b.uuid);
    }
}
