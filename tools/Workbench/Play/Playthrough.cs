namespace Slackwater.Workbench;

/// <summary>What came of playing a plan. Given a data folder, it goes on with the first profile there and leaves it saved.</summary>
public sealed class Playthrough
{
    public int Days { get; internal set; }
    public int Orders { get; internal set; }
    public int Lines { get; internal set; }
    public int Restarts { get; internal set; }

    /// <summary>The story ended badly, on "to be continued" and the thanks.</summary>
    public bool SawClosingScreens { get; internal set; }

    /// <summary>As it stands on disk at the end.</summary>
    public KZ_ProfileData Profile { get; internal set; } = new();

    public List<string> Faults { get; } = [];

    /// <summary>Every line, choice and order that the story stopped at.</summary>
    public List<Situation> Stops { get; } = [];

    /// <summary>Wherever it could have been saved.</summary>
    public List<Moment> Moments { get; } = [];

    public static Playthrough Run(GameSetup setup, PlayOptions options, Action<string>? tell = null)
    {
        tell ??= _ => { };
        if (options.Restarts <= 0) return Player.Play(setup, options, restarts: [], tell);

        tell("First without restarts, to compare with.");
        var straight = Rehearse(setup, options, tell);
        if (straight.Faults.Count > 0 || straight.Moments.Count == 0) return straight;

        var picks = new Random(setup.Seed).GetItems([.. Enumerable.Range(0, straight.Moments.Count)], options.Restarts);
        var played = Player.Play(setup, options, picks.Order().Select(index => straight.Moments[index]), tell);
        played.Faults.AddRange(played.Differences(straight));
        return played;
    }

    /// <summary>Plays on a copy of the player's data.</summary>
    private static Playthrough Rehearse(GameSetup setup, PlayOptions options, Action<string> tell)
    {
        using var copy = new ScratchFolder();
        if (Directory.Exists(setup.DataFolder)) copy.CopyFrom(setup.DataFolder);
        return Player.Play(setup with { DataFolder = copy.Path }, options, restarts: [], tell);
    }

    /// <summary>The songs heard are left out: the playlist is shuffled anew in every sitting.</summary>
    private static IEnumerable<(string Name, string Value)> Progress(KZ_ProfileData profile) =>
    [
        ("brews", Json.Write(profile.BrewData)),
        ("affection", Json.Write(profile.UnlockedCharacterDataList)),
        ("standing", $"{profile.BaristaPoint}"),
        ("arcs", Json.Write(profile.StoryArcList)),
        ("nights", Json.Write(profile.UnlockedDayList)),
        ("recipes", Json.Write(profile.UnlockedDrinkList)),
        ("gallery", Json.Write(profile.UnlockedGalleryDictionary)),
        ("achievements", string.Join(' ', profile.AchievementSaveDataDictionary
            .Where(pair => pair.Value.Completed && pair.Key != Player.AllSongsAchievement).Select(pair => pair.Key))),
    ];

    /// <summary>Of stops that differ one after another, only the first is told: the rest follow from it.</summary>
    private IEnumerable<string> Differences(Playthrough straight)
    {
        var differedBefore = false;
        foreach (var (expected, found) in straight.Stops.Zip(Stops))
        {
            if (expected != found && !differedBefore) yield return $"With restarts, {found.Unlike(expected)}";
            differedBefore = expected != found;
        }

        foreach (var (expected, found) in Progress(straight.Profile).Zip(Progress(Profile)).Where(pair => pair.First != pair.Second))
            yield return $"With restarts, the profile ends with other {found.Name}: {found.Value} instead of {expected.Value}";
    }
}
