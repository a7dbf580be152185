namespace Kiln.Inventory;

/// <summary>Fires on every change of the currency, with the player as invoker.</summary>
public class IgniterCurrency : Igniter
{
    InventoryListener? ears;

    protected override void FirstFrame() => (ears = new InventoryListener(
        manager => manager.eventChangePlayerCurrency += Fire,
        manager => manager.eventChangePlayerCurrency -= Fire)).Start();

    protected override void WhenDestroyed() => ears?.Stop();

    void Fire() => ExecuteTrigger(InventoryManager.Player);
}
