/*
 * Checks how a table row turns cell text into typed values and how a brew row is found by its id,
 * along with the errors that a failure leaves on the host.
 */
namespace Slackwater.Game.Tests;

public class ContentTableTests : ProfileFixture
{
    [Theory]
    [InlineData(" 7 ", " a || | b", "{day : 7} {appearingCharacters : a||b} ", null)]
    [InlineData("(2)", "", "{day : -2} {appearingCharacters : } ", null)]
    [InlineData("1,000.0", "a", "{day : 1000} {appearingCharacters : a} ", null)]
    [InlineData("3.5", "a", "{day : 0} {appearingCharacters : a} ", "Failed To Convert _day string: 3.5 to int")]
    public void CellsAreReadByTheirColumnsKind(string day, string cast, string expected, string? error)
    {
        // German rules read a comma as the decimal sign, so "1,000.0" gives 1000 only if parsing
        // does not follow the machine's locale.
        UseMachineLocale("de-DE");
        Assert.Equal(expected, new KZ_DailyAppearingCharacterDatabaseRow("Day", day, cast).ToString());
        // SingleOrDefault throws on a second error, so a cell may be reported once at most.
        Assert.Equal(error, Host.Errors.SingleOrDefault());
    }

    [Theory]
    [InlineData("Brew131", "Brew13-1")]
    [InlineData("Brew13a", "Brew1-3-1")]
    [InlineData("0", "Brew1-1")]
    [InlineData("brew11", null)]
    [InlineData("500", null)]
    [InlineData("-1", null)]
    public void RowsAreFoundByTheNameOrValueOfTheirId(string id, string? expected)
    {
        Assert.Equal(expected, KZ_BrewEventList.Instance.GetGenRow(id)?.GetStringData("brewCommandID"));
        Assert.Equal(expected is null, Host.Errors.Contains(id + " is not a member of the rowIds enumeration."));
    }
}
