using System.Globalization;
using System.Text.Json;

namespace Kiln.Core;

/// <summary>Records as JSON in the storage back-end.</summary>
static class StoredRecords
{
    public static IDataProvider Provider => DatabaseGeneral.Load().GetDataProvider();

    public static string KeyOf(int profile, string name) =>
        string.Format(CultureInfo.InvariantCulture, "gamedata:{0:D2}:{1}", profile, name);

    public static void Write(string key, object record) => Provider.SetString(key, Json.Write(record));

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T? Read<T>(string key) where T : class => (T?)Read(key, typeof(T));

    /// <summary>
    /// Null when nothing is stored, or when what is stored cannot be read and has been set aside. A bad field costs
    /// only itself.
    /// </summary>
    public static object? Read(string key, Type type)
    {
        string text = Provider.GetString(key);
        try
        {
            return text.Length == 0 ? null : Json.Read(text, type, (field, outcome) =>
                Log.Warning($"The field {field} of the record \"{key}\" {outcome}."));
        }
        catch (JsonException error)
        {
            SetAside(key, error);
            return null;
        }
    }

    /// <summary>Deletes a record with the copies of it that were set aside.</summary>
    public static void Delete(string key)
    {
        Provider.DeleteKey(key);
        for (int n = 1; Provider.HasKey(SpareOf(key, n)); n++) Provider.DeleteKey(SpareOf(key, n));
    }

    /// <summary>Copies a bad record to where no save will replace it, so that it can still be mended by hand.</summary>
    public static void SetAside(string key, Exception reason)
    {
        string text = Provider.GetString(key);
        string spare = SpareOf(key, 1);
        for (int n = 2; Provider.GetString(spare, text) != text; n++) spare = SpareOf(key, n);
        Provider.SetString(spare, text);
        Log.Error($"The record \"{key}\" cannot be read, and is kept as \"{spare}\": {reason.Message}");
    }

    static string SpareOf(string key, int n) => n == 1 ? $"{key}:unreadable" : $"{key}:unreadable-{n}";
}
