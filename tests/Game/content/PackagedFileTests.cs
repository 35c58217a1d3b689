/*
 * Checks how packaged files are copied to the data folder and how the language list, text tables
 * and recipes are read, above all when a file is missing, edited or broken. Each test fills its
 * own temporary package through Package, then goes through Use or the loader and compares the
 * result with what lies in the data folder. The host, texts, language list and game data are
 * shared static state, so the constructor and Dispose reset parts of it between tests.
 */
namespace Slackwater.Game.Tests;

/// <summary>The packaged files' copies and the language files, over a package of the test's own.</summary>
public sealed class PackagedFileTests : IDisposable
{
    /// <summary>
    /// These paths begin with a slash because they are appended to a folder with + and not joined.
    /// </summary>
    private const string Notes = "/Video/notes.txt";
    private const string LanguageList = "/Localization/localizationSetting.json";
    private const string Texts = "/Localization/uiLocalization.csv";

    private readonly DirectoryInfo assets = Directory.CreateTempSubdirectory();
    private readonly HeadlessHost host;
    private readonly KZ_LocalizationExternalFileLoader loader = new();

    public PackagedFileTests()
    {
        // Field initialisers run before this body, so the package folder already exists when the
        // host is given its path.
        host = new HeadlessHost(assetFolder: assets.FullName);
        Terms.Reset();
    }

    public void Dispose()
    {
        host.Dispose();
        assets.Delete(recursive: true);
        Launcher.ForgetEarlierRun();
    }

    [Fact]
    public void AnEditedCopyStaysUntilAnUpdateChangesTheOriginal()
    {
        Package(Notes, "first");
        Assert.Equal("first", Use(Notes));

        File.WriteAllText(Folders.Data + Notes, "edited");
        // Packaging the same text again is no update, so the edit has to survive. Only the
        // different text below replaces the copy, and the edit is lost with it.
        Package(Notes, "first");
        Assert.Equal("edited", Use(Notes));

        Package(Notes, "later");
        Assert.Equal("later", Use(Notes));
    }

