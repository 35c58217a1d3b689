/*
 * Checks how IniParser reads, looks up, changes and saves settings files. The tests write or read
 * real files in the data folder of a headless host, which also collects the log, and the host is
 * disposed of after each test.
 */
namespace Slackwater.Game.Tests;

public sealed class IniParserTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private string FilePath => Path.Combine(host.DataFolder, "SETTINGS.ini");

    /// <summary>
    /// The expected text joins section, key, value and comment with bars. Spaces around the equals
    /// sign stay in the key and value, while a tab before a comment goes. For a repeated key the
    /// later section and value win, but the earlier comment stays if the later line has none. A
    /// header containing an equals sign is also read as a line, and one without a key is skipped.
    /// </summary>
    [Theory]
    [InlineData("[A]\nk=one\t ;  why", "k", "A|k|one |why")]
    [InlineData("k = v", "k ", "|k | v|")]
    [InlineData("[A]\nk=1;kept\n[B]\nk=2", "k", "B|k|2|kept")]
    [InlineData("[a=b]", "[a", "a=b|[a|b]|")]
    [InlineData("[A]\n[\n;old=0\n=3\nk=1", "k", "A|k|1|")]
    public void ALineIsSplitIntoSectionKeyValueAndComment(string text, string key, string expected)
    {
        File.WriteAllText(FilePath, text);
        var ini = new IniParser(IniFiles.SETTINGS);
        Assert.Equal((expected, 1), (string.Join('|', ini.GetLine(key)), ini.Count()));
    }

    [Fact]
    public void SavingSortsTheSectionsLinesUpCommentsAndEmptiesTheParser()
    {
        var ini = new IniParser();
        // With "a=" in front, 50 characters make 52 and the comment follows after two tabs; 55
        // make 57, and a single space is used.
        var (fits, tooLong) = (new string('x', 50), new string('x', 55));
        ini.Set("Zeta", "a", fits, "two tabs");
        ini.Set("alpha", "b", tooLong, "none");
        ini.Set("", "c", "3");
        ini.Set("Zeta", "d", "4");
        ini.Save(IniFiles.SETTINGS);

        // Lines without a section come first, and alpha precedes Zeta although a plain ordinal
        // sort would put the capital first.
        Assert.Equal(
            ["c=3", "", "[alpha]", "", $"b={tooLong}; none", "", "[Zeta]", "", $"a={fits}\t\t; two tabs", "d=4"],
            File.ReadAllLines(FilePath));
        Assert.Equal(0, ini.Count());
    }

    [Fact]
    public void WhatIsMissingIsLoggedAndChangesNothing()
    {
        var ini = new IniParser(IniFiles.USERPREFS);
        Assert.Contains(host.Logged, line => line.Level == LogLevel.Warning);

        ini.Set("A", "k", "v");
        // The key exists only in section A, so removing it from B must log an error and leave A's
        // value in place.
        ini.Remove("B", "k");
        Assert.Equal(["Key not found"], host.Errors);
        Assert.Equal(("v", ""), (ini.Get("A", "k"), ini.Get("B", "k")));
    }

    public void Dispose() => host.Dispose();
}
