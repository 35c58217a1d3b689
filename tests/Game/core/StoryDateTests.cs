/*
 * Checks how story days become dates and how dates and timestamps become text. Each test first
 * fills the shared state in KZ_Static that it needs, such as the day list, the story date or the
 * months. The languages come from a term table and the machine's locale is swapped, so that
 * neither leaks into the results unnoticed.
 */
namespace Slackwater.Game.Tests;

public class StoryDateTests : ProfileFixture
{
    [Fact]
    public void StoryDatesSkipTheDaysThatPass()
    {
        KZ_Static.dailyDataList.AddRange([new(), new(), new() { daysPassed = 2 }, new() { daysPassed = 1 }]);
        KZ_Static.SetDayGapValue();

        var dates = Enumerable.Range(0, 5).Select(day => KZ_Static.CalculateInGameStoryDate(day, setIngameValue: false));

        // Each day adds one plus its daysPassed: 22, 23, 23 + 1 + 2 = 26, 26 + 1 + 1 = 28. Day 4
        // is past the list and simply gets 22 + 4 = 26.
        Assert.Equal([22, 23, 26, 28, 26], dates.Select(date => date.Day));
    }

    [Fact]
    public void OrdinalsFollowEnglishAndDefaultToTheStoryDate()
    {
        KZ_Static.ResetDate();
        // The teens and 111 take "th" in spite of their last digit. The final 0 stands for the
        // story date, the 22nd, and so gives "nd".
        int[] numbers = [1, 2, 3, 4, 11, 12, 13, 21, 23, 111, 0];

        Assert.Equal("st nd rd th th th th st rd th nd", string.Join(' ', numbers.Select(KZ_Static.SetOrdinalNumber)));
    }

    /// <summary>
    /// Thai counts years in the Buddhist calendar and Finnish puts dots in times, so either would
    /// spoil a timestamp formatted by locale.
    /// </summary>
    [Theory]
    [InlineData("th-TH")]
    [InlineData("fi-FI")]
    public void TimestampsIgnoreTheMachinesCalendarAndSeparators(string locale)
    {
        const string Stamp = "2020-09-22 08:05:03,250";
        var moment = new DateTime(2020, 9, 22, 8, 5, 3, 250);
        UseMachineLocale(locale);

        Assert.Equal((Stamp, moment), (KZ_Static.ConvertDateTimeToString(moment), KZ_Static.ConvertStringToDateTime(Stamp)));
        // Text that cannot be read as a timestamp gives the clock's present time and no exception.
        Assert.Equal(Clock.Now, KZ_Static.ConvertStringToDateTime("yesterday"));
    }

    [Theory]
    [InlineData("English", "Tuesday, 22nd September 2020", "Tue")]
    [InlineData("Spanish", "Martes, 22 de septiembre de 2020", "Mar.")]
    public void ADateLineOpensWithACapitalWhateverCaseItsLanguageWritesWeekdaysIn(
        string language, string line, string shortWeekday)
    {
        // Spanish writes its weekdays in lower case here, so the capital must come from the
        // formatter. Its pattern also has no [ORDINAL], which shows that the pattern decides
        // whether one appears.
        Terms.Import("""
            Key,English,Spanish
            dateFormat/tuesday,Tuesday,martes
            dateFormat/tue,Tue,mar.
            dateFormat/september,September,septiembre
            dateFormat/longDateFormat,[DAY][ORDINAL] [MONTH] [YEAR],[DAY] de [MONTH] de [YEAR]
            """, TermImport.Replace);
        Terms.Language = language;
        KZ_Static.monthList.AddRange(GameData.Months);
        var date = KZ_Static.firstInGameDate;

        Assert.Equal(
            (line, shortWeekday),
            ($"{KZ_Static.FormatWeekday(date)}, {KZ_Static.FormatLongDate(date)}", KZ_Static.FormatShortWeekday(date)));
    }
}
