using SkiaSharp;

namespace Slackwater.Engine;

// A window keeps showing the last frame presented on it, so a frame that would draw the same pixels need not be drawn.
internal static partial class Renderer
{
    /// <summary>The fingerprint of the frame that the window shows, or 0 when it must be drawn whatever it holds.</summary>
    private static ulong shownPrint;

    /// <summary>Whether the last frame drew a picture from one made at another size, the right one being still to come.</summary>
    private static bool showedStandIn;

    public static void ShowedStandIn() => showedStandIn = true;

    /// <summary>
    /// How many pixels of the pictures readied on other threads a frame takes in. A software driver spends about 4 ns a
    /// pixel moving them to its memory, so a frame that draws takes in about 2 ms of them; one that has nothing to draw
    /// takes more.
    /// </summary>
    private const long PixelsTakenInWhenDrawn = 1 << 19, PixelsTakenInWhenShown = 3 << 20;

    /// <summary>Where the frame differs from the one that the window shows, when the window keeps what was drawn on it.</summary>
    private static readonly Damage Damage = new();

    /// <summary>While a frame is stamped for its damage, what notes each visual.</summary>
    private static Damage? noting;

    /// <summary>Whether only parts of the window are being drawn again, over what it holds.</summary>
    private static bool isDrawingParts;

    /// <summary>
    /// Draws the frame unless it would be the one that the window shows already; false when it is not drawn. A window that
    /// <paramref name="keepsFrame"/> still holds the last frame drawn on it, and only what changed since is drawn again:
    /// then <paramref name="parts"/> is the window pixels drawn, empty when the whole window was.
    /// </summary>
    public static bool DrawIfChanged(SKCanvas canvas, bool keepsFrame, out IReadOnlyList<SKRectI> parts)
    {
        parts = [];
        // A frame that draws a subtree out of sight draws nothing else, so that the two costs fall in frames of their own.
        if (RehearseOne(canvas)) return false;
        var damage = keepsFrame && !Damage.IsResting() ? Damage : null;
        var frame = 0UL;
        var print = hasDroppedTextures || showedStandIn ? 0 : PrintOf(canvas, damage, out frame);
        var isShown = print != 0 && print == shownPrint && damage?.IsRestless != true;
        Painter.Canvas = canvas;
        Picture.TakeInReady(isShown ? PixelsTakenInWhenShown : PixelsTakenInWhenDrawn);
        if (isShown) return false;
        if (damage is not null)
        {
            if (print == 0) damage.Forget();
            else damage.Compare(frame, shownPrint != 0, canvas.DeviceClipBounds);
            // What changed lies wholly behind what hides it, so the window shows the frame already.
            if (damage.IsUnseen)
            {
                shownPrint = print;
                return false;
            }
        }
        // A frame that fails half way is not the one that its fingerprint stands for.
        (shownPrint, showedStandIn) = (0, false);
        if (damage is { IsWhole: false })
        {
            DrawParts(canvas, damage.Parts);
            parts = damage.Parts;
        }
        else Draw(canvas);
        shownPrint = print;
        return true;
    }

    /// <summary>The window has lost what it showed, or shows it at another size: the next frame is drawn in full.</summary>
    public static void ForgetShownFrame()
    {
        shownPrint = 0;
        Damage.Forget();
    }

    /// <summary>
    /// Sums up what <see cref="Draw"/> would draw now; 0 when something drawn cannot say what it draws. Given damage to
    /// note each visual in, <paramref name="frame"/> sums up all else.
    /// </summary>
    private static ulong PrintOf(SKCanvas canvas, Damage? damage, out ulong frame)
    {
        (Painter.Canvas, Painter.Cut, cut) = (canvas, null, null);
        canvas.RestoreToCount(1);
        var print = new Fingerprint();
        var pixels = canvas.DeviceClipBounds;
        print.Add(new Vector2(pixels.Width, pixels.Height));
        damage?.Begin();
        noting = damage;
        try
        {
            var stamped = StampUpTo(DrawOrder.Screen.Count - 1, Screen.Bounds, Screen.ToPixels, ref print);
            frame = print.Value;
            return !stamped ? 0 : damage?.Sum(frame) ?? frame;
        }
        finally
        {
            noting = null;
            canvas.RestoreToCount(1);
        }
    }

    /// <summary>Goes through the canvas groups as <see cref="DrawUpTo"/> does.</summary>
    private static bool StampUpTo(int group, Box open, Matrix3x2 toPixels, ref Fingerprint print)
    {
        if (open.Width <= 0) return true;
        if (group >= 0 && !StampUpTo(group - 1, Curtains.LeftOpenBehind(DrawOrder.Screen[group], open), toPixels, ref print))
            return false;
        var depth = Painter.Canvas.Save();
        Painter.Matrix = FlipY * toPixels;
        Painter.Canvas.ClipRect(YDown(open));
        print.Add(open);
        var stamped = group >= 0 ? StampGroup(DrawOrder.Screen[group], toPixels, ref print) : StampCameras(toPixels, ref print);
        Painter.Canvas.RestoreToCount(depth);
        return stamped;
    }

    private static bool StampCameras(Matrix3x2 toPixels, ref Fingerprint print)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Viewport is null) continue;
            var (box, depth) = (camera.ScreenBox, Painter.Canvas.Save());
            Painter.Matrix = FlipY * toPixels;
            Painter.Canvas.ClipRect(YDown(box));
            print.Add(box);
            print.Add(camera.Background);
            var (view, groups, stamped) = (camera.ViewInto(box) * toPixels, DrawOrder.World, true);
            var outer = noting?.BeginPass() ?? 0;
            // What lies behind the picture kept of the room matters only where its windows let it show.
            var behind = noting is null ? null : camera.Kept.Behind;
            var occluder = behind is { } hider ? groups.IndexOf(hider.Group) : -1;
            for (var i = 0; stamped && i < groups.Count; i++)
            {
                if (noting is not null) noting.Showing = i < occluder ? behind!.Value.Through : null;
                stamped = (camera.Layers >> groups[i].Layer & 1) == 0 || StampGroup(groups[i], view, ref print);
            }
            if (noting is not null) noting.Showing = null;
            noting?.EndPass(outer);
            Painter.Canvas.RestoreToCount(depth);
            if (!stamped) return false;
        }
        return true;
    }

    private static bool StampGroup(Node group, Matrix3x2 view, ref Fingerprint print) =>
        Stamp(group, group.Rect, group.WorldMatrix * view, group.Parent?.TotalOpacity ?? 1, ref print);
}
