/*
 * Checks how repeated keys in the databases are treated at two points. Content.Check reads the
 * written files without a loaded world and reports each fault with file and line, while a running
 * game logs an error, keeps the first item and carries on. Both tests build their databases from
 * inline YAML, and the line numbers in the expected messages count from the start of that text.
 */
using System.Text.RegularExpressions;
using Kiln.Core;
using Kiln.Inventory;

namespace Kiln.Tests;

public class DatabaseCheckTests
{
    /// <summary>
    /// What counts as the key differs by table. Two stats clash by uniqueName although their
    /// uniqueIDs differ, two status effects clash by uniqueID although their names differ, and two
    /// variables clash by name although their types differ. A recipe's key is its pair of items in
    /// either order, so 102 with 101 repeats 101 with 102.
    /// </summary>
    [Fact]
    public void EveryKeyThatADatabaseRepeatsIsNamedWhereverBothAreWritten()
    {
        using TestWorld world = new TestWorld()
            .With("items/a", "Item: { uuid: 101, price: 5 }")
            .With("items/b", "Item:\n  price: 6\n  uuid: 101")
            .With("items/c", "Item: { uuid: 102 }")
            .With("recipes/ac", "Recipe: { itemToCombineA: items/a, itemToCombineB: items/c }")
            .With("recipes/ca", "Recipe: { itemToCombineA: items/c, itemToCombineB: items/a }")
            .With("Kiln/Databases/DatabaseInventory", """
                DatabaseInventory:
                  inventoryCatalogue:
                    items: [items/a, items/b, items/c, { price: 1 }]
                    recipes: [recipes/ac, recipes/ca]
                """)
            .With("Kiln/Databases/DatabaseVariables", """
                DatabaseVariables:
                  - { name: n, number: 1 }
                  - { name: m, bool: true }
                  - { name: n, string: x }
                """)
            .With("Kiln/Databases/DatabaseStats", """
                DatabaseStats:
                  statsAsset:
                    - { uniqueID: s1, stat: { uniqueName: x } }
                    - { uniqueID: s2, stat: { uniqueName: x } }
                  statusEffectsAsset:
                    - { uniqueID: e1, statusEffect: { uniqueName: calm } }
                    - { uniqueID: e1, statusEffect: { uniqueName: fury } }
                """);

        Assert.Equal(
            [
                "Kiln/Databases/DatabaseInventory.yaml:3: this item needs its 'uuid'",
                "Kiln/Databases/DatabaseStats.yaml:4: the uniqueName 'x' is given already, at Kiln/Databases/DatabaseStats.yaml:3",
                "Kiln/Databases/DatabaseStats.yaml:7: the uniqueID 'e1' is given already, at Kiln/Databases/DatabaseStats.yaml:6",
                "Kiln/Databases/DatabaseVariables.yaml:4: the name 'n' is given already, at Kiln/Databases/DatabaseVariables.yaml:2",
                "items/b.yaml:3: the uuid '101' is given already, at items/a.yaml:1",
                "recipes/ca.yaml:1: the pair of items '102 and 101' is given already, at recipes/ac.yaml:1",
            ],
            Content.Check().Select(fault => Regex.Replace(fault, @"\S*kiln-[^/]+/", "")).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Price tells the two entries apart: 7 belongs to the first, 9 to the second.
    /// </summary>
    [Fact]
    public void TheGameKeepsTheFirstItemOfAUuidAndLoadsWhatASaveHasOnIt()
    {
        using TestWorld world = new TestWorld()
            .With("Kiln/Databases/DatabaseGeneral", "DatabaseGeneral: { saveScenes: false }")
            .With("Kiln/Databases/DatabaseInventory", """
                DatabaseInventory:
                  inventoryCatalogue:
                    items:
                      - { uuid: 3, price: 7, equipable: true, itemTypes: 1, maxStack: 1 }
                      - { uuid: 3, price: 9 }
                """)
            .Load("- { name: Player, components: [HookPlayer, PlayerEquipment] }");
        // One frame passes before the inventory is used.
        world.Step();
        InventoryManager inventory = InventoryManager.Instance;
        world.ExpectError("The catalogue gives the uuid 3 twice");
        Assert.Equal(7, Assert.Single(inventory.itemsCatalogue).Value.price);

        SceneObject player = world.Find("Player");
        inventory.AddItemToInventory(3);
        // The item is equipped before saving. After the load it must be both worn and counted
        // once, so restoring the equipment may neither lose the item nor add another.
        inventory.Equip(player, 3, 0);
        SaveLoadManager.Instance.Save(0);
        SaveLoadManager.Instance.Load(0);
        world.Step(3);
        Assert.Equal((1, 3), (inventory.GetInventoryAmountOfItem(3), inventory.GetEquip(player, 0)?.uuid));
    }
}
