using SkiaSharp;

namespace Slackwater.Engine;

// A camera view under something opaque shows nothing, so it draws on nothing: only the pictures that it keeps are made, as
// it will draw them once it shows, and of all the views so covered only one makes them in a frame.
internal static partial class Renderer
{
    /// <summary>What a covered view draws on: it is clipped as the window is, and fills nothing.</summary>
    private static SKNoDrawCanvas? nowhere;

    /// <summary>The pictures of the covered view that is being drawn.</summary>
    private static StillPictures? covering;

    /// <summary>While a covered view is drawn, the graphics card that the window is drawn on, for the pictures that it makes.</summary>
    private static GRContext? coveredOn;

    /// <summary>The covered view that has made pictures in a frame, and the frame.</summary>
    private static (StillPictures? Keeper, long Frame) maker;

    /// <summary>Whether the covered view being drawn made a picture, or has one left to make in a later frame.</summary>
    private static bool isKeeping;

    /// <summary>
    /// Goes through what a camera sees as <see cref="DrawWorld"/> does, drawing nothing, but making the pictures of the
    /// still subtrees that have held since the last frame; false while it made one or has one left to make, or while what
    /// it sees is drawn from a stand-in, which a picture would have to be made again for once the right one comes. A frame
    /// drawn in parts makes none, as the pixels that a picture covers are known only once the window is drawn whole.
    /// </summary>
    public static bool KeepWorld(Camera camera, Box box, Matrix3x2 toPixels, float opacity, StillPictures still)
    {
        var canvas = Painter.Canvas;
        nowhere ??= new SKNoDrawCanvas(1 << 15, 1 << 15);
        nowhere.Save();
        nowhere.ClipRect(canvas.DeviceClipBounds);
        nowhere.SetMatrix(canvas.TotalMatrix);
        var stoodIn = showedStandIn;
        (Painter.Canvas, covering, coveredOn, isKeeping, showedStandIn) = (nowhere, still, GraphicsOf(canvas), false, false);
        try
        {
            DrawWorld(camera, box, toPixels, opacity, still);
            return !isKeeping && !showedStandIn && !isDrawingParts;
        }
        finally
        {
            (Painter.Canvas, covering, coveredOn, showedStandIn) = (canvas, null, null, showedStandIn || stoodIn);
            nowhere.RestoreToCount(1);
            nowhere.ResetMatrix();
        }
    }

    /// <summary>The graphics card that what is drawn on a canvas ends up on, if any.</summary>
    private static GRContext? GraphicsOf(SKCanvas canvas) => canvas.Context as GRContext ?? coveredOn;

    /// <summary>Whether a picture that has held may be made now: under a cover, only by the first view to make one in the frame.</summary>
    private static bool MayKeep()
    {
        if (covering is null) return true;
        isKeeping = true;
        if (maker.Frame == Frame && maker.Keeper != covering) return false;
        maker = (covering, Frame);
        return true;
    }
}
