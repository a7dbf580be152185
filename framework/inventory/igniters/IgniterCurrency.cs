namespace Kiln.Inventory;

/// <summary>Fires on every change of the currency, with the player as invoker.</summary>
public class IgniterCurrency : Igniter
{
    InventoryManager? heard;

    protected override void FirstFrame()
    {
        heard = InventoryManager.Instance;
        heard.eventChangePlayerCurrency += Fire;
    }

    protected override void WhenDestroyed() => heard?.eventChangePlayerCurrency -= Fire;

    void Fire() => ExecuteTrigger(InventoryManager.Player);
}
