namespace Kiln.Inventory;

public class DatabaseInventory : IDatabase
{
    public InventoryCatalogue inventoryCatalogue = new();
    public InventorySettings inventorySettings = new();

    public static DatabaseInventory Load() => LoadDatabase<DatabaseInventory>();

    /// <summary>The places in the catalogue of the items whose name or description contains the hint.</summary>
    public List<int> GetItemSuggestions(string hint)
    {
        Item?[] items = inventoryCatalogue.items;
        return [.. Enumerable.Range(0, items.Length).Where(index => items[index] is { } item
            && (Mentions(item.itemName.content) || Mentions(item.itemDescription.content)))];

        bool Mentions(string text) => text.Contains(hint, StringComparison.InvariantCultureIgnoreCase);
    }

    public string[] GetItemTypesNames() => [.. inventoryCatalogue.itemTypes.Select(type => type.name.GetText())];

    public string[] GetItemTypesIDs() =>
        [.. inventoryCatalogue.itemTypes.Select(type => Path.Combine(type.id, type.name.content))];

    public class InventoryCatalogue
    {
        public Item[] items = [];
        public Recipe[] recipes = [];
        public ItemType[] itemTypes = [.. Enumerable.Range(0, ItemType.MAX).Select(_ => new ItemType())];
    }

    public class InventorySettings
    {
        public SceneObject? merchantUIPrefab;
        public SceneObject? containerUIPrefab;
        public SceneObject? inventoryUIPrefab;

        /// <summary>Whether item widgets can be dragged.</summary>
        public bool onDragGrabItem = true;

        public bool saveInventory = true;
        public Texture2D? cursorDrag;
        public Vector2 cursorDragHotspot;

        /// <summary>Whether an open window stops game time.</summary>
        public bool pauseTimeOnUI;

        public bool canDropItems = true;
        public float dropItemMaxDistance = 2;
        public bool limitInventoryWeight;

        /// <summary>Read with the player as invoker.</summary>
        public NumberProperty? maxInventoryWeight = new(100);
    }
}
