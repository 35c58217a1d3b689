using System.Globalization;

namespace Slackwater.Game;

/// <summary>How the menus word a profile's quick save, and whom they show for it.</summary>
public sealed class SaveSummary(KZ_ProfileData profile)
{
    private readonly KZ_SaveStateData save = profile.QuickSaveData ?? new();

    public int DayIndex => save.CurrentDay;
    public string DayNumber => KZ_Static.GetDayNumberFormatLocalization(DayIndex + 1);
    public string Time => SavedAt.ToString("hh:mm:ss tt", CultureInfo.InvariantCulture);

    /// <summary>The icons of those who were on stage; a name that is not in the cast is left out.</summary>
    public List<Picture?> Faces =>
    [
        .. save.CharacterSaveDataList
            .Select(saved => KZ_Static.GetCharacterDataScriptableObject(saved.charaName.ToLowerInvariant())?.characterSaveIcon)
            .Where(icon => icon is not null),
    ];

    private DateTime SavedAt =>
        KZ_Static.ConvertStringToDateTime(string.IsNullOrEmpty(save.SaveTime) ? profile.ProfileCreationTime : save.SaveTime);

    public string Date(bool withOrdinal = true) => KZ_Static.GetShortDateFormatLocalization()
        .Replace("[YEAR]", Digits(SavedAt.Year))
        .Replace("[MONTH]", Digits(SavedAt.Month))
        .Replace("[DAY]", Digits(SavedAt.Day))
        .Replace("[ORDINAL]", withOrdinal ? KZ_Static.SetOrdinalNumber(SavedAt.Day) : "");

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
