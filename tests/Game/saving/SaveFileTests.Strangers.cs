using static Slackwater.Game.KZ_SaveLoadManager;
using static Slackwater.Workbench.DiskFaults;

namespace Slackwater.Game.Tests;

// Whatever stands in the data folder in place of a file, reading it neither waits for ever nor eats the memory.
public partial class SaveFileTests
{
    /// <summary>Ample for any read on a busy machine; one that blocks never ends.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Each reader with the path of its file in the data folder.</summary>
    private static readonly Dictionary<string, (string Path, Func<bool> ReadsAsNothing)> Readers = new()
    {
        ["settings"] = ("Data/SettingsData", () =>
        {
            LoadSetting();
            return KZ_Static.isFirstPlay;
        }
        ),
        ["profile"] = ("Data/ProfileData0", () => LoadProfileData(0) is null),
        ["old day save"] = ("Data/GameSaveData3", () => LoadGameState(3) is null),
        ["mods' setting"] = ("Data/ModSetting", () => KZ_SaveLoadModManager.LoadModSettingData() is null),
        ["kiosk's settings"] = ("exposetting.ini", () => new IniParser(IniFiles.exposetting).Count() == 0),

        // Made afresh from the packaged file.
        ["packaged copy"] = ("Localization/uiLocalization.csv", () =>
            File.ReadAllText(KZ_Utility.GetStreamingAssetsPathAndroid("/Localization/uiLocalization.csv"))
            == File.ReadAllText(Folders.Packaged + "/Localization/uiLocalization.csv")),
    };

    public static TheoryData<string, Stranger> ReadersAndStrangers()
    {
        var cases = new TheoryData<string, Stranger>();
        foreach (var reader in Readers.Keys)
            foreach (var stranger in Enum.GetValues<Stranger>()) cases.Add(reader, stranger);
        return cases;
    }

    [Theory]
    [MemberData(nameof(ReadersAndStrangers))]
    public async Task WhatIsNoPlainFileOfASaneSizeReadsAsNothing(string reader, Stranger stranger)
    {
        var (path, readsAsNothing) = Readers[reader];
        Put(stranger, Path.Join(Folders.Data, path));
        Assert.True(await Task.Run(readsAsNothing).WaitAsync(Patience));
    }

    [Fact]
    public async Task ASaveReplacesAPipeAndKeepsNoCopyOfIt()
    {
        Put(Stranger.Pipe, FOLDER_PATH + SETTING_DATA_FILENAME);
        await Task.Run(SaveSettingData).WaitAsync(Patience);

        Assert.NotNull(LoadSettingData());
        Assert.False(File.Exists(FOLDER_PATH + SETTING_DATA_FILENAME + PreviousSuffix));
    }
}
