namespace Slackwater.Game;

/// <summary>
/// Looks over a profile read from its file before anything uses it. The file is the player's, so a hand edit or a damaged
/// disk may have put anything in it: a value with a safe nearest one is moved there, a quick save that cannot be taken up
/// again restarts its night from the beginning, and anything else makes the file unreadable. Each finding is logged with
/// its field. Nothing here allocates or loops by a stored number.
/// </summary>
public static partial class ProfileCheck
{
    /// <summary>Points of one character, all days together, that sums of them can still add to without overflowing.</summary>
    private const long MostAffection = int.MaxValue / 4;

    private static int Nights => GameData.Days.Count;

    /// <summary>Changes the profile where it can be mended.</summary>
    public static ProfileVerdict Of(KZ_ProfileData profile)
    {
        var review = new Review();
        profile.MaxDayReached = review.Clamp("maxDayReached", profile.MaxDayReached, 0, Nights);
        foreach (var (index, character) in profile.UnlockedCharacterDataList.Index())
            CheckAffection(review, $"unlockedCharacterDataList[{index}]", character);
        foreach (var arc in profile.StoryArcList.Values)
            arc.EndingStatus = review.Known($"storyArcList {arc.ArcKey}", arc.EndingStatus, ArcEndingStatus.NORMAL);
        if (profile.QuickSaveData is { } quickSave) CheckQuickSave(review, quickSave);
        return review.Verdict;
    }

    private static void CheckAffection(Review review, string field, KZ_CharacterUnlockedData character)
    {
        long total = 0;
        foreach (var (day, entries) in character.AffectionData)
        {
            foreach (var entry in entries.AffectionDayDataDictionary.Values)
            {
                var entryField = $"{field}.affectionData day {day} {entry.AffectionKey}.affectionValue";
                entry.AffectionValue =
                    review.Clamp(entryField, entry.AffectionValue, KZ_Static.MIN_AFFECTION, KZ_Static.MAX_AFFECTION);
                total += Math.Abs(entry.AffectionValue);
            }
        }
        if (total > MostAffection) review.Refuse(field, $"holds {total} points of affection");
    }

    /// <summary>Gathers the findings, and logs each.</summary>
    private sealed class Review
    {
        public ProfileVerdict Verdict { get; private set; }

        public int Clamp(string field, int value, int least, int most)
        {
            if (value >= least && value <= most) return value;
            var clamped = Math.Clamp(value, least, most);
            Found(ProfileVerdict.Clamped, $"{field} is {value}, so {clamped} is used");
            return clamped;
        }

        public float Clamp(string field, float value, float least, float most)
        {
            if (value >= least && value <= most) return value;
            var clamped = float.IsNaN(value) ? least : Math.Clamp(value, least, most);
            Found(ProfileVerdict.Clamped, FormattableString.Invariant($"{field} is {value}, so {clamped} is used"));
            return clamped;
        }

        public T Known<T>(string field, T value, T fallback) where T : struct, Enum
        {
            if (Enum.IsDefined(value)) return value;
            Found(ProfileVerdict.Clamped, $"{field} is {value}, which means nothing, so {fallback} is used");
            return fallback;
        }

        public void Restart(string field, string finding) =>
            Found(ProfileVerdict.NightRestarted, $"{field} {finding}, so the night starts again");

        public void Refuse(string field, string finding) =>
            Found(ProfileVerdict.Unreadable, $"{field} {finding}, so the file cannot be used");

        private void Found(ProfileVerdict verdict, string finding)
        {
            Verdict = (ProfileVerdict)Math.Max((int)Verdict, (int)verdict);
            Log.Warning($"In the stored profile, {finding}.");
        }
    }
}
