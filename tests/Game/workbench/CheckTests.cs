/*
 * Runs CheckCommand over the game's assets twice: once as they stand, where no mistake may be
 * reported, and once over a scratch copy into which mistakes have been planted. The second test
 * keeps its cases in two tables, text to append and text to replace, each beside the messages it
 * must cause. All the damage is done before a single run, and then each expected message is looked
 * for among the mistakes.
 */
namespace Slackwater.Game.Tests;

public sealed class CheckTests
{
    private const string Terms = "packaged/Localization/uiLocalization.csv";
    private const string Lines = "packaged/Localization/inGameLocalization.csv";

    [Fact]
    public void The_game_s_own_assets_have_no_mistakes()
    {
        // Without an AssetFolder the run takes its default assets; the other test sets the folder
        // to point at its copy.
        var report = CheckCommand.Run(new());

        Assert.Empty(report.Mistakes);
        Assert.Equal(14, report.Days);
    }

    [Fact]
    public void Each_kind_of_mistake_is_found()
    {
        // Sixty words of four letters and 59 spaces make 299 characters, enough to overflow in
        // either language.
        var longLine = string.Join(' ', Enumerable.Repeat("Long", 60));
        (string File, string Added, string[] Found)[] slips =
        [
            ("story/night-03.story", "block Stray\n  jump Nowhere", ["nothing leads to the block 'Stray'", "no block 'Nowhere'"]),
            ("story/night-03.story", "block Open\n  sfx gong", ["'Open' ends nowhere", "no sound 'sfx/gong'"]),
            ("story/night-03.story", "  show selka front_yawn\n  animate span fly",
                ["'selka-look_front_yawn'", "animation 'fly'"]),
            ("story/night-03.story", "  sleka: Again. #1", ["no speaker 'sleka'", "has the id #1", "run 'stamp'"]),
            ("story/night-03.story", $"  > {longLine} #9001\n  > Short. #9002\n  > Plain. #9003", []),
            (Lines, $"SAY.night-03.9001.,,{longLine},Corta.", ["in English, this line overflows"]),
            (Lines, $"SAY.night-03.9002.,,Short.,{longLine}", ["in Spanish, this line overflows"]),
            (Lines, "SAY.night-03.9003.,,Plain.,", ["this line has no Spanish"]),
            (Terms, "generalUI/back,,,Back,Volver", ["generalUI/back has 2 rows"]),
            (Terms, "generalUI/raw,,,generalUI/raw,", ["generalUI/raw shows a raw key", "generalUI/raw has no Spanish"]),
            ("art/ui/spare.svg", "<svg/>", ["nothing uses 'ui/spare'"]),
            ("audio/sfx/spare.ogg", "", ["nothing uses 'sfx/spare'"]),
            ("packaged/Video/spare.mp4", "", ["nothing uses 'spare.mp4'"]),
            ("packaged/Localization/FlagImage/flag_XXX.png", "", ["nothing uses 'flag_XXX.png'"]),
        ];
        (string File, string Old, string New, string Found)[] edits =
        [
            (Terms, "generalUI/thankYou,", "generalUI/thanks,", "no term 'generalUI/thankYou'"),
            (Terms, "generalUI/narrator,", "generalUI/teller,", "no term 'generalUI/narrator'"),
            ("data/brews.json", "[\"tea\", \"ginger\"", "[\"coffee\", \"ginger\"", "no cup reaches SpecificOrder1-1"),
            ("data/characters.json", "\"wenna-look_front_pissed\"", "\"wenna-look_front_piqued\"",
                "wenna has no animation 'wenna-look_front_piqued'"),
        ];
        // The mistakes go into a copy, so the real assets stay whole, and the copy lasts until the
        // test ends.
        using var assets = new ScratchFolder();
        assets.CopyFrom(Folders.FindAssets());
        foreach (var (file, added, _) in slips) File.AppendAllText(PathOf(file), $"\n{added}\n");
        // Replace changes nothing when the old text is absent, so an edit that no longer matches
        // the assets shows up below as a message that was not found.
        foreach (var (file, old, changed, _) in edits)
            File.WriteAllText(PathOf(file), File.ReadAllText(PathOf(file)).Replace(old, changed));

        // Only a template asks for this picture.
        File.Delete(PathOf("art/street/tram.svg"));
        File.Delete(PathOf("packaged/Video/Attract.mp4"));
        // Overwriting keeps the file in place but unreadable, which must be reported differently
        // from a deleted one.
        File.WriteAllText(PathOf("packaged/Video/MarrowlightIntro.mp4"), "Not a film.");
        File.WriteAllText(PathOf("packaged/Localization/FlagImage/flag_ENG.png"), "Not a flag.");
        File.Delete(PathOf("packaged/Localization/FlagImage/flag_ESP.png"));

        var mistakes = CheckCommand.Run(new() { AssetFolder = assets.Path }).Mistakes;

        // Matches on part of a message, and lets other mistakes pass: one slip may cause several.
        Assert.All(
            [
                .. slips.SelectMany(slip => slip.Found), .. edits.Select(edit => edit.Found), "'street/tram' is missing",
                "'Attract.mp4' is missing", "'MarrowlightIntro.mp4' cannot be read", "'flag_ENG.png' cannot be read",
                "'flag_ESP.png' is missing",
            ],
            (string expected) => Assert.Contains(mistakes, mistake => mistake.Contains(expected)));

        string PathOf(string file) => Path.Combine(assets.Path, file);
    }
}
