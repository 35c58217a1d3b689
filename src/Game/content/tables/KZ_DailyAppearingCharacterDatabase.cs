/*
 * Lists the names of those who come in on each of thirteen days, separated by bars, in one table
 * shared through Instance and read by position. Each customer with an order that day in
 * KZ_BrewEventList is in the day's list, which may name others too, as Selka on Day5.
 */
namespace Slackwater.Game;

/// <summary>Who comes in on each day before the hearing.</summary>
public sealed class KZ_DailyAppearingCharacterDatabase
    : ContentTable<KZ_DailyAppearingCharacterDatabaseRow, KZ_DailyAppearingCharacterDatabase.rowIds>
{
    public enum rowIds
    {
        /// <summary>
        /// The value is one less than the day: GetRow("1") returns Day2 and GetRow("13") finds
        /// nothing, so a day number needs the Day prefix for the lookup.
        /// </summary>
        Day1, Day2, Day3, Day4, Day5, Day6, Day7, Day8, Day9, Day10, Day11, Day12, Day13,
    }

    private KZ_DailyAppearingCharacterDatabase() => Rows =
    [
        new("Day1", "1", "Selka|Wenna|Corvel"),
        new("Day2", "2", "Selka|Tamber|Oduna|Vosk"),
        new("Day3", "3", "Pellow|Selka|Nadja|Tamber"),
        new("Day4", "4", "Vosk|Selka|Wenna|Oduna"),
        new("Day5", "5", "Quorin|Pellow|Selka|Merrin"),
        new("Day6", "6", "Selka|Merrin|Dastin|Tamber"),
        new("Day7", "7", "Selka|Oduna|Corvel"),
        new("Day8", "8", "Vosk|Oduna|Selka|Quorin"),
        new("Day9", "9", "Merrin|Pellow|Nadja|Dastin"),
        new("Day10", "10", "Quorin|Selka|Pellow|Merrin"),
        new("Day11", "11", "Corvel|Selka|Wenna|Ombrith"),
        new("Day12", "12", "Selka|Oduna|Nadja|NekoDastin"),
        new("Day13", "13", "Tamber|Selka|Nadja"),
    ];

    public static KZ_DailyAppearingCharacterDatabase Instance => NestedKZ_DailyAppearingCharacterDatabase.instance;

    private static class NestedKZ_DailyAppearingCharacterDatabase
    {
        public static readonly KZ_DailyAppearingCharacterDatabase instance = new();
    }
}
