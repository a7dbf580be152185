namespace Kiln.Core;

/// <summary>The records of a database that repeat a key of an earlier record: only the first can keep it.</summary>
static class RepeatedKeys
{
    /// <param name="database">The database's node, which stands in for a record that was not read from content.</param>
    /// <param name="what">What the key is, such as "uuid": the field whose line is named, if the record has it.</param>
    /// <returns>Where each repetition is written, and a message that names where the key was first given.</returns>
    public static IEnumerable<(ContentNode At, string Message)> In<T>(
        ContentNode database, IEnumerable<T> records, Func<T, object?> key, string what) where T : class
    {
        Dictionary<object, ContentNode> first = [];
        foreach (T record in records)
        {
            if (key(record) is not { } value) continue;
            ContentNode at = database.Source(record, what);
            if (!first.TryAdd(value, at))
                yield return (at, $"the {what} '{value}' is given already, at {first[value]}");
        }
    }

    /// <summary>Notes every repetition for the content check, and lets the file load.</summary>
    public static void Remark<T>(ContentNode database, IEnumerable<T> records, Func<T, object?> key, string what)
        where T : class
    {
        foreach ((ContentNode at, string message) in In(database, records, key, what)) at.Remark(message);
    }

    /// <summary>Refuses the file at the first repetition.</summary>
    public static void Refuse<T>(ContentNode database, IEnumerable<T> records, Func<T, object?> key, string what)
        where T : class
    {
        foreach ((ContentNode at, string message) in In(database, records, key, what)) throw at.Fault(message);
    }
}
