using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kiln.Platform;

/// <summary>Texts and numbers by key, kept between runs. All writes of one frame reach the disk together.</summary>
public static class Preferences
{
    static PreferenceFile? file;
    static bool isChanged;

    static JsonObject Values { get => field ??= []; set; }

    /// <summary>Where a program keeps a store by a name, under the user's local application data.</summary>
    public static string PathOf(string name) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "corvane",
        $"{name}.json");

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>A value of another kind, as a hand edit may leave, reads as its JSON text.</summary>
    public static string GetString(string key, string fallback = "")
    {
        if (!Values.TryGetPropertyValue(key, out JsonNode? value)) return fallback;
        return value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value?.ToJsonString() ?? "null";
    }

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values[key]?.ToString(), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Values[key]?.ToString(), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? (JsonNode)value : value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => isChanged |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        isChanged = true;
    }

    internal static void Open(string path)
    {
        file = new PreferenceFile(path);
        Values = file.Read();
    }

    internal static void Flush()
    {
        if (isChanged) file?.Write(Values);
        isChanged = false;
    }

    // A caller may well set the same value in every frame; the file is written again only for a change.
    static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(Values[key], value)) return;
        Values[key] = value;
        isChanged = true;
    }
}
