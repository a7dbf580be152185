/*
 * Finds the recipe for two uuids, checks what the player owns, takes the ingredients if the recipe
 * removes them, and runs its actions.
 */
namespace Kiln.Inventory;

public partial class InventoryManager
{
    /// <summary>Combines two items, named in either order.</summary>
    public bool UseRecipe(int uuid1, int uuid2)
    {
        if (recipes.GetValueOrDefault(new Recipe.Key(uuid1, uuid2)) is not { } recipe) return false;
        (int a, int b) = (recipe.itemToCombineA.item!.uuid, recipe.itemToCombineB.item!.uuid);
        if (recipe.actionsList is { isExecuting: true } || !HasIngredients(recipe, a, b)) return false;

        if (recipe.removeItemsOnCraft)
        {
            // The uuids a and b follow the recipe's order, not the caller's, so that each meets
            // its own amount.
            SubstractItemFromInventory(a, recipe.amountA);
            SubstractItemFromInventory(b, recipe.amountB);
        }
        ItemActions.Run(recipe.actionsList, at: Player, invoker: null);
        return true;
    }

    /// <summary>
    /// If 2 and 3 of one item are to be removed, 5 must be owned; if nothing is removed, 3 serve
    /// for both sides.
    /// </summary>
    bool HasIngredients(Recipe recipe, int a, int b) => a == b && recipe.removeItemsOnCraft
        ? Owned(a) >= (long)recipe.amountA + recipe.amountB
        : Owned(a) >= recipe.amountA && Owned(b) >= recipe.amountB;
}
