namespace Kiln.Inventory;

public class WeightUI : InventoryWidget
{
    [Shorthand]
    public Label? text;

    /// <summary>Filled with the weight carried and the limit.</summary>
    public string format = "{0} / {1}";

    public void OnUpdate() => text?.text = string.Format(
        format, InventoryManager.Instance.GetCurrentWeight(), InventoryManager.WeightLimit);

    protected override void Refresh() => OnUpdate();
}
