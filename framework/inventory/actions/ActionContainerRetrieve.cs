namespace Kiln.Inventory;

/// <summary>Takes all that fits into the player's inventory.</summary>
public class ActionContainerRetrieve : IActionContainer
{
    protected override void Run(SceneObject? invoker) => GetContainer(invoker)?.GiveAllToPlayer();
}
