/*
 * Checks how LoadProfileData treats a stored profile with a number out of range: the number is
 * pulled back to a bound, the place in the night is dropped, or the whole file is refused. Save
 * builds a profile in mid-night, edits its JSON at one path, enciphers it and writes it to slot 0.
 * The test then loads that slot, and Summary reduces the result to one line of text to compare.
 * Host.Logged is the second witness, so the first test empties it between the save and the load.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Slackwater.Game.KZ_SaveLoadManager;

namespace Slackwater.Game.Tests;

public sealed class ProfileCheckTests : ProfileFixture
{
    /// <summary>
    /// What Summary gives for the profile just as Save builds it; a case expecting this text says
    /// that the edit changed nothing visible.
    /// </summary>
    private const string AsSaved = "night 3, day 2 at 'Chapter3-1', trash 1, zoom 2, Zoom, affection 2";

    private static string Key => BuildSettings.Current.KEY;

    /// <summary>
    /// A plain number is held to its bound, as a trashCount of 99 becomes 5. A currentDay outside 0
    /// to 13 is held too, but the block name is emptied with it. A trackID of 99 is kept, while 100
    /// empties the block name and leaves day 2 standing.
    /// </summary>
    [Theory]
    [InlineData(".maxDayReached", "2147483647", "night 14, day 2 at 'Chapter3-1', trash 1, zoom 2, Zoom, affection 2")]
    [InlineData(".maxDayReached", "-1", "night 0, day 2 at 'Chapter3-1', trash 1, zoom 2, Zoom, affection 2")]
    [InlineData(".quickSaveData.currentDay", "2147483647", "night 3, day 13 at '', trash 1, zoom 2, Zoom, affection 2")]
    [InlineData(".quickSaveData.currentDay", "-5", "night 3, day 0 at '', trash 1, zoom 2, Zoom, affection 2")]
    [InlineData(".quickSaveData.trashCount", "99", "night 3, day 2 at 'Chapter3-1', trash 5, zoom 2, Zoom, affection 2")]
    [InlineData(".quickSaveData.cameraZoomSize", "3.4e38", "night 3, day 2 at 'Chapter3-1', trash 1, zoom 3, Zoom, affection 2")]
    [InlineData(".quickSaveData.cameraZoomSize", "-1", "night 3, day 2 at 'Chapter3-1', trash 1, zoom 1, Zoom, affection 2")]
    [InlineData(".quickSaveData.cameraState", "7", "night 3, day 2 at 'Chapter3-1', trash 1, zoom 2, NormalView, affection 2")]
    [InlineData(".quickSaveData.characterSaveDataList[0].animationList[0].trackID", "99", AsSaved)]
    [InlineData(".quickSaveData.characterSaveDataList[0].animationList[0].trackID", "100",
        "night 3, day 2 at '', trash 1, zoom 2, Zoom, affection 2")]
    [InlineData(".quickSaveData.charaPhone.lastActiveID", "-1", "night 3, day 2 at '', trash 1, zoom 2, Zoom, affection 2")]
    [InlineData(".unlockedCharacterDataList[0].affectionData._Values[0].affectionDayDataDictionary._Values[0].affectionValue",
        "2147483647", "night 3, day 2 at 'Chapter3-1', trash 1, zoom 2, Zoom, affection 99999")]
    [InlineData(".brewData._Values", null, "unreadable")]
    public void A_stored_number_is_kept_in_its_range_or_the_night_or_the_file_is_given_up(
        string path, string? value, string loaded)
    {
        Save(path, value);
        Host.Logged.Clear();

        var profile = LoadProfileData(0);

        Assert.Equal(loaded, Summary(profile));
        var field = path.Split('.')[^1];
        // Only a load that altered something must warn, naming the field by the last part of its
        // path, such as trashCount. The accepted trackID and the refused file are exempt.
        if (loaded is not AsSaved and not "unreadable")
        {
            Assert.Contains(
                Host.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains(field, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Affection_that_adds_up_past_what_a_number_holds_makes_the_file_unreadable()
    {
        // The path edit writes the 3 that is already there, so the added entries are the only
        // difference. Days start at 1 because Save has filled day 0; 13 days of 600 orders make
        // 7,800 entries.
        Save(".maxDayReached", "3", profile =>
        {
            foreach (var day in Enumerable.Range(1, 13))
            {
                var entries = new KZ_AffectionDayData();
                foreach (var order in Enumerable.Range(0, 600))
                    entries.AffectionDayDataDictionary.Add($"Brew{order}", new() { AffectionValue = KZ_Static.MAX_AFFECTION });
                profile.UnlockedCharacterDataList[0].AffectionData.Add(day, entries);
            }
        });

        Assert.Null(LoadProfileData(0));
        Assert.Contains(Host.Logged, line => line.Message.Contains("unlockedCharacterDataList[0]", StringComparison.Ordinal));
    }

    /// <summary>Saves a profile in the middle of a night, with the change made to its JSON.</summary>
    private static void Save(string path, string? value, Action<KZ_ProfileData>? arrange = null)
    {
        var profile = Profile;
        profile.MaxDayReached = 3;
        var firstDay = new KZ_AffectionDayData();
        firstDay.AffectionDayDataDictionary.Add("Brew1-1", new() { AffectionKey = "Brew1-1", AffectionValue = 2 });
        profile.UnlockedCharacterDataList[0].AffectionData.Add(0, firstDay);
        profile.BrewData.Add("Brew1-1", new() { BrewID = "Brew1-1", Ingredients = [KZ_Static.Ingredients.coffee] });
        profile.QuickSaveData = new()
        {
            RunningFlowchartLocID = "night-03",
            RunningBlockName = "Chapter3-1",
            RunningCommandIdx = 4,
            CurrentDay = 2,
            TrashCount = 1,
            CameraZoomSize = 2,
            CameraState = KZ_CameraManager.CameraState.Zoom,
            CharacterSaveDataList = [new() { charaName = "selka", animationList = [new() { animationName = "front_idle" }] }],
        };
        // The objects are arranged before they become JSON and the path is edited after, so the
        // edit has the last word on what is stored.
        arrange?.Invoke(profile);
        var json = JsonNode.Parse(Json.Write(profile))!;
        ProfileEdit.At(path, value)(json);
        SafeFile.Write(FOLDER_PATH + PROFILE_DATA_FILENAME + "0", EncryptString(json.ToJsonString(), Key)!);
    }

    /// <summary>
    /// Needs the first character to have an affection entry, which Save provides, as First throws
    /// on an empty sequence. A missing profile and one without a quick save both read as
    /// "unreadable".
    /// </summary>
    private static string Summary(KZ_ProfileData? profile)
    {
        if (profile is not { QuickSaveData: { } save }) return "unreadable";
        var firstDay = profile.UnlockedCharacterDataList[0].AffectionData.Values.First();
        var affection = firstDay.AffectionDayDataDictionary.Values.First();
        return string.Create(CultureInfo.InvariantCulture,
            $"night {profile.MaxDayReached}, day {save.CurrentDay} at '{save.RunningBlockName}', trash {save.TrashCount}, "
            + $"zoom {save.CameraZoomSize}, {save.CameraState}, affection {affection.AffectionValue}");
    }
}
