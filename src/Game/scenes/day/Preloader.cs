using SkiaSharp;

namespace Slackwater.Game;

/// <summary>Has pictures of the set readied with the scene although nothing shows them yet.</summary>
public sealed class Preloader(Picture[] pictures) : Visual
{
    /// <summary>The camera spends most of a night this much closer than it starts.</summary>
    private const float UsualZoom = 1.27f;

    protected override bool KeepsToCut => true;

    protected override void Draw(Painter painter, SKRect box) { }

    protected override bool Stamp(Painter painter, SKRect box, ref Fingerprint print) => true;

    protected override SKRect? Reach(Painter painter, SKRect box) => SKRect.Empty;

    protected override Task Prepare(float pixelsPerUnit) =>
        Task.WhenAll(pictures.Select(picture => picture.Prepare(_ => UsualZoom * pixelsPerUnit / Theme.PixelsPerUnit)));
}