    [Fact]
    public void ACopyThatCannotBeFinishedLeavesNothingAndIsTriedAgain()
    {
        Package(Notes, "whole");
        // A directory in the place of the draft file makes the draft impossible to write, so the
        // copy fails half-way.
        var obstacle = Directory.CreateDirectory(Folders.Data + Notes + SafeFile.DraftSuffix);

        // The text is still delivered although no copy exists, so the path that was handed out
        // must lead to the packaged file.
        Assert.Equal("whole", Use(Notes));
        Assert.False(File.Exists(Folders.Data + Notes));

        obstacle.Delete();
        // Called for its side effect: with the obstacle gone, asking for the path makes the copy.
        Use(Notes);
        Assert.Equal("whole", File.ReadAllText(Folders.Data + Notes));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ oops")]
    [InlineData("""{ "languageDatas": [] }""")]
    [InlineData("""{ "languageDatas": [{ "imageName": "nameless.png" }] }""")]
    public void AMissingOrUselessLanguageListGivesTheDefaultOne(string? list)
    {
        if (list is not null)
            Package(LanguageList, list);

        loader.LoadLocalizationSettings();
        // A second load must not add the languages to the list again; the count of 11 below would
        // show it.
        loader.LoadLocalizationSettings();

        Assert.True(KZ_Static.languageList is ["English", .., "Brazil"] and { Count: 11 });
        Assert.True(File.Exists(Folders.Data + LanguageList));
    }

    [Fact]
    public void ASpoiltLanguageListIsNamedInTheLog()
    {
        // The text breaks off inside a string, so the file is not valid JSON.
        Package(LanguageList, """{ "languageDatas": [{ "languageKey": "Welsh", "imageName": "fl""");
        loader.LoadLocalizationSettings();

        Assert.Contains(host.Logged, line => line.Level == LogLevel.Warning
            && line.Message.StartsWith($"The language list {Folders.Data + LanguageList} cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void LanguagesAreListedOnceAndFlagsComeOnlyFromTheirFolder()
    {
        const string Flag = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 3 2"><rect width="3" height="2"/></svg>""";
        Package("/Localization/FlagImage/flag.svg", Flag);
        // This file exists and is a proper image, so Manx lacks its flag because of the path and
        // not because nothing was found.
        Package("/Localization/secret.svg", Flag);
        Package(LanguageList, """
            { "languageDatas": [
                { "languageKey": "Welsh", "imageName": "flag.svg" },
                { "languageKey": "Manx", "imageName": "../secret.svg" },
                { "languageKey": "Welsh", "imageName": "missing.png" } ] }
            """);

        loader.LoadLocalizationSettings();

        // The second Welsh entry is dropped whole: its missing image does not displace the flag
        // that the first one brought.
        Assert.Equal(["Welsh", "Manx"], KZ_Static.languageList);
        Assert.NotNull(KZ_Static.flagImageList["Welsh"]);
        Assert.Null(KZ_Static.flagImageList["Manx"]);
    }

    [Fact]
    public void WhatAShortenedCopyLacksComesFromThePackagedTable()
    {
        Package(Texts, "Key,English\nplay,Play\nquit,Quit");
        // The copy in the data folder lacks "quit". Its own "play" wins over the packaged one, and
        // the gap is filled from the package.
        SafeFile.Write(Folders.Data + Texts, "Key,English\nplay,Begin");

        loader.LoadUILocalization();

        Assert.Equal(("Begin", "Quit"), (Terms.Translate("play"), Terms.Translate("quit")));
    }

    [Fact]
    public void ARefusedTableNeverLeavesTheGameWithoutTexts()
    {
        Package(Texts, "Key,English\nplay,Play");
        SafeFile.Write(Folders.Data + Texts, "Key,English\nplay,Begin");
        loader.LoadUILocalization();

        // The first heading is no longer "Key", so the table is refused and the texts loaded
        // before stay in use.
        File.WriteAllText(Folders.Data + Texts, "Spoilt,English\nplay,Go");
        loader.LoadUILocalization();
        Assert.Equal("Begin", Terms.Translate("play"));

        // With no earlier texts to fall back on, the packaged table has to step in, hence "Play"
        // and not "Begin".
        Terms.Reset();
        loader.LoadUILocalization();
        Assert.Equal("Play", Terms.Translate("play"));
    }

    [Theory]
    [InlineData("""[{ "drinkID": "Tea" }, { "drinkID": "Tea" }]""", "\"Tea\" is used twice")]
    [InlineData("""[{ "drinkID": "Tea", "baseIngredient": "tee" }]""", "\"tee\" is not one of")]
    public void ASlipInADataFileIsReportedUnderItsName(string recipes, string complaint)
    {
        SafeFile.Write(Path.Combine(Folders.Assets, "data", "recipes.json"), recipes);
        GameData.Reset();

        // After the reset the recipes are read on first access, so the exception arises inside
        // this lambda.
        string message = Assert.Throws<InvalidDataException>(() => GameData.Recipes.Count).Message;

        Assert.Contains("recipes.json", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void ABitmapLoadsAtItsSizeInWorldUnits()
    {
        string flag = Path.Combine(Folders.Data, "flag.png");
        // A screenshot serves as a bitmap of known size: 200 by 100 pixels at 100 pixels per unit
        // make a sprite of 2 by 1.
        host.SaveScreenshot(flag, new Resolution(200, 100));
        var pixels = KZ_Utility.LoadTexture(flag, PixelFilter.Point)!.Pixels;

        Assert.Equal(new Vector2(2, 1), KZ_Utility.ConvertTextureToSprite(pixels, PixelFilter.Point, 100)?.Size);
        Assert.Null(KZ_Utility.LoadSprite(flag + ".missing", PixelFilter.Point, 100));
    }

    private static void Package(string relativePath, string text) => SafeFile.Write(Folders.Packaged + relativePath, text);

    /// <summary>
    /// Asking for the path is what makes or renews the copy, so each call is also a step of the
    /// test.
    /// </summary>
    private static string Use(string relativePath) => File.ReadAllText(KZ_Utility.GetStreamingAssetsPathAndroid(relativePath));
}
