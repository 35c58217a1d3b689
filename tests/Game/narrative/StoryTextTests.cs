/*
 * Checks story text and voice clips at their edges: merging translation tables, stripping tags
 * from a line for the history, and loading a folder of clips into a running scene. The first two
 * pass plain values to one method, while the last needs a headless host, whose steps let the
 * loading routine run.
 */
namespace Slackwater.Game.Tests;

public class StoryTextTests
{
    [Fact]
    public void ModsReplaceCellsAndAddLanguagesEvenToShortRows()
    {
        var table = Csv.Read("Key,Description,Standard,French\nfull,,Yes,Oui\nshort,,No\n");
        // Cells are matched by key and language name. French changes from Oui to Ouais, German
        // becomes a new last column where the second table's Jawohl beats the first's Ja, and the
        // unknown key and the surplus cell are dropped.
        var first = Csv.Read("Key,D,S,German,French\nfull,x,x,Ja,Ouais\nnew,,,Neu,Neuf\n");
        var second = Csv.Read("Key,D,S,German\nshort,,,Nein\nfull,,,Jawohl,too many\n");
        Assert.Equal(
            "Key,Description,Standard,French,German\nfull,,Yes,Ouais,Jawohl\nshort,,No,,Nein\n",
            Csv.Write(KZ_StoryLocalization.MergeLocalization(table, [first, [], second])));
    }

    [Theory]
    [InlineData("a {b}bold{/b} word", "a <b>bold</b> word")]
    [InlineData("wait{pause=2} for it", "wait for it")]
    [InlineData("{b}{i}both{/i}{/b} lost", "both lost")]
    [InlineData("{color=#ff0000}red{/color}.{i}", "<color=#ff0000>red</color>.")]
    public void TheHistoryKeepsOnlyTheTagsThatItCanShow(string line, string shown) =>
        Assert.Equal(shown, new KZ_ChatLogManager().StripTagsCharArray(line));

    [Fact]
    public void AVoiceFolderIsSearchedDeepAndABrokenClipChangesNothing()
    {
        using var host = new HeadlessHost();
        var folder = Directory.CreateDirectory(Path.Combine(host.DataFolder, "Day1", "deep")).FullName;
        var sample = Sound.FileOf("sfx/click", host.AssetFolder)!;
        var extension = Path.GetExtension(sample);
        File.Copy(sample, Path.Combine(folder, "1" + extension));
        File.Copy(sample, Path.Combine(folder, "2" + extension.ToUpperInvariant()));
        File.WriteAllText(Path.Combine(folder, "3.ogg"), "not a sound");

        var loader = Scenes.Current.Add(new KZ_LoadVOAudioClip());
        var fromPack = Sound.Named("sfx/hover");
        // Clips 1 and 3 exist beforehand, so replacing one and keeping the other can both be seen.
        loader.AddAudioClipToDictionary("1", fromPack);
        loader.AddAudioClipToDictionary("3", fromPack);
        loader.Run(loader.LoadAudioFiles(Path.GetDirectoryName(folder)!, replace: true));
        host.Step(4);

        // Clip 1 now bears its file's name, the upper-case extension gives no clip 2, and the
        // unreadable 3.ogg leaves the earlier clip in place.
        Assert.Equal(
            ("1", null, fromPack),
            (loader.GetVOAudioClip("1")!.Name, loader.GetVOAudioClip("2"), loader.GetVOAudioClip("3")));
        Assert.Contains(host.Logged, line => line.Message.StartsWith("error download handler: "));
    }
}
