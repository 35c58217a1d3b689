/*
 * Draws a canvas whose first picture is absent, cut short, empty or malformed, and checks that
 * this costs one logged error while the panel after it still shows.
 */
using SkiaSharp;

namespace Slackwater.Engine.Tests;

/// <summary>Art that is missing or damaged, in an art folder of the test's own.</summary>
public sealed class BrokenArtTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each data row, so no row sees another's files or logged
    /// errors.
    /// </summary>
    private readonly DirectoryInfo assets = Directory.CreateTempSubdirectory();
    private readonly HeadlessHost host;

    public BrokenArtTests()
    {
        // Made for the null row too, so that there only the file is missing, not its folder.
        Directory.CreateDirectory(Path.Combine(assets.FullName, "art", "no"));
        host = new(assetFolder: assets.FullName) { WindowSize = new(640, 480) };
    }

    public void Dispose()
    {
        // The host goes before the folder it was given for its assets.
        host.Dispose();
        assets.Delete(recursive: true);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(".png", "\u0089PNG but nothing after it")]
    [InlineData(".jpg", "")]
    [InlineData(".svg", "<svg xmlns=\"http://www.w3.org/2000/svg\"><g></svg")]
    public void A_missing_or_broken_picture_is_logged_once_by_name_and_the_rest_is_drawn(string? extension, string? content)
    {
        if (extension is not null) File.WriteAllText(Path.Combine(assets.FullName, "art", "no", "picture" + extension), content);
        var canvas = Scenes.Current.Canvas("Canvas", 0);
        canvas.Child("Broken").Fill().Add(new Image(Picture.Named("no/picture")));
        canvas.Child("Rest").Fill().Add(new Panel());

        // With two frames drawn, a picture that logged its failure on each draw would leave two
        // errors and fail Assert.Single.
        host.Screenshot().Dispose();
        using var shot = host.Screenshot();

        Assert.Contains("no/picture", Assert.Single(host.Errors));
        Assert.Equal(SKColors.White, shot.GetPixel(320, 240));
    }
}
