/*
 * Checks that a Pack hands out what its manifest lists, and nothing from outside its own folder.
 * The tests put small PNG files on disk, let Open write a manifest and open the pack, then look
 * assets up by labels or by path.
 */
using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class PackTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private static string PackFolder => Path.Join(Folders.Data, "pack");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// one.png lacks label b, gone.png is not on disk, pack.json is no picture and unlisted.png is
    /// not in the manifest. That leaves day/both.png, whose extra label c does no harm.
    /// </summary>
    [Fact]
    public void Only_assets_of_the_type_that_carry_every_label_arrive()
    {
        foreach (var file in new[] { "day/both.png", "one.png", "unlisted.png" }) WritePicture(Path.Join(PackFolder, file));
        var pack = Open("""
            { "file": "day/both.png", "labels": ["a", "b", "c"] }, { "file": "one.png", "labels": ["a"] },
            { "file": "gone.png", "labels": ["a", "b"] }, { "file": "pack.json", "labels": ["a", "b"] }
            """);

        Assert.Equal(["both"], NamesLabelled(pack, "a", "b"));
        Assert.Empty(NamesLabelled(pack, "z"));
        Assert.NotNull(pack.Load<Picture>("one.png"));
        Assert.Null(pack.Load<Sound>("one.png"));
        Assert.Null(pack.Load<Picture>("unlisted.png"));
    }

    [Theory]
    [InlineData("../outside.png")]
    [InlineData("day/../../outside.png")]
    [InlineData("..\\\\outside.png")]
    [InlineData("ABSOLUTE")]
    public void A_listed_name_cannot_lead_out_of_the_folder(string name)
    {
        // The target really exists, so an empty result comes from the refused path and not from a
        // missing file.
        var outside = Path.Join(Folders.Data, "outside.png");
        WritePicture(outside);
        Directory.CreateDirectory(Path.Join(PackFolder, "day"));
        // Slashes replace backslashes because a lone backslash would start an escape in JSON.
        var pack = Open($$"""{ "file": "{{name.Replace("ABSOLUTE", outside.Replace('\\', '/'))}}", "labels": ["a"] }""");

        Assert.Empty(NamesLabelled(pack, "a"));
        Assert.Contains(host.Logged, line => line.Message.Contains("not a path inside"));
    }

    private static Pack Open(string entries)
    {
        SafeFile.Write(Path.Join(PackFolder, Pack.ManifestName), $$"""{ "assets": [{{entries}}] }""");
        return Pack.Open(PackFolder)!;
    }

    private static List<string> NamesLabelled(Pack pack, params string[] labels)
    {
        List<string> names = [];
        // ToList runs the sequence to its end; the callback gathers the names and the pictures are
        // dropped.
        _ = pack.LoadLabelled<Picture>(labels, (name, _) => names.Add(name)).ToList();
        return names;
    }

    private static void WritePicture(string path)
    {
        using var bitmap = new SKBitmap(2, 2);
        SafeFile.Write(path, bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }
}
