/*
 * Writes the player's currency into a label when the manager announces a change of currency, and
 * whenever the base widget calls for a refresh.
 */
namespace Kiln.Inventory;

public class CurrencyUI : InventoryWidget
{
    [Shorthand]
    public Label? text;

    public void OnUpdate() => text?.text = InventoryManager.Instance.GetCurrency().ToString();

    protected override void Refresh() => OnUpdate();

    protected override void Subscribe(InventoryManager manager) => manager.eventChangePlayerCurrency += OnUpdate;

    protected override void Unsubscribe(InventoryManager manager) => manager.eventChangePlayerCurrency -= OnUpdate;
}
