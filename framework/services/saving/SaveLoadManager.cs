namespace Kiln.Core;

/// <summary>Saves and restores every registered <see cref="IGameSave"/>, as numbered profiles.</summary>
public sealed partial class SaveLoadManager : Singleton<SaveLoadManager>
{
    /// <summary>Lower values load first.</summary>
    public enum Priority { High = 0, Normal = 50, Low = 100 }

    public delegate void ProfileEvent(int previous, int current);

    readonly List<Storage> storage = [];

    /// <summary>The records of the last save, and those that destroyed participants have handed over since.</summary>
    readonly OrderedDictionary<string, object?> data = [];

    /// <summary>Raised before the records are collected.</summary>
    public event Action<int>? onSave;

    public event Action<int>? onLoad;
    public event ProfileEvent? eventOnChangeProfile;

    public static bool IsLoading { get; private set; }

    /// <summary>Whether any load has finished in this run.</summary>
    public static bool IsProfileLoaded { get; private set; }

    public static int ActiveProfile { get; private set; }
    public static int LoadedProfile { get; private set; }

    public SavesData savesData => field ??= new SavesData();
    public ScenesData scenesData { get; } = new();
    public KeysData keysData { get; } = new();

    public int GetCurrentProfile() => ActiveProfile;

    public int GetSavesCount() => savesData.GetSavesCount();

    public SavesData.Profile? GetProfileInfo(int profile) => savesData.GetProfileInfo(profile);

    public void SetCurrentProfile(int profile)
    {
        int previous = ActiveProfile;
        ActiveProfile = profile;
        if (previous != profile) eventOnChangeProfile?.Invoke(previous, profile);
    }

    /// <summary>
    /// Registers a participant, in place of any of the same name, and hands it its record if there is one.
    /// </summary>
    /// <param name="limitOnLoad">Whether it gets its record only when a whole profile is loaded.</param>
    public void Initialize(IGameSave gameSave, int priority = (int)Priority.Normal, bool limitOnLoad = false)
    {
        string name = gameSave.GetUniqueName();
        int place = storage.FindLastIndex(entry => entry.target.GetUniqueName() == name);
        if (place < 0) storage.Add(new Storage(gameSave, priority));
        else storage[place] = new Storage(gameSave, priority);

        if (limitOnLoad) return;
        if (data.GetValueOrDefault(name) is { } record) gameSave.OnLoad(record);
        else if (IsProfileLoaded) LoadParticipant(gameSave, ActiveProfile);
    }

    /// <summary>
    /// Keeps the record of a participant that is being destroyed, for later saves and for its successor.
    /// </summary>
    public void OnDestroyIGameSave(IGameSave? gameSave)
    {
        // One that never registered has never had its record, and its defaults must not replace that.
        int place = storage.FindIndex(entry => entry.target == gameSave);
        if (gameSave == null || place < 0 || isExiting) return;

        if (gameSave is GlobalID { HasMadeUpID: true })
        {
            // It can have no successor, so it would only swell every later save.
            storage.RemoveAt(place);
            data.Remove(gameSave.GetUniqueName());
        }
        else if (!IsLoading)
        {
            // What a load sweeps away is unsaved, and may even be another profile's.
            data[gameSave.GetUniqueName()] = gameSave.GetSaveData();
        }
    }

    public void DeleteProfile(int profile)
    {
        keysData.Delete(profile);
        savesData.Delete(profile);
        if (profile == ActiveProfile) data.Clear();
    }

    protected override void OnCreate()
    {
        onSave += savesData.OnSave;
        Scenes.Loaded += scenesData.Add;
        Scenes.Unloaded += scenesData.Remove;
    }

    [AtStart]
    static void CreateAtStart() => Instance.WakeUp();

    static bool IsGone(IGameSave participant) => participant is Entity { IsDestroyed: true };

    /// <param name="missedLoad">Whether its target was destroyed before a load.</param>
    sealed record Storage(IGameSave target, int priority, bool missedLoad = false);
}
