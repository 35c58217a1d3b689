/*
 * Chooses array sizes for the map. GetPrime rounds a request up, first through the table and past
 * its end by trial division; ExpandPrime hands it twice the old size, so a map that starts at 3
 * slots grows to 7, 17 and 37.
 */
namespace Slackwater.Game;

/// <summary>The capacities that a <see cref="SerializableDictionary{TKey, TValue}"/> grows through.</summary>
public static class PrimeHelper
{
    public const int LargestCapacity = 0x7FEFFFFD;

    private const int AvoidedStride = 101;

    /// <summary>
    /// Must stay in ascending order, because GetPrime returns the first entry that is large enough.
    /// </summary>
    public static readonly int[] Primes =
    [
        3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919, 1103, 1327,
        1597, 1931, 2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591, 17519, 21023, 25229, 30293, 36353,
        43627, 52361, 62851, 75431, 90523, 108631, 130363, 156437, 187751, 225307, 270371, 324449, 389357, 467237, 560689,
        672827, 807403, 968897, 1162687, 1395263, 1674319, 2009191, 2411033, 2893249, 3471899, 4166287, 4999559, 5999471,
        7199369,
    ];

    public static bool IsPrime(int candidate)
    {
        if (candidate % 2 == 0)
            return candidate == 2;
        for (int divisor = 3, limit = (int)Math.Sqrt(candidate); divisor <= limit; divisor += 2)
        {
            if (candidate % divisor == 0)
                return false;
        }
        return true;
    }

    public static int GetPrime(int min)
    {
        if (min < 0)
            throw new ArgumentException("min < 0");
        foreach (int prime in Primes)
        {
            if (prime >= min)
                return prime;
        }
        for (int candidate = min | 1; candidate < int.MaxValue; candidate += 2)
        {
            if (IsPrime(candidate) && (candidate - 1) % AvoidedStride != 0)
                return candidate;
        }
        return min;
    }

    public static int ExpandPrime(int oldSize)
    {
        int doubled = unchecked(2 * oldSize);
        // A double that overflows is negative, but as a uint it exceeds the limit: 1,200,000,000
        // becomes 2,400,000,000 and yields LargestCapacity. From LargestCapacity itself, the
        // negative double makes GetPrime throw.
        return (uint)doubled > LargestCapacity && oldSize < LargestCapacity ? LargestCapacity : GetPrime(doubled);
    }
}
