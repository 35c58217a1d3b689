/*
 * Presents the hash map as a standard collection. Keys, Values, CopyTo and SortedBy all rest on
 * the Enumerator, which walks the slot arrays from 0 to _Count, skips freed slots and compares the
 * map's _Version at each step. What they return is a copy, so it neither follows later changes nor
 * is disturbed by them. Additions go through the map's own Add and so refuse duplicate keys.
 */
using System.Collections;

namespace Slackwater.Game;

// The map seen as a collection of pairs, in slot order.
public partial class SerializableDictionary<TKey, TValue>
{
    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => this.Select(pair => pair.Key).ToArray();

    public ICollection<TValue> Values => this.Select(pair => pair.Value).ToArray();

    public Dictionary<TKey, TValue> AsDictionary => new(this);

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>
    /// Throws at the first key that is already present; the pairs before it stay added.
    /// </summary>
    public void AddRange(IEnumerable<KeyValuePair<TKey, TValue>> pairs)
    {
        foreach (var pair in pairs)
            Add(pair);
    }

    public bool ContainsValue(TValue value) => Values.Contains(value);

    /// <summary>
    /// The pairs in the order of their keys; keys that compare equal keep their order. A plain loop, where a query over
    /// these pairs would have the first call in a frame compile a pile of generic code.
    /// </summary>
    public KeyValuePair<TKey, TValue>[] SortedBy(IComparer<TKey> order)
    {
        var pairs = new KeyValuePair<TKey, TValue>[Count];
        CopyTo(pairs, 0);
        for (int i = 1; i < pairs.Length; i++)
        {
            var pair = pairs[i];
            int j = i;
            // An insertion sort: larger keys move one place right until the pair fits. The strict
            // comparison stops at an equal key, which keeps equal keys in order. Time grows with
            // the square of the count if the keys arrive in reverse.
            for (; j > 0 && order.Compare(pairs[j - 1].Key, pair.Key) > 0; j--)
                pairs[j] = pairs[j - 1];
            pairs[j] = pair;
        }
        return pairs;
    }

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, item.Value);

    /// <summary>Removes the pair's key, whatever value it holds.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index > array.Length)
            throw new ArgumentOutOfRangeException($"index = {index} array.Length = {array.Length}");
        // Checked before anything is written, so a destination that is too short is left
        // untouched.
        if (array.Length - index < Count)
        {
            throw new ArgumentException($"The number of elements in the dictionary ({Count}) is greater than the available "
                + $"space from index to the end of the destination array {array.Length}.");
        }
        foreach (var pair in this)
            array[index++] = pair;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the live slots, and fails if the map changes meanwhile.</summary>
    public struct Enumerator(SerializableDictionary<TKey, TValue> dictionary) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly SerializableDictionary<TKey, TValue> _Dictionary = dictionary;
        /// <summary>
        /// Taken when the walk starts. Setting the value of an existing key also raises the map's
        /// version, so even that ends a foreach with an exception.
        /// </summary>
        private readonly int _Version = dictionary._Version;
        private int _Index;
        private KeyValuePair<TKey, TValue> _Current;

        public readonly KeyValuePair<TKey, TValue> Current => _Current;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            CheckVersion();
            // _Count includes freed slots, so the bound is the end of the used part of the arrays
            // and not the number of pairs.
            while (_Index < _Dictionary._Count)
            {
                int slot = _Index++;
                // A freed slot has hash code -1, while live hash codes have the sign bit cleared.
                if (_Dictionary._HashCodes[slot] < 0)
                    continue;
                _Current = new(_Dictionary._Keys[slot], _Dictionary._Values[slot]);
                return true;
            }
            // Past the end, so that further calls keep returning false.
            _Index = _Dictionary._Count + 1;
            _Current = default;
            return false;
        }

        public void Reset()
        {
            CheckVersion();
            _Index = 0;
            _Current = default;
        }

        public readonly void Dispose() { }

        private readonly void CheckVersion()
        {
            int current = _Dictionary._Version;
            if (_Version != current)
                throw new InvalidOperationException($"Enumerator version {_Version} != Dictionary version {current}");
        }
    }
}
