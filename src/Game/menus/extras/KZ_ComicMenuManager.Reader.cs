/*
 * Shows the chosen comic's pages and lets them be zoomed and scrolled. SetBiggestImage puts the
 * pages into reused images and rewinds to the top. Sliders and buttons both end in
 * SetValueZoomComicRead, which scales the page container and sets the sliders to match.
 * ListenInput turns held pad directions into scrolling, scaled by the elapsed time so that speed
 * does not hang on the frame rate.
 */
namespace Slackwater.Game;

// The reader: its pages, zoom, and scrolling with a pad.
public sealed partial class KZ_ComicMenuManager
{
    /// <summary>The zoom at which the pages are twice their size.</summary>
    public const float FullZoom = 3;

    private const float RewindTime = 0.3f;
    private const float SecondsFromTopToBottom = 5;

    /// <summary>
    /// Grows to the longest comic shown so far and does not shrink; images left over are hidden, as
    /// when 3 pages follow 5.
    /// </summary>
    public readonly List<Image> comicReadUI = [];
    public required ScrollView comicReadScrollRect;
    public required Label comicTileText;
    public required Node comicReadContentContainer;

    /// <summary>Dresses a node as a page.</summary>
    public required Func<Node, Image> comicPrefab;

    public required Slider[] zoomSliders;

    public int zoomSlidersLength => zoomSliders.Length;
    public required KZ_Button zoomInButton, zoomOutButton;

    private float zoomValue;

    public void AddValueZoomComicRead(float additionalValue) =>
        SetValueZoomComicRead(Math.Clamp(zoomValue + additionalValue, 0, FullZoom));

    /// <summary>What is in the middle of the view stays there.</summary>
    public void SetValueZoomComicRead(float setValue)
    {
        var pages = comicReadContentContainer;
        var middle = comicReadScrollRect.Node.WorldRect.Centre;
        // Has to be taken before the scale changes, as it is the point to hold still.
        var lookedAt = pages.ToLocal(middle);
        zoomValue = setValue;
        pages.Scaled(1 + zoomValue / FullZoom);
        // On one axis: middle 100 and origin 40 make the local point 60; at scale 2 it lands on
        // 160, so the origin moves by -60 to -20, and -20 + 120 is 100 again.
        pages.WorldPosition += middle - pages.ToWorld(lookedAt);
        // Set quietly, since a slider's Changed event calls this method again.
        Array.ForEach(zoomSliders, slider => slider.SetQuietly(zoomValue));
    }

    public override void ListenInput(float elapsedTime) => UpdateDefaultChatLog(elapsedTime);

    public void UpdateDefaultChatLog(float elapsedTime)
    {
        var pad = Controls.Pad;
        if (pad.Up.IsHeld) VerticalScrollComic(pad.Up.Value * elapsedTime);
        else if (pad.Down.IsHeld) VerticalScrollComic(-pad.Down.Value * elapsedTime);
        if (pad.Left.IsHeld) HorizontalScrollComic(-pad.Left.Value * elapsedTime);
        else if (pad.Right.IsHeld) HorizontalScrollComic(pad.Right.Value * elapsedTime);
    }

    public void VerticalScrollComic(float seconds) => comicReadScrollRect.Vertical += seconds / SecondsFromTopToBottom;

    public void HorizontalScrollComic(float seconds) => comicReadScrollRect.Horizontal += seconds;

    protected override void SetBiggestImage(KZ_ComicDisplayUI tile)
    {
        var pages = PagesOf(tile);
        comicTileText.Text = tile.scriptableComicData.GetTitleComic();
        while (comicReadUI.Count < pages.Length) comicReadUI.Add(comicPrefab(comicReadContentContainer.Child("Page")));
        foreach (var (index, image) in comicReadUI.Index())
            (image.Picture, image.Node.Visible) = (pages.ElementAtOrDefault(index), index < pages.Length);

        var view = comicReadScrollRect;
        // Ends a rewind still running, which would otherwise pull at the same value as the new
        // one.
        Tween.KillAll(view);
        view.Change(() => view.Vertical, place => view.Vertical = place, 1, RewindTime);
    }

    private static Picture[] PagesOf(KZ_ComicDisplayUI tile) =>
        tile.scriptableComicData.GetcomicPictures(KZ_Static.userSettingsData.CurrentLanguage);

    private void BindZoom()
    {
        // Turning to another comic starts it unzoomed.
        biggestImageLeftButton.Clicked += () => SetValueZoomComicRead(0);
        biggestImageRightButton.Clicked += () => SetValueZoomComicRead(0);
        zoomInButton.AddButtonOnClick(() => AddValueZoomComicRead(1), removeAllListeners: true);
        zoomOutButton.AddButtonOnClick(() => AddValueZoomComicRead(-1), removeAllListeners: true);
        Array.ForEach(zoomSliders, slider => slider.Changed += SetValueZoomComicRead);
    }
}
