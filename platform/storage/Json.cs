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
public static class Json
{
    public static string Write(object record)
    {
        using var bytes = new MemoryStream();
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(bytes, options)) Write(writer, record, record.GetType());
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <summary>Members that the text lacks keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of this record's shape.</exception>
    public static object Read(string text, Type type)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            JsonElement root = document.RootElement;
            return type.IsEnum ? Enum.ToObject(type, root.GetInt64()) : ReadRecord(root, type, null);
        }
        catch (Exception error)
            when (error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            throw new JsonException($"The text does not hold a {type.Name}: {error.Message}", error);
        }
    }

    static void Write(Utf8JsonWriter writer, object? value, Type type)
    {
        switch (value)
        {
            case bool flag: writer.WriteBooleanValue(flag); break;
            case float number when float.IsFinite(number): writer.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): writer.WriteNumberValue(number); break;
            case float or double or string:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case IConvertible whole: writer.WriteNumberValue(whole.ToInt64(null)); break;
            case Asset asset: writer.WriteStringValue(asset.ResourcePath ?? ""); break;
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

    static void WriteList(Utf8JsonWriter writer, IList? items, Type element)
    {
        writer.WriteStartArray();
        foreach (object? item in items ?? Array.Empty<object>()) Write(writer, item, element);
        writer.WriteEndArray();
    }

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

    static object? Read(JsonElement json, Type type, object? current)
    {
        if (json.ValueKind == JsonValueKind.Null) return current;
        if (type == typeof(string)) return json.GetString();
        if (type == typeof(bool)) return json.GetBoolean();
        if (type.IsEnum) return Enum.ToObject(type, json.GetInt64());
        if (type.IsPrimitive) return Convert.ChangeType(json.ToString(), type, CultureInfo.InvariantCulture);
        if (type.IsAssignableTo(typeof(Entity)))
            return json.ValueKind == JsonValueKind.String && json.GetString() is { Length: > 0 } path
                ? Content.Loader.Find(path, type)
                : null;
        if (Collections.ElementOf(type) is { } element)
            return Collections.Make(
                type, [.. json.EnumerateArray().Select(item => Read(item, element, Blank(element)))]);
        return ReadRecord(json, type, current);
    }

    /// <summary>What stands in for a null in a list, so that readers of a record need not expect one.</summary>
    static object? Blank(Type type) =>
        type == typeof(string) ? ""
        : type.IsValueType || (type.GetConstructor(Type.EmptyTypes) != null && !type.IsAssignableTo(typeof(Entity)))
            ? Activator.CreateInstance(type)
            : null;

    static object ReadRecord(JsonElement json, Type type, object? current)
    {
        object record = current ?? Activator.CreateInstance(type, nonPublic: true)!;
        Member[] members = Member.Of(type);
        foreach (JsonProperty property in json.EnumerateObject())
        {
            Member? member = Array.Find(members, candidate => property.NameEquals(candidate.Name));
            member?.Set(record, Read(property.Value, member.Type, member.Get(record)));
        }
        (record as IPackedRecord)?.Unpack();
        return record;
    }
}
