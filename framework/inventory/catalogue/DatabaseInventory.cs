namespace Kiln.Inventory;

public class DatabaseInventory : IDatabase, IChecksContent
{
    /// <summary>The uuid of an item that content gave none.</summary>
    const int NoUuid = -1;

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

    /// <summary>
    /// A repeated key is noted, not refused: the game keeps the first of its items and logs the rest, so that a save
    /// that names them still loads.
    /// </summary>
    void IChecksContent.Check(ContentNode node)
    {
        Item[] items = [.. inventoryCatalogue.items.OfType<Item>()];
        foreach (Item item in items.Where(item => item.uuid == NoUuid))
            node.Source(item).Remark("this item needs its 'uuid'");
        RepeatedKeys.Remark(node, items, item => item.uuid, nameof(Item.uuid));
        Recipe[] recipes = [.. inventoryCatalogue.recipes.OfType<Recipe>()];
        RepeatedKeys.Remark(node, recipes, recipe => InventoryCatalogue.KeyOf(recipe), "pair of items");
    }

    public class InventoryCatalogue
    {
        public Item[] items = [];
        public Recipe[] recipes = [];
        public ItemType[] itemTypes = [.. Enumerable.Range(0, ItemType.MAX).Select(_ => new ItemType())];

        /// <summary>The key of a recipe in the catalogue; none for one that lacks an item.</summary>
        internal static Recipe.Key? KeyOf(Recipe? recipe) =>
            recipe is { itemToCombineA.item: { } a, itemToCombineB.item: { } b }
                ? new Recipe.Key(a.uuid, b.uuid)
                : null;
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
