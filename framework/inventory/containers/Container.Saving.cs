/*
 * Ties a container's contents to saved games. The first use or the first frame, whichever comes
 * first, fills it with initItems and registers it with SaveLoadManager.
 */
namespace Kiln.Inventory;

public partial class Container
{
    public virtual string GetUniqueName() => $"container:{GetID()}";

    public virtual Type GetSaveDataType() => typeof(Data);

    public virtual object? GetSaveData() => saveContainer ? data : null;

    public virtual void ResetData() => Initialize();

    public virtual void OnLoad(object? record)
    {
        // Replaced before the check, so a missing record leaves the container empty, without its
        // initItems.
        data = new Data();
        if (record is not Data saved || !saveContainer) return;
        // Entries are copied, so later changes do not reach the loaded record.
        foreach (ItemData entry in saved.items.Values.OfType<ItemData>())
            Items[entry.uuid] = new ItemData { uuid = entry.uuid, amount = entry.amount };
    }

    protected override void FirstFrame()
    {
        if (data == null) Begin();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // A container that never began was never registered.
        if (data != null && !exitingApplication) SaveLoadManager.Instance.OnDestroyIGameSave(this);
    }

    Data Begin()
    {
        Initialize();
        SaveLoadManager.Instance.Initialize(this);
        return data!;
    }

    void Initialize()
    {
        // Must precede Store, which reads Items and would call Begin again while data is null.
        data = new Data();
        foreach (InitData entry in initItems)
            if (entry is { item.item: { uuid: not 0 } item, amount: > 0 }) Store(item.uuid, entry.amount);
    }

    [Serializable]
    public class Data
    {
        public ItemsContainer items = [];
    }

    [Serializable]
    public class ItemsContainer : SerializableDictionaryBase<int, ItemData>;

    [Serializable]
    public class ItemData
    {
        public int uuid;
        public int amount;
    }
}
