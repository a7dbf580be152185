using System.Globalization;

namespace Kiln.Core;

/// <summary>The profile table: which profiles have been saved, and when.</summary>
public sealed class SavesData
{
    const string Key = "gamedata:profiles";

    public Profiles profiles = Stored();

    /// <summary>The profile with the latest date, the earlier entry winning a tie; -1 when there is none.</summary>
    public int GetLastSave() =>
        profiles.Count == 0 ? -1 : profiles.MaxBy(entry => entry.Value?.Date ?? DateTimeOffset.MinValue).Key;

    public int GetSavesCount() => profiles.Count;

    public Profile? GetProfileInfo(int profile) => profiles.TryGetValue(profile, out Profile? info) ? info : null;

    /// <summary>Dates a profile. The save then ends in <see cref="Store"/> or <see cref="Revert"/>.</summary>
    internal void OnSave(int profile) =>
        profiles[profile] = new Profile { date = Clock.Now.ToString("o", CultureInfo.InvariantCulture) };

    internal void Store() => StoredRecords.Write(Key, profiles);

    internal void Revert() => profiles = Stored();

    internal void Delete(int profile)
    {
        if (profiles.Remove(profile)) Store();
    }

    static Profiles Stored() => StoredRecords.Read<Profiles>(Key) ?? [];

    [Serializable]
    public sealed class Profiles : SerializableDictionaryBase<int, Profile?>;

    [Serializable]
    public sealed class Profile
    {
        /// <summary>ISO 8601. Older saves have the general form of whichever region the device was set to.</summary>
        public string date = "";

        /// <summary>Null when the text is no date in any region.</summary>
        public DateTimeOffset? Date =>
            Parse("o", CultureInfo.InvariantCulture) ?? Parse(CultureInfo.CurrentCulture)
            ?? Parse(CultureInfo.InvariantCulture)
            ?? CultureInfo.GetCultures(CultureTypes.SpecificCultures)
                .Select(culture => Parse("G", culture)).FirstOrDefault(parsed => parsed != null);

        DateTimeOffset? Parse(CultureInfo culture) =>
            DateTimeOffset.TryParse(date, culture, out DateTimeOffset parsed) ? parsed : null;

        DateTimeOffset? Parse(string format, CultureInfo culture) =>
            DateTimeOffset.TryParseExact(date, format, culture, DateTimeStyles.None, out DateTimeOffset parsed)
                ? parsed
                : null;
    }
}
