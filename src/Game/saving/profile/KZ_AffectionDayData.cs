namespace Slackwater.Game;

/// <summary>The affection that one character gained on one day, in the order it was gained.</summary>
public class KZ_AffectionDayData
{
    // Ordinal, but with "_" first: a raise that follows "Brew1-3" is keyed "Brew1-3_…" and came before "Brew1-3-1".
    private static readonly Comparer<string> KeyOrder =
        Comparer<string>.Create((a, b) => string.CompareOrdinal(a.Replace('_', ' '), b.Replace('_', ' ')));

    public KZ_Dictionary_string_KZ_AffectionData AffectionDayDataDictionary { get; set; } = [];

    /// <summary>A key that is there already has its points replaced, so that replaying a day earns nothing twice.</summary>
    public void AddAffection(string key, int affectionPoint)
    {
        if (AffectionDayDataDictionary.TryGetValue(key, out var entry))
        {
            entry.AffectionValue = affectionPoint;
            return;
        }
        AffectionDayDataDictionary.Add(key, new KZ_AffectionData { AffectionKey = key, AffectionValue = affectionPoint });
        SortData();
    }

    /// <summary>
    /// A cup that is sent back is ordered again: "Brew4-1-1" after "Brew4-1". A replay that gets it right at once never comes to
    /// the second try, whose points would otherwise count for ever.
    /// </summary>
    public void ForgetSecondTries(string brewId)
    {
        foreach (string key in AffectionDayDataDictionary.Keys.ToList())
            if (key.StartsWith(brewId + "-", StringComparison.Ordinal)) AffectionDayDataDictionary.Remove(key);
    }

    public void SortData() => AffectionDayDataDictionary = [.. AffectionDayDataDictionary.SortedBy(KeyOrder)];

    /// <summary>The points up to and including the bound; all of them for an empty bound.</summary>
    public int GetTotalAffection(string? keyBound)
    {
        if (keyBound == KZ_Static.AFFECTION_BIGININGDAY_BOUNDKEY)
            return 0;
        int total = 0;
        foreach (var pair in AffectionDayDataDictionary)
            if (string.IsNullOrEmpty(keyBound) || KeyOrder.Compare(pair.Key, keyBound) <= 0)
                total = checked(total + pair.Value.AffectionValue);
        return total;
    }
}
