using System.Text.Json;

namespace Slackwater.Game;

// A stored map is used as it stands, so a damaged one must be refused before anything follows its links.
public partial class SerializableDictionary<TKey, TValue> : IChecksAfterReading
{
    void IChecksAfterReading.AfterReading()
    {
        if (!LengthsAgree())
            throw new JsonException("A stored dictionary's arrays do not fit together");

        // An absent map is stored as all zeros and empty arrays.
        if (_Buckets.Length == 0)
            Initialize(0);
        else if (!EverySlotIsLinkedOnce())
            throw new JsonException("A stored dictionary's links are broken");

        if (!EveryKeyHasAValue())
            throw new JsonException("A stored dictionary has keys without values");

        // Unused slots are stored as empty records, which are not worth keeping.
        _Values.AsSpan(_Count).Clear();
    }

    /// <summary>A file that lacks the values leaves the map with none where a record is needed.</summary>
    private bool EveryKeyHasAValue()
    {
        for (int slot = 0; slot < _Count; slot++)
        {
            if (_HashCodes[slot] != None && _Values[slot] is null)
                return false;
        }
        return true;
    }

    private bool LengthsAgree()
    {
        int capacity = _Buckets.Length;
        return _HashCodes.Length == capacity && _Next.Length == capacity && _Keys.Length == capacity && _Values.Length == capacity
            && _FreeCount >= 0 && _FreeCount <= _Count && _Count <= capacity;
    }

    /// <summary>Live slots hang from their own bucket, under a key of their own; freed ones from the free list.</summary>
    private bool EverySlotIsLinkedOnce()
    {
        bool[] visited = new bool[_Count];
        bool Visit(int slot) => slot >= 0 && slot < _Count && !visited[slot] && (visited[slot] = true);

        var keys = new HashSet<TKey>(_Comparer);
        for (int bucket = 0; bucket < _Buckets.Length; bucket++)
        {
            for (int slot = _Buckets[bucket]; slot != None; slot = _Next[slot])
            {
                if (!Visit(slot) || _Keys[slot] is null)
                    return false;
                if (_HashCodes[slot] != HashOf(_Keys[slot]) || _HashCodes[slot] % _Buckets.Length != bucket)
                    return false;
                keys.Add(_Keys[slot]);
            }
        }

        for (int slot = _FreeList; slot != None; slot = _Next[slot])
        {
            if (!Visit(slot) || _HashCodes[slot] != None)
                return false;
        }
        return keys.Count == Count && _HashCodes.AsSpan(0, _Count).Count(None) == _FreeCount && !visited.Contains(false);
    }
}
