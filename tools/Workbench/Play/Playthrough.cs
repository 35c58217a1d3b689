namespace Slackwater.Workbench;

/// <summary>
/// What came of playing a plan. Given a data folder, it goes on with the first profile there and leaves it saved.
/// </summary>
public sealed class Playthrough
{
    public int Days { get; internal set; }
    public int Orders { get; internal set; }
    public int Lines { get; internal set; }
    public int Restarts { get; internal set; }

    /// <summary>Frames drawn at the window's size along the way.</summary>
    public int Drawn { get; internal set; }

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
        if (played.Restarts == options.Restarts) played.Faults.AddRange(played.Differences(straight));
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
    private static List<string> Progress(KZ_ProfileData profile) =>
    [
        $"standing {profile.BaristaPoint}",
        .. profile.BrewData.Values.Select(brew => $"{brew.BrewID} {string.Join('+', brew.Ingredients)}, art {brew.LatteArtMade}"),
        .. profile.UnlockedCharacterDataList.Select(contact =>
            $"{contact.Key}: affection {contact.GetTotalAffection(KZ_Static.AFFECTION_DAY_CHECK, "")}, "
            + $"known {contact.IntroducedSelf}, photo {contact.PhotoProfileSocialMediaIndex}, "
            + $"posts {string.Join('+', contact.UnlockedDescriptionIndex)}"),
        .. profile.StoryArcList.Values.Select(arc => $"{arc.ArcKey} {arc.EndingStatus}"),
        .. profile.UnlockedDayList.Select(night =>
            $"night {night.Key}: finished {night.Value.DayFinished}, met {string.Join('+', night.Value.CharacterKeyList)}"),
        .. profile.UnlockedDrinkList.Select(recipe => recipe.drinkKey),
        .. profile.UnlockedGalleryDictionary.Keys,
        .. profile.AchievementSaveDataDictionary.Keys.Where(profile.GetAchievmentStatusCompleted)
            .Except([Player.AllSongsAchievement]),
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

        var (without, with) = (Progress(straight.Profile), Progress(Profile));
        foreach (var lost in without.Except(with)) yield return $"Only without restarts does the profile end with {lost}";
        foreach (var gained in with.Except(without)) yield return $"Only with restarts does the profile end with {gained}";
    }
}
