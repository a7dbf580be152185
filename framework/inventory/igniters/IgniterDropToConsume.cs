namespace Kiln.Inventory;

/// <summary>
/// Uses an item that is dropped on its object on that object, and fires whether or not it could be used.
/// </summary>
public class IgniterDropToConsume : Igniter
{
    public virtual void OnDrop(Item? item)
    {
        if (item == null) return;
        InventoryManager.Instance.ConsumeItem(item.uuid, SceneObject);
        ExecuteTrigger();
    }
}
