/*
 * Gives container rows their common drawing: Setup stores the window, the subclass sets item and
 * calls UpdateUI, and that asks the subclass's GetAmount for the number.
 */
namespace Kiln.Inventory;

/// <summary>A row of the container window.</summary>
public abstract class IContainerUIItem : ItemDisplay
{
    /// <summary>Without it no amount is shown.</summary>
    public SceneObject? wrapAmount;

    public Label? textAmount;

    /// <summary>
    /// Null until Setup has run, despite its type, so clicks must come after it.
    /// </summary>
    public ContainerUIManager containerUIManager { get; private set; } = null!;

    public Item? item { get; protected set; }

    public virtual void Setup(ContainerUIManager manager, object item) => containerUIManager = manager;

    public abstract void OnClickButton();

    public abstract int GetAmount();

    public void UpdateUI()
    {
        if (item == null) return;
        Describe(item);
        if (wrapAmount != null) ShowAmount(GetAmount(), wrapAmount, textAmount);
    }
}
