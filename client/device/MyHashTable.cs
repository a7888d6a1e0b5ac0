/*
 * Wraps a Dictionary so that put overwrites and get never throws for an absent key.
 */
namespace Zel.Client.Device;

/// <summary>The client's keyed table. An absent key reads as null.</summary>
public sealed class MyHashTable<TKey, TValue> where TKey : notnull
{
    readonly Dictionary<TKey, TValue> h = [];

    public int size() => h.Count;

    public TValue? get(TKey key) => h.GetValueOrDefault(key);

    public bool containsKey(TKey key) => h.ContainsKey(key);

    public void put(TKey key, TValue value) => h[key] = value;

    public void remove(TKey key) => h.Remove(key);

    public void clear() => h.Clear();

    /// <summary>
    /// A loop may remove entries, as ImgByName.checkDelHash does, but adding a key makes its next
    /// step throw.
    /// </summary>
    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => h.GetEnumerator();
}
