using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kiln.Platform;

/// <summary>One JSON object on disk. A kill at any moment leaves the old state or the new one.</summary>
sealed class PreferenceFile(string path)
{
    readonly string backup = path + ".backup";
    readonly string temporary = path + ".new";
    bool hasComplained;

    /// <summary>Set when an unreadable file could not be moved out of harm's way.</summary>
    bool mustNotWrite;

    public JsonObject Read() => Read(path) ?? Read(backup) ?? [];

    public void Write(JsonObject values)
    {
        if (mustNotWrite) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            WriteTemporary(values);
            if (File.Exists(path)) File.Replace(temporary, path, backup);
            else File.Move(temporary, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Complain(error);
        }
    }

    void WriteTemporary(JsonObject values)
    {
        using var stream = new FileStream(temporary, FileMode.Create);
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(stream, options)) values.WriteTo(writer);
        stream.Flush(flushToDisk: true);
    }

    JsonObject? Read(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            var strictly = new JsonDocumentOptions { AllowDuplicateProperties = false };
            JsonObject values = JsonNode.Parse(File.ReadAllText(file), null, strictly) as JsonObject
                ?? throw new JsonException("It holds no object.");

            // Texts are decoded on demand: find a broken one now, not in the middle of a save.
            values.ToJsonString();
            return values;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            SetAside(file, error.Message);
            return null;
        }
    }

    void SetAside(string file, string reason)
    {
        string aside =
            Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Warning($"{file} cannot be read and is kept as {aside}. {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            mustNotWrite = true;
            Complain(error);
        }
    }

    void Complain(Exception error)
    {
        if (!hasComplained) Log.Error($"Progress cannot be saved to {path}. {error.Message}");
        hasComplained = true;
    }
}
