/*
 * Damages, blocks or removes save files and checks what the player gets back. A save keeps the
 * file it replaces under PreviousSuffix, a load falls back on that copy, and damaged content is
 * set aside under UnreadableSuffix and a number. Most tests therefore save twice with different
 * values, so that the value loaded tells which copy it came from. WasRestored reports whether the
 * slot's load had to use the previous copy.
 */
using static Slackwater.Game.KZ_SaveLoadManager;
using static Slackwater.Workbench.DiskFaults;

namespace Slackwater.Game.Tests;

public partial class SaveFileTests
{
    [Fact]
    public void AFailedWriteKeepsTheOldFilesAndSaysSo()
    {
        SetActiveProfile(Profile, save: true);
        // A directory standing where the draft file should go makes the write fail before the
        // stored file is touched.
        Directory.CreateDirectory(SlotPath(0) + SafeFile.DraftSuffix);
        Directory.CreateDirectory(FOLDER_PATH + "SettingsData" + SafeFile.DraftSuffix);
        Host.Logged.Clear();

        Profile.BaristaPoint = 9;
        KZ_Static.userSettingsData.AutoDialogue = true;
        Assert.False(SaveProfileData());
        SaveSettingData();

        Assert.Equal([LogLevel.Error, LogLevel.Error], Host.Logged.Select(line => line.Level));
        // The failed save loses nothing in memory: the 9 stays in the active profile while the
        // slot still holds 0.
        Assert.Equal((9, 0), (Profile.BaristaPoint, LoadProfileData(0)!.BaristaPoint));
        Assert.False(LoadSettingData()!.AutoDialogue);
    }

    /// <summary>
    /// The first two contents are written as they stand and fail before any JSON is read. The other
    /// two are enciphered properly, so they fail later: one is cut short, the other has a brewData
    /// without _Values.
    /// </summary>
    [Theory]
    [InlineData("not Base64 at all!", false)]
    [InlineData("dG9vIHNob3J0", false)]
    [InlineData("""{ "profileName": "cut sh""", true)]
    [InlineData("""{ "brewData": { "_Buckets": [0, 0, 0], "_Count": 1 } }""", true)]
    public void AnUnreadableProfileIsAnEmptySlotButIsNotOverwritten(string content, bool enciphered)
    {
        string damaged = enciphered ? EncryptString(content, Key)! : content;
        SafeFile.Write(SlotPath(1), damaged);
        // Number 1 is taken beforehand, so the damaged file must go to 2 and leave the earlier one
        // alone.
        SafeFile.Write(SlotPath(1) + UnreadableSuffix + 1, "an earlier casualty");

        LoadProfile(1);
        Assert.Equal("Barista", Profile.IdProfileData);
        CreateNewProfileData("Ada", 1, save: true);

        Assert.Equal("Ada", LoadProfileData(1)?.ProfileName);
        Assert.Equal("an earlier casualty", File.ReadAllText(SlotPath(1) + UnreadableSuffix + 1));
        Assert.Equal(damaged, File.ReadAllText(SlotPath(1) + UnreadableSuffix + 2));
    }

    [Fact]
    public void AProfileWithOneCharacterChangedComesBackFromItsPreviousSave()
    {
        SetActiveProfile(Profile, save: true);
        // The first save holds 0 points and the second 7, so a load that gives 0 has read the
        // previous copy.
        Profile.BaristaPoint = 7;
        SaveProfileData();
        FlipACharacter(SlotPath(0));
        // Read before the load, which moves the damaged file away.
        var damaged = File.ReadAllText(SlotPath(0));

        Assert.Equal(0, LoadProfileData(0)?.BaristaPoint);
        Assert.True(WasRestored(0));
        Assert.Equal(damaged, File.ReadAllText(SlotPath(0) + UnreadableSuffix + 1));

        // The previous save has taken the damaged one's place, and is what the next save keeps.
        ForgetReportedDamage();
        Assert.Equal(0, LoadProfileData(0)?.BaristaPoint);
        Assert.False(WasRestored(0));
        // The log covers both loads, so a single line shows that the second had nothing to
        // restore.
        Assert.Single(Host.Logged, line => line.Message.EndsWith("ProfileData0 was damaged, so its previous copy is used."));
    }

