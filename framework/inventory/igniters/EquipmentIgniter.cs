namespace Kiln.Inventory;

/// <summary>While enabled, fires when a character puts on, or takes off, an item that it accepts.</summary>
public abstract class EquipmentIgniter(bool onEquip) : Igniter
{
    public TargetGameObject character = new(TargetGameObject.Target.Player);

    InventoryManager? heard;

    protected virtual bool Accepts(Item? changed) => true;

    protected override void WhenEnabled()
    {
        heard = InventoryManager.Instance;
        if (onEquip) heard.eventOnEquip += Hear;
        else heard.eventOnUnequip += Hear;
    }

    protected override void WhenDisabled()
    {
        heard?.eventOnEquip -= Hear;
        heard?.eventOnUnequip -= Hear;
    }

    void Hear(SceneObject wearer, int uuid)
    {
        if (wearer == character.GetGameObject(SceneObject) && Accepts(heard!.itemsCatalogue.GetValueOrDefault(uuid)))
            ExecuteTrigger(wearer);
    }
}
