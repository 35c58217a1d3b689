/*
 * Stores pairs in parallel arrays indexed by slot, with collisions chained through _Next from the
 * head in _Buckets. Every lookup goes through FindIndex; both Add and the indexer's setter go
 * through Insert, which takes a slot, fills in its hash code and key, and then links it. Remove
 * unlinks a slot and puts it on a free list, which also runs through _Next, and later inserts use
 * that list before fresh slots. Changes raise _Version, which stops enumerators that are under
 * way.
 */
using System.Diagnostics.CodeAnalysis;

namespace Slackwater.Game;

/// <summary>A hash map whose fields are its stored form. It iterates in insertion order until something is removed.</summary>
public partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    /// <summary>An empty bucket, the end of a chain, or the hash code of a freed slot.</summary>
    private const int None = -1;

    // Save files hold these nine fields, by name and in this order.
    private int[] _Buckets;
    private int[] _HashCodes;
    private int[] _Next;
    /// <summary>
    /// Slots handed out so far, freed ones included; those from here on have not been used since
    /// the last Initialize.
    /// </summary>
    private int _Count;
    private int _Version;
    /// <summary>
    /// The slot freed last, or None. Reuse runs backwards: after slots 1 and 3 are freed in turn,
    /// the next inserts take 3, then 1.
    /// </summary>
    private int _FreeList;
    private int _FreeCount;
    private TKey[] _Keys;
    private TValue[] _Values;

    [NotStored] private readonly IEqualityComparer<TKey> _Comparer;

    public SerializableDictionary() : this(0) { }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer) : this(0, comparer) { }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        // The cast succeeds for string keys alone and gives null for other types, which then fall
        // through to the default comparer.
        _Comparer = comparer ?? StableStringComparer.Instance as IEqualityComparer<TKey> ?? EqualityComparer<TKey>.Default;
        Initialize(capacity);
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null)
        : this(dictionary?.Count ?? 0, comparer)
    {
        // The constructor call above tolerates null, so that the exception comes from here and
        // names the parameter.
        ArgumentNullException.ThrowIfNull(dictionary);
        AddRange(dictionary);
    }

    public int Count => _Count - _FreeCount;

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key.ToString());
        set => Insert(key, value, add: false);
    }

    /// <summary>
    /// A key that is stored with a null value gives null, not the default.
    /// </summary>
    public TValue? this[TKey key, TValue? defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public bool ContainsKey(TKey key) => FindIndex(key) >= 0;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        int slot = FindIndex(key);
        value = slot >= 0 ? _Values[slot] : default;
        return slot >= 0;
    }

    public bool Remove(TKey key)
    {
        int slot = FindIndex(key);
        if (slot < 0)
            return false;

        // Walks by reference, so the head of a chain needs no special case. With a chain 4, 2, 0,
        // removing 2 ends with link at _Next[4], which is then set to 0.
        ref int link = ref _Buckets[_HashCodes[slot] % _Buckets.Length];
        while (link != slot)
            link = ref _Next[link];
        link = _Next[slot];

        _HashCodes[slot] = None;
        _Next[slot] = _FreeList;
        // Lets go of the key and value, so that a freed slot does not keep them in memory.
        _Keys[slot] = default!;
        _Values[slot] = default!;
        _FreeList = slot;
        _FreeCount++;
        _Version++;
        return true;
    }

    public void Clear()
    {
        // A map whose pairs were all removed still has a _Count above zero and goes on to be
        // reset.
        if (_Count == 0)
            return;
        Initialize(_Buckets.Length);
        _Count = _FreeCount = 0;
        _Version++;
    }

    [MemberNotNull(nameof(_Buckets), nameof(_HashCodes), nameof(_Next), nameof(_Keys), nameof(_Values))]
    private void Initialize(int capacity)
    {
        int size = PrimeHelper.GetPrime(capacity);
        _Buckets = EmptyBuckets(size);
        _HashCodes = new int[size];
        _Next = new int[size];
        _Keys = new TKey[size];
        _Values = new TValue[size];
        _FreeList = None;
    }

    /// <summary>
    /// Clearing the sign bit keeps the bucket remainder from being negative and keeps None free to
    /// mark freed slots: -5 becomes 2147483643.
    /// </summary>
    private int HashOf(TKey key) =>
        key is null ? throw new ArgumentNullException(nameof(key)) : _Comparer.GetHashCode(key) & int.MaxValue;

    private int FindIndex(TKey key)
    {
        int hash = HashOf(key);
        int slot = _Buckets[hash % _Buckets.Length];
        // Ends with None if the key is absent, which callers test as a negative slot.
        while (slot >= 0 && !(_HashCodes[slot] == hash && _Comparer.Equals(_Keys[slot], key)))
            slot = _Next[slot];
        return slot;
    }

    private void Insert(TKey key, TValue value, bool add)
    {
        int slot = FindIndex(key);
        if (slot < 0)
        {
            // Must come before Link, since taking a slot may resize and replace the buckets. A
            // null key has already thrown in FindIndex, before any slot is taken.
            slot = TakeSlot();
            _HashCodes[slot] = HashOf(key);
            _Keys[slot] = key;
            Link(slot);
        }
        else if (add)
        {
            throw new ArgumentException($"Key already exists: {key}");
        }
        _Values[slot] = value;
        _Version++;
    }

    private int TakeSlot()
    {
        if (_FreeCount > 0)
        {
            int freed = _FreeList;
            _FreeList = _Next[freed];
            _FreeCount--;
            return freed;
        }
        if (_Count == _Keys.Length)
            Resize();
        // Raised after Resize, which therefore does not link the new slot; Insert does that once
        // its hash code is set.
        return _Count++;
    }

    private void Link(int slot)
    {
        ref int head = ref _Buckets[_HashCodes[slot] % _Buckets.Length];
        _Next[slot] = head;
        head = slot;
    }

    private void Resize() => Resize(PrimeHelper.ExpandPrime(_Count), false);

    /// <summary>Runs only when no slot is free, so every slot it relinks is live.</summary>
    private void Resize(int newSize, bool forceNewHashCodes)
    {
        _Buckets = EmptyBuckets(newSize);
        Array.Resize(ref _HashCodes, newSize);
        Array.Resize(ref _Next, newSize);
        Array.Resize(ref _Keys, newSize);
        Array.Resize(ref _Values, newSize);
        if (forceNewHashCodes)
            for (int slot = 0; slot < _Count; slot++)
                if (_HashCodes[slot] != None) _HashCodes[slot] = HashOf(_Keys[slot]);
        // Chains are rebuilt because the bucket depends on the capacity: hash 10 lies in bucket 1
        // of 3 but in bucket 3 of 7.
        for (int slot = 0; slot < _Count; slot++)
            Link(slot);
    }

    private static int[] EmptyBuckets(int size)
    {
        int[] buckets = new int[size];
        // Zero is a valid slot, so a bucket left at the array's default would point at slot 0.
        Array.Fill(buckets, None);
        return buckets;
    }
}
