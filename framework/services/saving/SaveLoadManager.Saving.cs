namespace Kiln.Core;

public sealed partial class SaveLoadManager
{
    /// <summary>Writes every record. When one of them cannot be made, nothing is written.</summary>
    /// <exception cref="NonSerializableException">A record's type is not marked [Serializable].</exception>
    public void Save(int profile)
    {
        try
        {
            onSave?.Invoke(profile);
            SetCurrentProfile(profile);
            CollectRecords();
            WriteRecords(profile);
            savesData.Store();
        }
        catch
        {
            savesData.Revert();
            throw;
        }
    }

    void CollectRecords()
    {
        if (DatabaseGeneral.Load().saveScenes) data[scenesData.GetUniqueName()] = scenesData;
        for (int i = storage.Count - 1; i >= 0; i--)
        {
            IGameSave participant = storage[i].target;
            if (!AnswersForItself(storage[i]) || participant.GetSaveData() is not { } record) continue;
            if (record is not Enum && !record.GetType().IsDefined(typeof(SerializableAttribute), false))
                throw new NonSerializableException(record.GetType());
            data[participant.GetUniqueName()] = record;
        }
    }

    /// <summary>
    /// Whether a participant is asked for its record. One destroyed before a load would answer with the world before
    /// it, over the loaded profile's record; but an activity memory whose object was destroyed in play, not with its
    /// scene, is right to say so at every save.
    /// </summary>
    static bool AnswersForItself(Storage entry) =>
        !entry.missedLoad || entry.target is RememberActive { IsDestroyedForGood: true };

    void WriteRecords(int profile)
    {
        (string Key, string Text)[] texts = [.. data
            .Where(entry => entry.Value != null)
            .Select(entry => (StoredRecords.KeyOf(profile, entry.Key), Json.Write(entry.Value!)))];
        foreach ((string key, string text) in texts) StoredRecords.Provider.SetString(key, text);
        keysData.Update(profile, texts.Select(entry => entry.Key));
    }

    public sealed class NonSerializableException(Type type)
        : Exception($"Unable to serialize: {type.FullName}. Mark the type [Serializable].");
}
