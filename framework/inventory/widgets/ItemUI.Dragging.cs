/*
 * The dragging half of the item widget: it shows the drag, then decides what the drop does. While
 * the pointer moves, the widget under it becomes the partner and both buttons light up. At the end
 * LetGo undoes the visuals, and the drop is offered to the hit object and then to its parents in
 * turn, until DropOn reports a taker. If none takes it, DropIntoWorld may place a copy in the
 * scene and remove one unit from the inventory.
 */
namespace Kiln.Inventory;

public partial class ItemUI
{
    /// <summary>Metres above the ground that a dropped item appears at.</summary>
    const float DropLift = 0.1f;

    bool isDragged;

    /// <summary>The button of the widget that this one is held over.</summary>
    Button? partner;

    public virtual void OnDragBegin(PointerEvent eventData)
    {
        isDragged = true;
        DatabaseInventory.InventorySettings settings = Settings;
        if (settings.cursorDrag != null)
            (Cursor.Image, Cursor.ActivePoint) = (settings.cursorDrag, settings.cursorDragHotspot);
        ShowDragIcon();
        eventData.Use();
    }

    public virtual void OnDragMove(PointerEvent eventData)
    {
        ShowDragIcon();
        HighlightWith(eventData.Target?.GetInParents<ItemUI>()?.button);
        if (partner != null) eventData.Use();
    }

    public virtual void OnDragEnd(PointerEvent? eventData)
    {
        // Comes before the checks, so that cursor, icon and highlights are restored even when
        // there is no item or no target.
        LetGo();
        if (item == null || eventData?.Target is not { } target) return;

        // What is hit may be a picture within the thing that takes the drop.
        for (Transform? place = target.Transform; place != null; place = place.Parent)
            if (DropOn(place.SceneObject, item, eventData)) return;
        DropIntoWorld(item, eventData.WorldPoint);
        eventData.Use();
    }

    public static void HighlightButton(Button? button, bool highlight) => button?.IsHighlighted = highlight;

    // The last unit may be used up by its hotbar key in the middle of a drag.
    protected override void WhenDisabled()
    {
        if (isDragged) LetGo();
    }

    /// <returns>Whether the object is one that items are dropped on.</returns>
    static bool DropOn(SceneObject target, Item dropped, PointerEvent eventData)
    {
        // The first kind of component found takes the drop and the later kinds are not asked. It
        // counts as taken even if the component turns the item down, as a hotbar slot may, so a
        // refused item does not fall into the world.
        if (Offer<IgniterDropToConsume>(igniter => igniter.OnDrop(dropped))
            || Offer<EquipSlotUI>(slot => slot.OnDrop(dropped))
            || Offer<HotbarUI>(hotbar => hotbar.OnDrop(dropped)))
            return true;

        if (target.Get<ItemUI>() is not { } widget) return false;
        // An empty widget, or one showing the same item, ends the search without a recipe.
        if (widget.item is not { } other || other == dropped) return true;
        InventoryManager.Instance.UseRecipe(dropped.uuid, other.uuid);
        eventData.Use();
        return true;

        bool Offer<T>(Action<T> drop) where T : class
        {
            List<T> takers = target.GetAll<T>();
            takers.ForEach(drop);
            if (takers.Count > 0) eventData.Use();
            return takers.Count > 0;
        }
    }

    static void DropIntoWorld(Item dropped, Vector3 point)
    {
        DatabaseInventory.InventorySettings settings = Settings;
        if (EventSystemManager.Instance.IsPointerOverUI() || !settings.canDropItems) return;
        if (dropped.prefab == null || InventoryManager.Player?.Transform.Position is not { } player) return;
        // A unit must still be owned at this point, since the copy below is made before the unit
        // is taken away.
        if (InventoryManager.Instance.GetInventoryAmountOfItem(dropped.uuid) <= 0) return;

        // The lift is added before the clamp, so the maximum distance from the player covers it
        // too.
        Vector3 reach = (point + Vector3.Up * DropLift - player).ClampedTo(settings.dropItemMaxDistance);
        dropped.prefab.Copy(player + reach, Quaternion.Identity);
        InventoryManager.Instance.SubstractItemFromInventory(dropped.uuid);
    }

    void ShowDragIcon()
    {
        if (Settings.onDragGrabItem && item?.sprite is { } sprite)
            InventoryUIManager.OnDragItem(sprite, true);
    }

    void HighlightWith(Button? other)
    {
        HighlightButton(partner, false);
        partner = other;
        HighlightButton(partner, true);
        // The own button is set last because the old partner may be this same button, which the
        // first call has just turned off.
        HighlightButton(button, partner != null);
    }

    void LetGo()
    {
        isDragged = false;
        if (Settings.cursorDrag != null) Cursor.Image = null;
        InventoryUIManager.OnDragItem(null, false);
        HighlightWith(null);
    }
}
