namespace Kiln.Core;

/// <summary>Fires just before a save collects its records.</summary>
public sealed class IgniterOnSave : ListeningIgniter
{
    protected override Action Listen()
    {
        SaveLoadManager.Instance.onSave += Saving;
        return () => SaveLoadManager.Instance.onSave -= Saving;
    }

    void Saving(int profile) => ExecuteTrigger();
}
