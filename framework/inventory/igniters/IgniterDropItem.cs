namespace Kiln.Inventory;

/// <summary>Fires when one item is dropped on its object. The item is not used up.</summary>
public class IgniterDropItem : IgniterDropToConsume
{
    [Shorthand]
    [Required]
    public ItemHolder item = new();

    public override void OnDrop(Item? item)
    {
        if (item != null && item.uuid == this.item.item?.uuid) ExecuteTrigger();
    }
}
