using Kiln.Localization;

namespace Kiln.Inventory;

/// <summary>A kind of thing that can be owned. Its action lists are run as copies, never in place.</summary>
public class Item : Asset, IChecksContent
{
    /// <summary>Unique in the catalogue. 0 means "no item".</summary>
    public int uuid = -1;

    public LocString itemName = new();
    public LocString itemDescription = new();

    /// <summary>Tints the item's widget.</summary>
    public Color itemColor = new(0.5f, 0.5f, 0.5f, 1);

    public Sprite? sprite;

    /// <summary>What the item becomes when it is dropped into the world.</summary>
    public SceneObject? prefab;

    public bool canBeSold = true;
    public int price;
    public int maxStack = 99;
    public float weight;

    [InventoryMultiItemType]
    public int itemTypes;

    /// <summary>Whether the item can be used.</summary>
    public bool onClick = true;

    /// <summary>Whether using it takes one unit.</summary>
    public bool consumeItem = true;

    public IActionsList? actionsOnClick;

    public bool equipable;

    /// <summary>Whether equipping fills the slot of every one of its types, and not just one.</summary>
    public bool fillAllTypes;

    public IConditionsList? conditionsEquip;
    public IActionsList? actionsOnEquip;
    public IActionsList? actionsOnUnequip;

    void IChecksContent.Check(ContentNode node)
    {
        // Buying would then pay the player.
        if (price < 0) throw node.Source(this, nameof(price)).Fault("a price cannot be negative");
    }
}
