/*
 * Registers with the save manager on its first frame and reports its own destruction to it, while
 * subclasses supply the data that is stored under this object's id.
 */
namespace Kiln.Core;

/// <summary>Saves one aspect of its object under the object's identity.</summary>
public abstract class RememberBase : GlobalID, IGameSave
{
    protected bool isDestroyed;

    public string GetUniqueName() => GetID();

    public abstract Type GetSaveDataType();

    public abstract object? GetSaveData();

    public abstract void ResetData();

    public abstract void OnLoad(object? generic);

    protected override void FirstFrame() => SaveLoadManager.Instance.Initialize(this);

    protected override void WhenDestroyed()
    {
        // On application exit the manager is not called and isDestroyed stays false.
        if (exitingApplication) return;
        isDestroyed = true;
        SaveLoadManager.Instance.OnDestroyIGameSave(this);
    }
}
