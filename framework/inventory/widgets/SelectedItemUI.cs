/*
 * Keeps a static list of its live instances, so that the static Select and Deselect reach them
 * all. An instance joins the list on creation, starting out cleared, and leaves it on destruction.
 */
namespace Kiln.Inventory;

/// <summary>Shows whichever item is selected. All such widgets show the same one.</summary>
public class SelectedItemUI : ItemUI
{
    public Notification OnDeselect = new(), OnSelect = new();

    static List<SelectedItemUI> SelectedItemUIs => field ??= [];

    public static void Select(int uuid)
    {
        InventoryManager inventory = InventoryManager.Instance;
        if (!inventory.itemsCatalogue.TryGetValue(uuid, out Item? selected)) return;
        // Loops over a copy, because a listener of OnSelect may create or destroy such widgets and
        // so change the list.
        foreach (SelectedItemUI widget in SelectedItemUIs.ToArray())
        {
            widget.UpdateUI(selected, inventory.GetInventoryAmountOfItem(uuid));
            widget.OnSelect.Raise();
        }
    }

    public static new void Deselect()
    {
        foreach (SelectedItemUI widget in SelectedItemUIs.ToArray()) widget.Clear();
    }

    protected override void WhenCreated()
    {
        SelectedItemUIs.Add(this);
        Clear();
    }

    protected override void WhenDestroyed() => SelectedItemUIs.Remove(this);

    void Clear()
    {
        // With no item, UpdateUI only forgets the old one and leaves the graphics as they were;
        // hiding them is up to the listeners of OnDeselect.
        UpdateUI(null, 0);
        OnDeselect.Raise();
    }
}
