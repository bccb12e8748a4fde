using System.Collections;

namespace Corvandine.Framework20;

/// <summary>A map that keeps its keys in the order they were added. The two lists that it is given are shared, not copied.</summary>
public sealed class KeyValueList<K, V>(List<K> keyList, List<V> valList) : IList, IEnumerable<KeyValuePair<K, V>>
{
    public KeyValueList() : this([], [])
    {
    }

    public KeyValueList(KeyValueList<K, V> other) : this() => AddRange(other);

    public int Count => valList.Count;

    bool IList.IsFixedSize => false;

    bool IList.IsReadOnly => false;

    // The untyped members that make no sense for a keyed list are refused: each throws a not-supported error, with a message that
    // points the caller at the typed member to use where there is one.
    bool ICollection.IsSynchronized => throw new NotSupportedException();

    object ICollection.SyncRoot => throw new NotSupportedException();

    public V this[K key]
    {
        get => valList[PositionOf(key)];
        set
        {
            if (ContainsKey(key))
            {
                valList[IndexOf(key)] = value;
            }
            else
            {
                keyList.Add(key);
                valList.Add(value);
            }
        }
    }

    object? IList.this[int index]
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public bool TryGetValue(K key, out V? value)
    {
        var index = IndexOf(key);
        value = index < 0 ? default : valList[index];
        return index >= 0;
    }

    public bool ContainsKey(K key) => keyList.Contains(key);

    public bool Contains(V value) => valList.Contains(value);

    public int IndexOf(K key) => keyList.IndexOf(key);

    public void Insert(int index, KeyValuePair<K, V> pair) => Insert(index, pair.Key, pair.Value);

    public void Insert(int index, K key, V value)
    {
        if (ContainsKey(key))
        {
            throw new ArgumentException("Cannot insert duplicate key.");
        }

        keyList.Insert(index, key);
        valList.Insert(index, value);
    }

    public void Remove(K key) => RemoveAt(PositionOf(key));

    public V GetAt(int index) => valList[BelowCount(index)];

    public void SetAt(int index, V value) => valList[BelowCount(index)] = value;

    public void RemoveAt(int index)
    {
        keyList.RemoveAt(index);
        valList.RemoveAt(index);
    }

    public void Clear()
    {
        keyList.Clear();
        valList.Clear();
    }

    public void CopyTo(V[] array, int index) => valList.CopyTo(array, index);

    /// <summary>Pairs go by their keys, so the index has no effect.</summary>
    public void CopyTo(KeyValueList<K, V> other, int index) => other.AddRange(this);

    public void AddRange(KeyValueList<K, V> other)
    {
        foreach (var (key, value) in other)
        {
            this[key] = value;
        }
    }

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator()
    {
        foreach (var key in keyList)
        {
            yield return new(key, this[key]);
        }
    }

    public override string ToString() => $"[{string.Join(", ", this.Select(pair => $"{pair.Key}:{pair.Value}"))}]";

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int IList.Add(object? value) => throw new NotSupportedException("Use KeyValueList[key] = value or insert");

    void IList.Insert(int index, object? value) =>
        throw new NotSupportedException("Use Insert(K key, V value) or Insert(KeyValuePair<K, V>)");

    void IList.Remove(object? value) => throw new NotSupportedException("Use Remove(K key)");

    bool IList.Contains(object? value) => throw new NotSupportedException();

    int IList.IndexOf(object? value) => throw new NotSupportedException();

    void ICollection.CopyTo(Array array, int index) => throw new NotSupportedException();

    private int PositionOf(K key) => IndexOf(key) is >= 0 and var index ? index : throw new KeyNotFoundException();

    private int BelowCount(int index) => index < Count ? index : throw new IndexOutOfRangeException();
}
