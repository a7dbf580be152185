/*
 * Turns a record into JSON text by walking its members recursively. The inner Write chooses a form
 * by the value itself, and by the declared type where the value is null or a reference that cannot
 * be stored. Lists and nested records come back to it through WriteList and WriteRecord.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kiln.Platform;

/// <summary>
/// Plain records as compact JSON: their authored fields, in order. Assets are written as resource paths, so they
/// survive a restart; other references come back as none. Infinities and NaN are written as texts.
/// </summary>
public static partial class Json
{
    public static string Write(object record)
    {
        using var bytes = new MemoryStream();
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // The writer must be disposed before the bytes are taken, since disposing flushes what it
        // still buffers.
        using (var writer = new Utf8JsonWriter(bytes, options)) Write(writer, record, record.GetType());
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    static void Write(Utf8JsonWriter writer, object? value, Type type)
    {
        // The order matters: bool, float, double and string are IConvertible too, so they must be
        // caught before the whole-number case.
        switch (value)
        {
            case bool flag: writer.WriteBooleanValue(flag); break;
            case float number when float.IsFinite(number): writer.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): writer.WriteNumberValue(number); break;
            // Only non-finite numbers get this far, because JSON has no number for them;
            // double.NaN becomes "NaN".
            case float or double or string:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            // Enums land here as well and are written by number, which is how Read takes them
            // back.
            case IConvertible whole: writer.WriteNumberValue(whole.ToInt64(null)); break;
            case Asset asset: writer.WriteStringValue(asset.ResourcePath ?? ""); break;
            // A null string becomes an empty text, as does an entity that is null or no Asset.
            case var _ when type == typeof(string) || type.IsAssignableTo(typeof(Entity)):
                writer.WriteStringValue("");
                break;
            case var _ when Collections.ElementOf(type) is { } element:
                WriteList(writer, value as IList, element);
                break;
            case null: writer.WriteNullValue(); break;
            default: WriteRecord(writer, value); break;
        }
    }

    /// <summary>
    /// A null list is written as an empty array. Passing the declared element type lets a null
    /// string inside a list become "" and not null.
    /// </summary>
    static void WriteList(Utf8JsonWriter writer, IList? items, Type element)
    {
        writer.WriteStartArray();
        foreach (object? item in items ?? Array.Empty<object>()) Write(writer, item, element);
        writer.WriteEndArray();
    }

    /// <summary>
    /// Pack has to run before the members are read, so that they hold the state to be written;
    /// Unpack is its counterpart on reading.
    /// </summary>
    static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        if (Collections.IsDictionary(record.GetType()))
            throw new NotSupportedException("A record cannot hold a dictionary");
        (record as IPackedRecord)?.Pack();
        writer.WriteStartObject();
        foreach (Member member in Member.Of(record.GetType()))
        {
            writer.WritePropertyName(member.Name);
            Write(writer, member.Get(record), member.Type);
        }
        writer.WriteEndObject();
    }
}
