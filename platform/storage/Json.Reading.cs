using System.Globalization;
using System.Text.Json;

namespace Kiln.Platform;

public static partial class Json
{
    /// <summary>Told of a field that a text holds in a form that its record cannot take.</summary>
    /// <param name="field">Its path from the record, such as <c>variables[3].varNum.value</c>.</param>
    /// <param name="outcome">What the text held, and what the field reads instead.</param>
    public delegate void BadField(string field, string outcome);

    /// <inheritdoc cref="Read(string, Type, BadField?)"/>
    public static T Read<T>(string text, BadField? onBadField = null) => (T)Read(text, typeof(T), onBadField);

    /// <summary>Members that the text lacks keep their defaults.</summary>
    /// <param name="onBadField">
    /// With it, a field of the wrong type or out of range costs only itself: it takes the nearest value it can hold, or
    /// keeps its default. Without it, such a field fails the whole text.
    /// </param>
    /// <exception cref="JsonException">The text is not JSON, or not of this record's shape.</exception>
    public static object Read(string text, Type type, BadField? onBadField = null)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            JsonElement root = document.RootElement;
            return type.IsEnum
                ? Enum.ToObject(type, root.GetInt64())
                : new Reader(onBadField).ReadRecord(root, type, null, "");
        }
        catch (Exception error) when (IsOfTheWrongShape(error))
        {
            throw new JsonException($"The text does not hold a {type.Name}: {error.Message}", error);
        }
    }

    static bool IsOfTheWrongShape(Exception error) =>
        error is InvalidOperationException or FormatException or OverflowException or ArgumentException;

    /// <summary>What stands in for a null in a list, so that readers of a record need not expect one.</summary>
    static object? Blank(Type type) =>
        type == typeof(string) ? ""
        : type.IsValueType || (type.GetConstructor(Type.EmptyTypes) != null && !type.IsAssignableTo(typeof(Entity)))
            ? Activator.CreateInstance(type)
            : null;

    sealed class Reader(BadField? onBadField)
    {
        const int LongestQuote = 40;

        public object ReadRecord(JsonElement json, Type type, object? current, string path)
        {
            object record = current ?? Activator.CreateInstance(type, nonPublic: true)!;
            Member[] members = Member.Of(type);
            foreach (JsonProperty property in json.EnumerateObject())
            {
                if (Array.Find(members, candidate => property.NameEquals(candidate.Name)) is not { } member) continue;
                string field = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
                member.Set(record, ReadField(property.Value, member.Type, member.Get(record), field));
            }
            (record as IPackedRecord)?.Unpack();
            return record;
        }

        object? ReadField(JsonElement json, Type type, object? current, string field)
        {
            try
            {
                return Read(json, type, current, field);
            }
            catch (Exception error) when (onBadField != null && IsOfTheWrongShape(error))
            {
                object? nearest = Nearest(json, type);
                onBadField(field, nearest == null
                    ? $"holds {Quote(json)}, and keeps its default"
                    : $"holds {Quote(json)}, and reads {Convert.ToString(nearest, CultureInfo.InvariantCulture)}");
                return nearest ?? current;
            }
        }

        object? Read(JsonElement json, Type type, object? current, string path)
        {
            if (json.ValueKind == JsonValueKind.Null) return current;
            if (type == typeof(string)) return json.GetString();
            if (type == typeof(bool)) return json.GetBoolean();
            if (type.IsEnum) return Enum.ToObject(type, json.GetInt64());
            if (type.IsPrimitive) return Convert.ChangeType(json.ToString(), type, CultureInfo.InvariantCulture);
            if (type.IsAssignableTo(typeof(Entity)))
                return json.ValueKind == JsonValueKind.String && json.GetString() is { Length: > 0 } resource
                    ? Content.Loader.Find(resource, type)
                    : null;
            if (Collections.ElementOf(type) is { } element)
                return Collections.Make(type, [.. json.EnumerateArray().Select(
                    (item, index) => ReadField(item, element, Blank(element), $"{path}[{index}]"))]);
            return ReadRecord(json, type, current, path);
        }

        static string Quote(JsonElement json) =>
            json.GetRawText() is { Length: > LongestQuote } text ? text[..LongestQuote] + "…" : json.GetRawText();

        /// <summary>A whole number out of range or with a fraction, rounded into range; else null.</summary>
        static object? Nearest(JsonElement json, Type type)
        {
            if (json.ValueKind != JsonValueKind.Number || !json.TryGetDouble(out double number)) return null;
            if (Type.GetTypeCode(type) is < TypeCode.SByte or > TypeCode.UInt64) return null;
            double least = Convert.ToDouble(type.GetField("MinValue")!.GetValue(null), CultureInfo.InvariantCulture);
            double most = Convert.ToDouble(type.GetField("MaxValue")!.GetValue(null), CultureInfo.InvariantCulture);
            double whole = Math.Clamp(Math.Round(number), least, most);
            try
            {
                return Convert.ChangeType(whole, type, CultureInfo.InvariantCulture);
            }
            catch (OverflowException)
            {
                // The largest 64-bit numbers have no exact double.
                return null;
            }
        }
    }
}
