namespace Slackwater.Script;

/// <summary>Guesses which name an author meant.</summary>
public static class Spelling
{
    /// <summary>"; did you mean 'x'?" for the closest of the known names, or nothing when none is close.</summary>
    public static string Suggest(string written, IEnumerable<string> known)
    {
        int tolerance = Math.Max(2, written.Length / 3);
        string? closest = known.MinBy(name => Distance(written, name));
        return closest is not null && Distance(written, closest) <= tolerance ? $"; did you mean '{closest}'?" : "";
    }

    /// <summary>The number of letters to add, drop or change to turn one word into the other, whatever their case.</summary>
    private static int Distance(string from, string to)
    {
        int[] row = [.. Enumerable.Range(0, to.Length + 1)];
        foreach (char letter in from)
        {
            int diagonal = row[0]++;
            for (int i = 1; i <= to.Length; i++)
            {
                int change = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(to[i - 1]) ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(change, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}
