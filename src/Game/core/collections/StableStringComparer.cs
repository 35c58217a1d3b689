namespace Slackwater.Game;

/// <summary>Ordinal equality with a hash that is the same in every run, because save files hold the hashes.</summary>
public sealed class StableStringComparer : IEqualityComparer<string>
{
    public static readonly StableStringComparer Instance = new();

    private const uint Seed = 5381;
    private const uint OddUnitsWeight = 1566083941;

    public bool Equals(string? x, string? y) => x == y;

    public int GetHashCode(string text)
    {
        uint even = Seed, odd = Seed;
        for (int index = 0; index < text.Length && text[index] != 0; index++)
        {
            ref uint hash = ref index % 2 == 0 ? ref even : ref odd;
            hash = unchecked(hash * 33) ^ text[index];
        }
        return unchecked((int)(even + odd * OddUnitsWeight));
    }
}
