/*
 * Checks the stored form of profiles and settings, and how slots are chosen, continued and kept
 * apart. The helpers read and write slot files directly with the build's key, so a test can
 * inspect or plant content without going through the manager's own save and load. Tests that prove
 * a round trip first reset the state in memory, because the active profile and the settings are
 * static and would otherwise hide a failed load.
 */
using System.Text.Json.Nodes;
using static Slackwater.Game.KZ_SaveLoadManager;

namespace Slackwater.Game.Tests;

public partial class SaveFileTests : ProfileFixture
{
    /// <summary>
    /// Read afresh at each use, so it follows a test that replaces BuildSettings.Current.
    /// </summary>
    private static string Key => BuildSettings.Current.KEY;

    private static string SlotPath(int slot) => FOLDER_PATH + "ProfileData" + slot;

    private static JsonNode StoredProfile() => JsonNode.Parse(DecryptString(File.ReadAllText(SlotPath(0)), Key)!)!;

    private static void Store(int slot, string json) => SafeFile.Write(SlotPath(slot), EncryptString(json, Key)!);

    /// <summary>
    /// Joins the names in stored order, so one comparison catches a member that is renamed, moved,
    /// added or lost.
    /// </summary>
    private static string MemberNames(JsonNode? record) => string.Join(' ', record!.AsObject().Select(member => member.Key));

    [Fact]
    public void TheCipherMatchesItsKnownAnswer()
    {
        const string Phrase = "abcdefgh12345678", Plain = """{"profileName":"Zoë"}""";
        const string Enciphered = "vMHUpne1ciP0mmCRuW0aG7pqAqpjttgQbemhJMP7VBI=";
        // The ciphertext depends on the initialisation vector as well as the phrase, so it is
        // fixed here to make the answer repeatable. The plain text has a letter outside ASCII,
        // which ties the result to the text encoding too.
        BuildSettings.Current = BuildSettings.Current with { initVector = "0123456789abc-ef" };

        Assert.Equal(Enciphered, EncryptString(Plain, Phrase));
        Assert.Equal(Plain, DecryptString(Enciphered, Phrase));
        // A wrong phrase must give null and not throw; this one differs from the right one only in
        // its first eight characters.
        Assert.Null(DecryptString(Enciphered, "zzzzzzzz12345678"));
    }

    [Fact]
    public void FilesKeepTheirMemberNamesAndOrder()
    {
        SetActiveProfile(Profile, save: true);
        var profile = StoredProfile();

        Assert.Equal(
            "idProfileData profileName profileCreationTime unlockedCharacterDataList unlockedDrinkList unlockedGalleryDictionary "
            + "unlockedDayList storyArcList dialoguesList quickSaveData showContinue gameCleared maxDayReached baristaPoint "
            + "brewData musicSongPlayedSaveData gameStatisticSaveDataDictionary achievementSaveDataDictionary buildVersion",
            MemberNames(profile));
        Assert.Equal(
            "key unlockedDescriptionIndex lastLevel introducedSelf photoProfileSocialMediaIndex notification affectionData",
            MemberNames(profile["unlockedCharacterDataList"]![0]));
        Assert.Equal(
            "runningCommandIdx runningFlowchartLocID runningBlockName currentDay isBrewingDrink chatLog characterSaveDataList "
            + "currentGameState loopingBgm playingBgmKey cameraZoomSize cameraPosition cameraState startZoomBeforeBrewing "
            + "screenWidth screenHeight saveTime charaPhone trashCount affectionCalculationBoundKey gameCleared",
            MemberNames(profile["quickSaveData"]));
        // Settings are parsed without deciphering, as they are stored in plain JSON. Only the
        // first letter of a name is lowered, so BGMVolume is stored as bGMVolume.
        Assert.Equal(
            "currentLanguage resolutionString fullScreen sFXVolume bGMVolume ambienceVolume autoDialogue skipAllText "
            + "buildVersion dialogueSpeed activeMod",
            MemberNames(JsonNode.Parse(File.ReadAllText(FOLDER_PATH + "SettingsData"))));
    }

    [Theory]
    [InlineData("tr-TR", "de-DE")]
    [InlineData("de-DE", "th-TH")]
    public void ProgressAndSettingsSurviveARestartInAnotherLocale(string writtenIn, string readIn)
    {
        UseMachineLocale(writtenIn);
        KZ_Static.RaiseCharacterAffection(3, "Brew4-1", "vosk", -2);
        Profile.UnlockhDay(4, isFinish: true);
        Profile.CountStatistic(KZ_GameStatisticType.LATTE_ART, "Time", 12.5f);
        Profile.BrewData["Brew4-1"] = new() { BrewID = "Brew4-1", Ingredients = [KZ_Static.Ingredients.tea] };
        Profile.QuickSaveData = new()
        {
            CameraPosition = new(1.25f, 0, -10),
            ChatLog = [new() { stringId = "SAY.1", nameColor = new(0.5f, 1, 0) }],
            CharacterSaveDataList = [new() { charaName = "vosk", animationList = [new() { animationName = "idle" }] }],
        };
        KZ_Static.userSettingsData = new() { CurrentLanguage = "Spanish", BGMVolume = 0.25f, DialogueSpeed = 0 };
        SetActiveProfile(Profile, save: true);
        // The whole state as text, so the comparison after the restart covers members that the
        // test never sets.
        var before = (Json.Write(Profile), Json.Write(KZ_Static.userSettingsData));

        UseMachineLocale(readIn);
        // Both the profile and the settings are replaced in memory, so what is compared below has
        // to come from disk.
        CreateDefaultTemporaryProfileData();
        KZ_Static.userSettingsData = new();
        LoadSetting();
        LoadProfile(0);

        Assert.Equal(before, (Json.Write(Profile), Json.Write(KZ_Static.userSettingsData)));
        Assert.Equal(-2, KZ_Static.GetCharacterAllAffection("vosk", true));
        Assert.False(KZ_Static.isFirstPlay);
    }

