/*
 * Covers importing term tables from CSV, translating with English as the fallback, change notices
 * and the CSV reader and writer. Terms is static, so the constructor resets it and imports the
 * sample Table before a test, and Dispose resets it again; otherwise language and terms would leak
 * from test to test.
 */
namespace Slackwater.Engine.Tests;

public sealed class TermsTests : IDisposable
{
    /// <summary>
    /// In this raw string \n is a backslash and an n, which the import turns into a line break. The
    /// blank line and the row without a key add no term, and the last row ends before its Spanish
    /// cell.
    /// </summary>
    private const string Table = """
        Key,Type,Desc,English,Spanish [es]
        menu/play,Text,,Play,Jugar
        menu/about,Text,a note,"One, ""two""\nthree",

        ,Text,,no key,sin clave
        menu/short,Text,,Short
        """;

    public TermsTests()
    {
        Terms.Reset();
        // The byte order mark must be skipped, or the first header would not read as Key.
        Assert.True(Terms.Import("\uFEFF" + Table, TermImport.Replace));
    }

    public void Dispose() => Terms.Reset();

    [Theory]
    [InlineData("Spanish", "menu/play", "Jugar")]
    [InlineData("Spanish", "menu/about", "One, \"two\"\nthree")]
    [InlineData("Spanish", "menu/short", "Short")]
    [InlineData("Korean", "menu/play", "Play")]
    [InlineData("English", "menu/missing", "")]
    public void TranslatesWithEnglishAsTheFallback(string language, string term, string expected)
    {
        Terms.Language = language;
        Assert.Equal(expected, Terms.Translate(term));
    }

    [Fact]
    public void MergingKeepsWhatTheNewTableDoesNotSayAndReplacingDropsIt()
    {
        // The empty English cell of menu/play leaves Play in place under Merge, but under Replace
        // the term has no English text left.
        const string Extra = "Key,French,English\nmenu/new,Neuf,New\nmenu/play,Jouer,\n";

        Terms.Import(Extra, TermImport.Merge);
        Assert.Equal(["menu/play", "menu/about", "menu/short", "menu/new"], Terms.Keys);
        Assert.Equal(("Play", "Jouer"), (Terms.Translate("menu/play"), Terms.Exact("menu/play", "French")));

        Terms.Import(Extra, TermImport.Replace);
        Assert.Equal(["menu/new", "menu/play"], Terms.Keys);
        Assert.Equal("", Terms.Translate("menu/play"));
    }

    /// <summary>
    /// The refused tables are an empty one, one whose first header is not Key, and one with no
    /// language beside Type and Desc.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Term,English\nmenu/play,Go")]
    [InlineData("Key,Type,Desc\nmenu/play,Text,")]
    public void ARefusedTableChangesNothing(string csv)
    {
        Assert.False(Terms.Import(csv, TermImport.Replace));
        Assert.Equal("Play", Terms.Translate("menu/play"));
    }

    [Fact]
    public void ListenersHearOfANewLanguageAndOfANewTable()
    {
        var heard = new List<string>();
        // Translating inside the handler proves that a change is in force before listeners are
        // called.
        Terms.Changed += () => heard.Add(Terms.Translate("menu/play"));

        Terms.Language = "Spanish";
        Terms.Import("Key,Spanish\nmenu/play,Empezar", TermImport.Merge);

        Assert.Equal(["Jugar", "Empezar"], heard);
    }

    [Fact]
    public void AwkwardCellsSurviveWritingAndReading()
    {
        string[][] rows = [["plain", "a, b", ""], ["\"quoted\"", "two\nlines", " é "]];
        string text = Csv.Write(rows);

        Assert.StartsWith("plain,\"a, b\",\n", text);
        Assert.Equal(rows, Csv.Read(text));
    }
}
