/*
 * Wraps an ordered dictionary, to which the usual members pass straight through. For saving, Pack
 * copies the entries into two arrays and Unpack rebuilds the dictionary from them. Content takes
 * another path: TryRead fills the dictionary directly from the entries of a node.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kiln.Core;

/// <summary>
/// A dictionary that keeps its order and can be copied and saved, as two parallel arrays. Content writes it as a
/// mapping.
/// </summary>
[Serializable]
public abstract class SerializableDictionaryBase<TKey, TValue> : IDictionary<TKey, TValue>, IPackedRecord, ICustomFormat
    where TKey : notnull
{
    readonly OrderedDictionary<TKey, TValue> dictionary = [];

    /// <summary>
    /// Filled by Pack and dropped by Unpack; the key at index i belongs to the value at index i.
    /// </summary>
    [Authored]
    TKey[]? keys;

    [Authored]
    TValue[]? values;

    public int Count => dictionary.Count;
    public bool IsReadOnly => false;
    public ICollection<TKey> Keys => dictionary.Keys;
    public ICollection<TValue> Values => dictionary.Values;

    /// <summary>
    /// The interface view is needed for the members that take pairs, which the ordered dictionary
    /// implements explicitly.
    /// </summary>
    ICollection<KeyValuePair<TKey, TValue>> Pairs => dictionary;

    public TValue this[TKey key]
    {
        get => dictionary[key];
        // A new key goes to the end, while a known key keeps its place and gets the new value.
        set => dictionary[key] = value;
    }

    /// <summary>
    /// Throws on a key that is already present, unlike the indexer.
    /// </summary>
    public void Add(TKey key, TValue value) => dictionary.Add(key, value);
    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);
    public bool Remove(TKey key) => dictionary.Remove(key);
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        dictionary.TryGetValue(key, out value);
    public void Clear() => dictionary.Clear();
    public void Add(KeyValuePair<TKey, TValue> item) => Pairs.Add(item);
    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);
    public bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item);
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public virtual bool TryRead(ContentNode node)
    {
        Clear();
        // Uses the indexer, so a repeated key takes its last value instead of throwing.
        foreach ((ContentNode key, ContentNode value) in node.Entries) this[key.Read<TKey>()] = value.Read<TValue>();
        return true;
    }

    void IPackedRecord.Pack() => (keys, values) = ([.. Keys], [.. Values]);

    void IPackedRecord.Unpack()
    {
        // Without packed arrays the present entries stay.
        if (keys == null || values == null) return;
        Clear();
        // Missing values become the default: keys a, b, c with values 1, 2 leave c at its default.
        // Surplus values are ignored.
        for (int i = 0; i < keys.Length; i++) this[keys[i]] = values.ElementAtOrDefault(i)!;
        (keys, values) = (null, null);
    }
}
