namespace Slackwater.Game;

// The numbered day saves of older versions, which can be read and deleted but are no longer written.
public static partial class KZ_SaveLoadManager
{
    public const string STATE_DATA_FILENAME = "GameSaveData";
    public const int MAX_SAVE_DATA = 20;

    /// <summary>The slots from this one on are automatic.</summary>
    public const int MAX_MANUAL_SAVE_DATA = 15;

    public const int STATE_DATA_IDX = KZ_Static.QUICKSAVE_IDX;

    private static IEnumerable<int> LegacySlots => Enumerable.Range(0, MAX_SAVE_DATA);

    public static KZ_SaveStateData? LoadGameState(int slot) => Parse<KZ_SaveStateData>(ReadText(LegacyFileName(slot)));

    public static bool CheckSaveData(int slot) => File.Exists(FOLDER_PATH + LegacyFileName(slot));

    public static bool IsSaveDataExist() => LegacySlots.Any(CheckSaveData);

    public static void DeleteGameData(int slot) => DeleteGameData(LegacyFileName(slot));

    /// <summary>The first free automatic slot, else the one saved longest ago; the later slot wins a tie.</summary>
    public static int GetAutoSaveSlot()
    {
        var automatic = LegacySlots.Skip(MAX_MANUAL_SAVE_DATA);
        return automatic.All(CheckSaveData)
            ? automatic.Reverse().MinBy(SaveTimeOf)
            : automatic.First(slot => !CheckSaveData(slot));
    }

    /// <summary>The slot saved last; the later slot wins a tie, and 0 stands for none.</summary>
    public static int GetMostRecentDaveData() => LegacySlots.Where(CheckSaveData).OrderBy(SaveTimeOf).LastOrDefault();

    private static string LegacyFileName(int slot) => STATE_DATA_FILENAME + SlotId(slot);

    private static DateTime SaveTimeOf(int slot) =>
        LoadGameState(slot) is { } state ? KZ_Static.ConvertStringToDateTime(state.SaveTime) : DateTime.MinValue;
}