    /// <summary>
    /// The stored id disagrees with slot 2 in both cases: one names another slot, the other is a
    /// path leading out of the folder.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("/../../escaped")]
    public void ALoadedProfileSavesToTheSlotItCameFrom(string storedId)
    {
        Store(2, $$"""{ "idProfileData": "{{storedId}}", "profileName": "Copy" }""");

        LoadProfile(2);
        // Raising affection also saves, which is what sends the loaded profile back to disk.
        KZ_Static.RaiseCharacterAffection(0, "Brew1-1", "selka", 2);

        Assert.Equal(2, LoadProfileData(2)?.BaristaPoint);
        // The whole data folder is listed, so a file written under the stored id would show up.
        // The previous copy is the profile planted above.
        Assert.Equal(
            [SlotPath(2), SlotPath(2) + PreviousSuffix],
            Directory.GetFiles(Folders.Data, "*", SearchOption.AllDirectories).Order());
    }

    [Fact]
    public void WithSavingOffTheGameRunsFromMemory()
    {
        KZ_Static.activeSaveLoadFeature = false;
        InitSaveDirectory();
        // Asks for a save on purpose; with the feature off it must change memory only and leave
        // the data folder without a single entry.
        CreateNewProfileData("Ada", 1, save: true);
        KZ_Static.RaiseCharacterAffection(0, "Brew1-1", "selka", 2);

        Assert.Equal(2, Profile.BaristaPoint);
        Assert.Empty(Directory.GetFileSystemEntries(Folders.Data));
    }

    /// <summary>
    /// The same save at day 4 is VALID when day 5 has been reached, but sent to the farthest day
    /// when only 4 has. A cleared game outranks an otherwise valid place. Without a block name, day
    /// 0 restarts the day, while -1 goes to the farthest.
    /// </summary>
    [Theory]
    [InlineData("Chapter5-1", 4, 5, false, QuickSaveDataStatus.VALID)]
    [InlineData("Chapter5-1", 4, 4, false, QuickSaveDataStatus.JUMP_TO_FARTHEST_REACHED_DAY)]
    [InlineData("Chapter5-1", 4, 5, true, QuickSaveDataStatus.GAME_CLEARED)]
    [InlineData("", 0, 0, false, QuickSaveDataStatus.JUMP_TO_DAY_START)]
    [InlineData("", -1, 3, false, QuickSaveDataStatus.JUMP_TO_FARTHEST_REACHED_DAY)]
    public void AQuickSaveSaysWhereToContinue(string block, int day, int reached, bool cleared, QuickSaveDataStatus expected)
    {
        // A new profile has no quick save, which has a status of its own.
        Assert.Equal(QuickSaveDataStatus.NULL, ValidateQuickSaveData(Profile.QuickSaveData));
        Profile.MaxDayReached = reached;
        var save = new KZ_SaveStateData
        {
            RunningFlowchartLocID = "Day5",
            RunningBlockName = block,
            CurrentDay = day,
            GameCleared = cleared,
        };
        Assert.Equal(expected, ValidateQuickSaveData(save));
    }

    /// <summary>
    /// 1.10 passes 1.9.3 because 10 is more than 9, though as text it would sort lower. An empty
    /// saved version passes and one that is no number fails.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9.3", true)]
    [InlineData("1.9.2", "1.9.3", false)]
    [InlineData("", "2.0", true)]
    [InlineData("soon", "2.0", false)]
    public void VersionsCompareAsNumbers(string saved, string stable, bool expected) =>
        Assert.Equal(expected, CompareVersion(saved, stable));

    [Fact]
    public void LegacySlotsAreChosenByAgeAndTheLaterWinsATie()
    {
        void Save(int slot, int year) =>
            SafeFile.Write(FOLDER_PATH + "GameSaveData" + slot, $$"""{ "saveTime": "{{year}}-01-01 00:00:00,000" }""");

        Assert.Equal((false, 15, 0), (IsSaveDataExist(), GetAutoSaveSlot(), GetMostRecentDaveData()));
        // Slots 3 and 16 tie as the newest and 15 and 17 as the oldest. The later slot wins each
        // tie, so 16 is the most recent and 17 is the one to overwrite.
        foreach (var (slot, year) in new[] { (3, 2024), (15, 2021), (16, 2024), (17, 2021), (18, 2022), (19, 2023) })
            Save(slot, year);
        Assert.Equal((17, 16), (GetAutoSaveSlot(), GetMostRecentDaveData()));

        DeleteGameData(16);
        // The emptied slot 16 is now preferred to overwriting the oldest save, and the other save
        // from 2024 becomes the most recent.
        Assert.Equal((16, 3), (GetAutoSaveSlot(), GetMostRecentDaveData()));
    }
}
