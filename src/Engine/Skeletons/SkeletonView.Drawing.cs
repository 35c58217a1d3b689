/*
 * Draws the posed skeleton slot by slot, and gives its bounds and a fingerprint of its look. Draw
 * and Stamp take the same path: scale art pixels to the node's units, leave early if nothing would
 * show, then go through the slots with Shown choosing raster and colour. Whatever changes the
 * drawing in one must therefore be added to the other. The bone matrices must already be placed,
 * which Advance does.
 */
using SkiaSharp;

namespace Slackwater.Engine;

public sealed partial class SkeletonView
{
    /// <summary>In art pixels: further than any figure reaches.</summary>
    private const float Far = 10_000;

    private static readonly SKRect AboveCounter = new(-Far, -Far, Far, 0);

    protected internal override bool KeepsToCut => true;

    /// <summary>A figure seen at a new size is readied only in what it wears now, not in every look that its rig holds.</summary>
    protected internal override Task Prepare(float pixelsPerUnit)
    {
        // Window pixels for one art pixel: 200 pixels per unit at 100 art pixels per unit gives 2.
        var scale = pixelsPerUnit / ArtPixelsPerUnit;
        if (!Picture.Refits || Skeleton is not { } skeleton) return Rig?.Prepare(scale) ?? Task.CompletedTask;
        return Task.WhenAll(skeleton.Slots.Select(slot => slot.Attachment?.Picture.Prepare(_ => scale) ?? Task.CompletedTask));
    }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Skeleton is not { } skeleton) return;
        var (canvas, inherited) = (painter.Canvas, painter.Opacity);
        var opacity = skeleton.Opacity * Alpha * inherited;
        var figure = painter.Matrix = Matrix3x2.CreateScale(1 / ArtPixelsPerUnit) * painter.Matrix;
        var extent = Extent(skeleton);
        if (opacity <= 0 || canvas.QuickReject(extent)) return;

        // Every attachment is rasterised at the figure's scale, not its bone's, or each breath would ask for a new raster.
        var scale = painter.PixelsPerUnit;
        // The inherited opacity is already a factor of the figure's own, so leaving it on the
        // painter as well would let it count twice. It is put back at the end.
        painter.Opacity = 1;
        var depth = opacity < 1 ? canvas.SaveLayer(extent, painter.Tinted(Colour.White.WithAlpha(opacity))) : canvas.Save();
        // Fading is left to the layer, so the tint is made opaque here; only a slot's own colour
        // can still bring in alpha.
        var tint = (skeleton.Tint * Colour).WithAlpha(1);
        foreach (var slot in skeleton.Slots)
        {
            if (Shown(skeleton, slot, tint, scale) is not ({ } image, var colour)) continue;
            canvas.Save();
            // The clip is set before the bone's matrix, so its edge stays at the figure's y = 0
            // however the bone turns.
            if (slot.Setup.BehindCounter) canvas.ClipRect(AboveCounter);
            painter.Matrix = skeleton.Matrices[slot.Setup.Bone] * figure;
            painter.DrawImage(image, slot.Attachment!.Place, Painter.Smooth, painter.Tinted(colour));
            canvas.Restore();
        }
        canvas.RestoreToCount(depth);
        painter.Opacity = inherited;
    }

    protected internal override bool Stamp(Painter painter, SKRect box, ref Fingerprint print)
    {
        if (Skeleton is not { } skeleton) return true;
        var opacity = skeleton.Opacity * Alpha * painter.Opacity;
        painter.Matrix = Matrix3x2.CreateScale(1 / ArtPixelsPerUnit) * painter.Matrix;
        // Nothing is added for a figure that does not show, so changes to its pose leave the print
        // alone.
        if (opacity <= 0 || painter.Canvas.QuickReject(Extent(skeleton))) return true;
        var scale = painter.PixelsPerUnit;
        print.Add(painter.Matrix);
        print.Add(opacity);
        var tint = (skeleton.Tint * Colour).WithAlpha(1);
        foreach (var slot in skeleton.Slots)
        {
            if (Shown(skeleton, slot, tint, scale) is not ({ } image, var colour)) continue;
            print.Add(image.UniqueId);
            print.Add(colour);
            print.Add(skeleton.Matrices[slot.Setup.Bone]);
            print.Add(new Vector2(slot.Attachment!.Place.Left, slot.Attachment.Place.Top));
            // The last number also tells whether the slot is clipped at the counter: NaN stands
            // for no clip.
            print.Add(new Vector2(slot.Attachment.Place.Right, slot.Setup.BehindCounter ? slot.Attachment.Place.Bottom : float.NaN));
        }
        return true;
    }

    protected internal override SKRect? Reach(Painter painter, SKRect box)
    {
        if (Skeleton is not { } skeleton) return SKRect.Empty;
        var extent = Extent(skeleton);
        return new(extent.Left / ArtPixelsPerUnit, extent.Top / ArtPixelsPerUnit, extent.Right / ArtPixelsPerUnit, extent.Bottom / ArtPixelsPerUnit);
    }

    /// <summary>The raster and colour of a slot that shows, at the figure's scale.</summary>
    private static (SKImage Image, Colour Colour)? Shown(Skeleton skeleton, Slot slot, Colour tint, float scale)
    {
        // The colour is borrowed over one step only: if A names B and B names C, A gets B's own
        // colour, not C's.
        var colour = skeleton.Slots[slot.Setup.ColourOf].Colour * tint;
        return colour.A > 0 && slot.Attachment?.Picture.RasterFor(scale) is { } image ? (image, colour) : null;
    }

    /// <summary>
    /// The bounds start from the origin and grow, so they always hold it: a lone box from x = 30 to
    /// 40 gives 0 to 40. Slots with a transparent colour count too, and the counter's clip is
    /// ignored, so the result can be larger than what is seen.
    /// </summary>
    private static SKRect Extent(Skeleton skeleton)
    {
        var (low, high) = (Vector2.Zero, Vector2.Zero);
        foreach (var slot in skeleton.Slots)
        {
            if (slot.Attachment is not { Place: var place }) continue;
            var box = new Box(place.Left, place.Top, place.Width, place.Height).Transformed(skeleton.Matrices[slot.Setup.Bone]);
            (low, high) = (Vector2.Min(low, box.Min), Vector2.Max(high, box.Max));
        }
        return new(low.X, low.Y, high.X, high.Y);
    }
}
