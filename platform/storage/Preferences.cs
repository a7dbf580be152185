using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kiln.Platform;

/// <summary>
/// Texts and numbers by key, kept between runs. All writes of one frame reach the disk together, and at most a few
/// times a second: a dragged slider may change a value in every frame.
/// </summary>
public static class Preferences
{
    /// <summary>Seconds of wall-clock time from one write of the file to the next.</summary>
    const double WriteGap = 0.25;

    static PreferenceFile? file;
    static bool isChanged;
    static double lastWrite = double.NegativeInfinity;
    static List<StorageTrouble> Found => field ??= [];

    /// <summary>Raised once for each kind of trouble in a run, as it is found.</summary>
    public static event Action<StorageTrouble>? TroubleFound;

    /// <summary>What has been found in this run, even before anyone listened.</summary>
    public static IReadOnlyList<StorageTrouble> Troubles => Found;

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
        if (value?.GetValueKind() == JsonValueKind.String) return value.GetValue<string>();
        return value?.ToJsonString() ?? "null";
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
        file = new PreferenceFile(path, Report);
        Values = file.Read();
    }

    /// <summary>Writes what has changed, unless the last write was too recent; the next frame will try again.</summary>
    internal static void Flush()
    {
        if (Clock.Wall - lastWrite >= WriteGap) Write();
    }

    /// <summary>Writes what has changed at once, and lets go of the file.</summary>
    internal static void Close()
    {
        Write();
        file?.Dispose();
        file = null;
    }

    static void Write()
    {
        if (!isChanged) return;
        file?.Write(Values);
        (isChanged, lastWrite) = (false, Clock.Wall);
    }

    static void Report(StorageTrouble trouble)
    {
        if (Found.Contains(trouble)) return;
        Found.Add(trouble);
        TroubleFound?.Invoke(trouble);
    }

    // A caller may well set the same value in every frame; the file is written again only for a change.
    static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(Values[key], value)) return;
        Values[key] = value;
        isChanged = true;
    }
}
