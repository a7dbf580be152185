using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kiln.Platform;

/// <summary>
/// One JSON object on disk. A kill at any moment leaves the old state or the new one. While a program has the file
/// open, another that opens it reads it but never writes it.
/// </summary>
sealed class PreferenceFile(string path, Action<StorageTrouble> onTrouble) : IDisposable
{
    readonly string backup = path + ".backup";
    readonly string temporary = path + ".new";
    bool hasComplained;

    /// <summary>Held open for as long as the file is; the system drops it when the process ends, however.</summary>
    FileStream? claim;

    /// <summary>Set when another copy has the file, or an unreadable one could not be moved out of the way.</summary>
    bool mustNotWrite;

    public JsonObject Read()
    {
        Claim();
        bool hadFile = File.Exists(path);
        if (Read(path) is { } values) return values;
        bool hadBackup = File.Exists(backup);
        if (Read(backup) is { } older)
        {
            onTrouble(StorageTrouble.UsedBackup);
            return older;
        }
        if (hadFile || hadBackup) onTrouble(StorageTrouble.StartedAfresh);
        return [];
    }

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
            // A full disk leaves a file that is empty or cut short.
            Try(() => File.Delete(temporary));
            Complain(error);
        }
    }

    public void Dispose() => claim?.Dispose();

    void Claim()
    {
        string claimPath = path + ".lock";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(claimPath) && IsClaimedElsewhere(claimPath))
        {
            mustNotWrite = true;
            Log.Warning($"Another copy of the program is using {path}, so this one saves nothing.");
            onTrouble(StorageTrouble.InUseElsewhere);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Where no claim can be made, no file can be written either, and the first save will say so.
        }
    }

    /// <summary>Whether the claim is refused because it is held, and not because the folder is read-only.</summary>
    static bool IsClaimedElsewhere(string claimPath)
    {
        try
        {
            using var probe = new FileStream(claimPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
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
            // The files of another copy of the program are its own to mend.
            if (!mustNotWrite) SetAside(file, error.Message);
            return null;
        }
    }

    void WriteTemporary(JsonObject values)
    {
        using var stream = new FileStream(temporary, FileMode.Create);
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(stream, options)) values.WriteTo(writer);
        stream.Flush(flushToDisk: true);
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
        if (hasComplained) return;
        hasComplained = true;
        Log.Error($"Progress cannot be saved to {path}. {error.Message}");
        onTrouble(StorageTrouble.CannotWrite);
    }

    static void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done about it.
        }
    }
}
