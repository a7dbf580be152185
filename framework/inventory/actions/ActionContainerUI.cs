/*
 * Opens the window of the container found on the target, or closes the open one without looking
 * for a container.
 */
namespace Kiln.Inventory;

public class ActionContainerUI : IActionContainer
{
    public enum Action { Open, Close }

    public Action action;

    protected override void Run(SceneObject? invoker)
    {
        if (action == Action.Close) ContainerUIManager.CloseContainer();
        else if (GetContainer(invoker) is { } chest) ContainerUIManager.OpenContainer(chest);
    }
}