    [Fact]
    public void AProfileWhosePreviousSaveCannotBePutBackStaysRestorable()
    {
        SetActiveProfile(Profile, save: true);
        Profile.BaristaPoint = 7;
        SaveProfileData();
        FlipACharacter(SlotPath(0));
        // Blocks the draft, so the previous copy can be read but not written back into the slot,
        // and the later save fails as well.
        Directory.CreateDirectory(SlotPath(0) + SafeFile.DraftSuffix);

        LoadProfile(0);
        Assert.Equal(0, Profile.BaristaPoint);
        Profile.BaristaPoint = 9;
        Assert.False(SaveProfileData());

        // The damaged file still in place is not kept over the good copy, so the slot can be restored again.
        ForgetReportedDamage();
        // A 0 is the good copy; 7 was in the damaged file and the 9 never reached the disk.
        Assert.Equal(0, LoadProfileData(0)?.BaristaPoint);
        Assert.True(WasRestored(0));
    }

    [Fact]
    public void AProfileLostBetweenASavesTwoStepsComesBackFromItsPreviousCopy()
    {
        SetActiveProfile(Profile, save: true);
        Profile.BaristaPoint = 7;
        SaveProfileData();
        // Leaves the state of a save stopped after the old file was moved aside and before the new
        // one took its place.
        File.Delete(SlotPath(0));

        Assert.Equal(0, LoadProfileData(0)?.BaristaPoint);
        Assert.True(WasRestored(0));
        Assert.True(File.Exists(SlotPath(0)));
    }

    [Fact]
    public void ASlotIsEmptyOnlyWhenBothCopiesAreDamagedAndANewProfileKeepsBothAside()
    {
        SetActiveProfile(Profile, save: true);
        // The second save is what creates a previous copy to damage.
        SaveProfileData();
        FlipACharacter(SlotPath(0));
        FlipACharacter(SlotPath(0) + PreviousSuffix);

        Assert.Null(LoadProfileData(0));
        CreateNewProfileData("Ada", 0, save: true);
        Assert.Equal("Ada", LoadProfileData(0)?.ProfileName);
        Assert.False(WasRestored(0));
        Assert.True(File.Exists(SlotPath(0) + UnreadableSuffix + 1));
        // Numbers are counted for each file name separately, so both damaged copies get a 1.
        Assert.True(File.Exists(SlotPath(0) + PreviousSuffix + UnreadableSuffix + 1));
    }

    [Fact]
    public void ADeletedProfileTakesItsPreviousCopyWithIt()
    {
        SetActiveProfile(Profile, save: true);
        SaveProfileData();
        DeleteProfileData(Profile);
        // Rubbish in the slot would bring back a previous copy that had outlived the deletion, so
        // the null below shows that none did.
        File.WriteAllText(SlotPath(0), "sodden");

        Assert.Null(LoadProfileData(0));
        Assert.False(File.Exists(SlotPath(0) + PreviousSuffix));
    }

    [Fact]
    public void DamagedSettingsComeBackFromTheirPreviousSave()
    {
        KZ_Static.userSettingsData.AutoDialogue = true;
        SaveSettingData();
        // The older save has AutoDialogue on and the newer has it off, so finding it on means that
        // the older one was used.
        KZ_Static.userSettingsData.AutoDialogue = false;
        SaveSettingData();
        File.WriteAllText(FOLDER_PATH + "SettingsData", "{ \"autoDialo");

        LoadSetting();
        Assert.False(KZ_Static.isFirstPlay);
        Assert.True(KZ_Static.userSettingsData.AutoDialogue);
        Assert.True(LoadSettingData()!.AutoDialogue);
    }

    [Fact]
    public void NoNameLeadsOutOfTheSaveFolder()
    {
        string outside = Path.Combine(Folders.Data, "precious");
        File.WriteAllText(outside, "mine");
        // With this folder in place, ProfileData/../../precious is a path that resolves, and it
        // ends at the file outside the save folder.
        Directory.CreateDirectory(FOLDER_PATH + "ProfileData");

        CreateNewProfileData("/../../precious", -1, save: true);
        DeleteProfileData(Profile);
        DeleteGameData("../precious");

        Assert.Equal("mine", File.ReadAllText(outside));
        // One error for each of the three calls, so none of them is turned away in silence.
        Assert.Equal(3, Host.Errors.Count());
    }

    /// <summary>
    /// Both texts lead to default settings and a first play, but an empty file passes without an
    /// error and is not kept aside, whereas broken JSON is logged and kept.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("{ oops", true)]
    public void UnreadableSettingsMeanAFirstPlay(string text, bool logged)
    {
        SafeFile.Write(FOLDER_PATH + "SettingsData", text);
        LoadSetting();

        Assert.True(KZ_Static.isFirstPlay);
        Assert.True(KZ_Static.userSettingsData is { CurrentLanguage: "English", ResolutionString: "1920 X 1080" });
        Assert.Equal(logged, Host.Errors.Contains("Load Setting Data Error"));
        Assert.Equal(logged, File.Exists($"{FOLDER_PATH}SettingsData{UnreadableSuffix}1"));
    }
}
