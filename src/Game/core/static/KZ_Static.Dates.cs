using System.Globalization;

namespace Slackwater.Game;

// The story's calendar, and the timestamps in save files.
public static partial class KZ_Static
{
    public const string dateFormat = "yyyy-MM-dd HH:mm:ss,fff";

    private const string DateTerms = "dateFormat/";

    public static readonly DateTime firstInGameDate = new(2020, 9, 22);

    public static DateTime inGameDate;

    /// <summary>For each story day, the days that the calendar has skipped up to it.</summary>
    public static List<int> dayGapList = [];

    public static void SetDayGapValue()
    {
        dayGapList = [];
        foreach (var day in dailyDataList)
            dayGapList.Add(dayGapList.LastOrDefault() + day.daysPassed);
    }

    public static DateTime CalculateInGameStoryDate(int day, bool setIngameValue)
    {
        var date = CalculateInGameDate(day + dayGapList.ElementAtOrDefault(day));
        if (setIngameValue)
            inGameDate = date;
        return date;
    }

    /// <summary>Counts calendar days, skipping none.</summary>
    public static DateTime CalculateInGameDate(int day) => firstInGameDate.AddDays(day);

    public static void ResetDate() => inGameDate = firstInGameDate;

    public static DateTime CurrentDateTime() => Clock.Now;

    public static string ConvertDateTimeToString(DateTime date) => date.ToString(dateFormat, CultureInfo.InvariantCulture);

    /// <summary>A text that is not a timestamp reads as now.</summary>
    public static DateTime ConvertStringToDateTime(string? dateTime) =>
        DateTime.TryParseExact(dateTime, dateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : CurrentDateTime();

    /// <summary>The English suffix of the number or, for a number below 1, of the story date's day.</summary>
    public static string SetOrdinalNumber(int number)
    {
        int ordinal = number >= 1 ? number : inGameDate.Day;
        return (Tens: ordinal / 10 % 10, Units: ordinal % 10) switch
        {
            (1, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };
    }

    public static string GetShortDateFormatLocalization() => DateTerm("shortDateFormat");

    public static string GetLongDateFormatLocalization() => DateTerm("longDateFormat");

    public static string GetClockFormatLocaliztion() => DateTerm("clockFormat");

    public static string GetMonthLocalization(string month) => DateTerm(month);

    public static string GetDayLocalization(string day) => DateTerm(day);

    public static string GetDayNumberFormatLocalization(int day) => DateTerm("dayNumber").Replace("[VALUE]", Digits(day));

    /// <summary>The date as the current language writes it out, such as "22nd September 2020".</summary>
    public static string FormatLongDate(DateTime date) => GetLongDateFormatLocalization()
        .Replace("[YEAR]", Digits(date.Year))
        .Replace("[MONTH]", GetMonthLocalization(monthList[date.Month]))
        .Replace("[DAY]", Digits(date.Day))
        .Replace("[ORDINAL]", SetOrdinalNumber(date.Day));

    /// <summary>The weekday that opens a date line, such as "Tuesday" or "Martes".</summary>
    public static string FormatWeekday(DateTime date) =>
        Capitalised(GetDayLocalization(date.DayOfWeek.ToString().ToLowerInvariant()));

    /// <summary>The short weekday that opens a date line, such as "Tue" or "Mar.".</summary>
    public static string FormatShortWeekday(DateTime date) =>
        Capitalised(GetDayLocalization(date.DayOfWeek.ToString()[..3].ToLowerInvariant()));

    // Some languages write weekdays in lower case, as they do months; a date line still starts with a capital.
    private static string Capitalised(string text) =>
        text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];

    private static string DateTerm(string key) => localizer.DirectLocalization(DateTerms + key);

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
