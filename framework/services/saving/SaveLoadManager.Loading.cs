using System.Collections;

namespace Kiln.Core;

public sealed partial class SaveLoadManager
{
    /// <summary>Restores a profile: within this call, unless its scenes have to be loaded first.</summary>
    public void Load(int profile, Action? callback = null)
    {
        SetCurrentProfile(profile);
        (IsLoading, LoadedProfile) = (true, profile);
        data.Clear();
        StartRoutine(LoadRoutine(profile, callback));
    }

    /// <summary>Loads the profile that was saved last. With none, nothing happens and there is no call back.</summary>
    public void LoadLast(Action? callback = null)
    {
        int profile = savesData.GetLastSave();
        if (profile != -1) Load(profile, callback);
    }

    IEnumerator LoadRoutine(int profile, Action? callback)
    {
        string scenesKey = StoredRecords.KeyOf(profile, scenesData.GetUniqueName());
        if (DatabaseGeneral.Load().saveScenes && StoredRecords.Read<ScenesData>(scenesKey) is { } scenes)
            yield return scenesData.OnLoad(scenes);

        LoadParticipants(profile);
        (IsLoading, IsProfileLoaded) = (false, true);
        callback?.Invoke();
        onLoad?.Invoke(profile);
    }

    void LoadParticipants(int profile)
    {
        // The destroyed stay registered, but can take no record, and what they hold is out of date from now on.
        for (int i = 0; i < storage.Count; i++)
            if (IsGone(storage[i].target)) storage[i] = storage[i] with { missedLoad = true };

        // One participant's load may bring others into being.
        HashSet<Storage> loaded = [];
        while (storage.Where(entry => !entry.missedLoad).Where(loaded.Add).OrderBy(entry => entry.priority).ToArray()
            is [_, ..] waiting)
        {
            foreach (Storage entry in waiting)
            {
                Log.Guard(entry.target.ResetData, entry.target as Entity);
                LoadParticipant(entry.target, profile);
            }
        }
    }

    static void LoadParticipant(IGameSave participant, int profile)
    {
        string key = StoredRecords.KeyOf(profile, participant.GetUniqueName());
        try
        {
            if (StoredRecords.Read(key, participant.GetSaveDataType()) is { } record) participant.OnLoad(record);
        }
        catch (Exception error)
        {
            StoredRecords.SetAside(key, error);
            Log.Guard(participant.ResetData, participant as Entity);
        }
    }
}
