/*
 * Keeps the language the player has chosen, starting from the database's main one. ChangeLanguage
 * accepts only listed languages and then tells its subscribers; the save system reads and restores
 * the same field through the IGameSave methods, without raising the event.
 */
namespace Kiln.Localization;

/// <summary>The current language, which is saved with the profile.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>, IGameSave
{
    Language currentLanguage = Language.Unknown;

    /// <summary>Raised by <see cref="ChangeLanguage"/>, but not by a load.</summary>
    public event Action? onChangeLanguage;

    DatabaseLocalization databaseLocalization => field ??= IDatabase.LoadDatabaseCopy<DatabaseLocalization>();

    public Language GetCurrentLanguage() => currentLanguage;

    public void ChangeLanguage(Language language)
    {
        if (!databaseLocalization.languages.Exists(entry => entry.language == language))
        {
            Log.Warning($"Language {language} not available");
            return;
        }
        // Set before the event is raised, because listeners such as TextLocalized read the current
        // language again.
        currentLanguage = language;
        onChangeLanguage?.Invoke();
    }

    public string GetUniqueName() => "localization";

    public Type GetSaveDataType() => typeof(Language);

    public object GetSaveData() => currentLanguage;

    public void ResetData() => currentLanguage = databaseLocalization.GetMainLanguage();

    public void OnLoad(object? generic)
    {
        // A number that names no Language is ignored, and the current language stays.
        if (Enum.IsDefined((Language)generic!)) currentLanguage = (Language)generic;
    }

    protected override void OnCreate()
    {
        ResetData();
        SaveLoadManager.Instance.Initialize(this);
    }
}
