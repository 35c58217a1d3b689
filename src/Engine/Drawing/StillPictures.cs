using System.Runtime.InteropServices;
using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>
/// What one camera or camera view keeps of the still subtrees that it shows: each as it was last drawn, in window pixels.
/// A subtree whose fingerprint changes is drawn live, and kept again once the fingerprint has held for a frame,
/// so that something in motion costs no more than it did before.
/// </summary>
internal sealed class StillPictures : IDisposable
{
    /// <summary>A picture kept of what lies behind is copied once through each opening, so only this many are kept apart.</summary>
    private const int MostOpenings = 4;

    private readonly Dictionary<Node, Kept> kept = [];

    /// <summary>
    /// For the camera that fills the screen, the frontmost group that it last drew from a kept picture with openings, and
    /// the pixels through which what lies behind it shows.
    /// </summary>
    public (Node Group, SKRectI[] Through)? Behind { get; set; }
    private readonly List<Node> gone = [];

    /// <summary>The picture of a subtree, if it was made for this fingerprint over these pixels.</summary>
    public SKImage? Find(Node node, ulong print, SKRectI pixels)
    {
        var entry = Entry(node);
        if (entry.Image is not null && entry.Print == print && entry.Pixels == pixels) return entry.Image;
        if (entry.Spare is not { Image: not null } spare || spare.Print != print || spare.Pixels != pixels) return null;
        entry.Swap(spare);
        return entry.Image;
    }

    /// <summary>
    /// The window pixels through which what lies behind the picture of a subtree can show, if the picture was made for this
    /// fingerprint over these pixels: a few rectangles side by side that bound those that are not wholly opaque, found once
    /// for each picture; none when it hides all behind it.
    /// </summary>
    public SKRectI[]? Openings(Node node, ulong print, SKRectI pixels)
    {
        if (!kept.TryGetValue(node, out var entry) || entry.Image is null || entry.Print != print || entry.Pixels != pixels) return null;
        entry.LastUsed = Renderer.Frame;
        return entry.Openings ??= OpeningsOf(entry);
    }

    /// <summary>Whether the picture of a subtree was made over black, and so hides all beneath it.</summary>
    public bool IsOpaque(Node node) => kept.TryGetValue(node, out var entry) && entry.IsOpaque;

    /// <summary>Notes the pixels that a subtree is drawn over when the window is drawn whole.</summary>
    public void Drawn(Node node, SKRectI pixels) => Entry(node).Whole = pixels;

    /// <summary>The pixels that a subtree was drawn over when the window was last drawn whole, if it was drawn then.</summary>
    public SKRectI? DrawnOver(Node node) => kept.TryGetValue(node, out var entry) ? entry.Whole : null;

    /// <summary>
    /// Whether the subtree showed the same fingerprint last frame, and so is worth keeping. A frame drawn in parts asks
    /// once a part, and has the first answer.
    /// </summary>
    public bool HasHeld(Node node, ulong print)
    {
        var entry = Entry(node);
        if (entry.SeenIn == Renderer.Frame) return entry.HasHeld;
        (entry.HasHeld, entry.Seen, entry.SeenIn) = (entry.Seen == print, print, Renderer.Frame);
        return entry.HasHeld;
    }

    /// <summary>
    /// A clear canvas for the subtree's pixels, on the graphics card if the window is drawn on one; a black one, whose
    /// picture is then opaque, for a subtree with nothing but the window's black beneath it.
    /// </summary>
    public SKCanvas? Begin(Node node, SKRectI pixels, GRContext? graphics, bool overBlack)
    {
        var entry = Entry(node);
        // What fills the screen from behind sets aside the picture that it showed until now, for when it shows that again:
        // the café's far view changes while a comic page opens over it and changes back as the page closes.
        if (overBlack && entry is { IsOpaque: true, Image: not null })
        {
            entry.Spare ??= new();
            entry.Spare.Image?.Dispose();
            entry.Spare.Image = null;
            entry.Swap(entry.Spare);
        }
        entry.Image?.Dispose();
        (entry.Image, entry.Openings) = (null, null);
        if (entry.Surface is null || entry.Pixels.Size != pixels.Size || entry.IsOpaque != overBlack)
        {
            entry.DisposeOwn();
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, overBlack ? SKAlphaType.Opaque : SKAlphaType.Premul);
            // Held as long as the subtree's picture is kept, as a picture's texture is.
            entry.Surface = graphics is null ? SKSurface.Create(info) : SKSurface.Create(graphics, budgeted: false, info);
            entry.IsOpaque = overBlack;
        }
        entry.Pixels = pixels;
        entry.Surface?.Canvas.Clear(overBlack ? SKColors.Black : SKColors.Transparent);
        return entry.Surface?.Canvas;
    }

    public SKImage? End(Node node, ulong print)
    {
        var entry = Entry(node);
        entry.Print = print;
        return entry.Image = entry.Surface?.Snapshot();
    }

    /// <summary>Lets go of the picture of a subtree that cannot be kept.</summary>
    public void Forget(Node node)
    {
        if (kept.Remove(node, out var entry)) entry.Dispose();
    }

    /// <summary>Lets go of the pictures of subtrees that were not drawn this frame.</summary>
    public void Sweep()
    {
        foreach (var (node, entry) in kept)
            if (entry.LastUsed != Renderer.Frame) gone.Add(node);
        foreach (var node in gone) Forget(node);
        gone.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in kept.Values) entry.Dispose();
        kept.Clear();
    }

    /// <summary>
    /// A picture whose pixels cannot be read is taken to hide nothing. They are read as they are held, four bytes a pixel
    /// with alpha the highest, which costs about half as much as having them turned into alpha alone. The columns through
    /// which something shows are gathered into runs, split by columns that are wholly opaque, such as the walls between
    /// windows; each run is then bounded by the rows through which it shows.
    /// </summary>
    private static unsafe SKRectI[] OpeningsOf(Kept entry)
    {
        const uint Opaque = 0xFF000000;
        var pixels = entry.Pixels;
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var colours = (uint*)NativeMemory.Alloc((nuint)info.BytesSize64);
        var (tops, bottoms) = (new int[pixels.Width], new int[pixels.Width]);
        try
        {
            if (entry.Surface?.ReadPixels(info, (IntPtr)colours, info.RowBytes, 0, 0) != true) return [pixels];
            tops.AsSpan().Fill(int.MaxValue);
            for (var y = 0; y < pixels.Height; y++)
            {
                var row = new ReadOnlySpan<uint>((byte*)colours + (long)y * info.RowBytes, pixels.Width);
                for (var x = 0; x < row.Length;)
                {
                    var skip = row[x..].IndexOfAnyExceptInRange(Opaque, uint.MaxValue);
                    if (skip < 0) break;
                    x += skip;
                    var run = row[x..].IndexOfAnyInRange(Opaque, uint.MaxValue) is var length and >= 0 ? length : row.Length - x;
                    for (var end = x + run; x < end; x++) (tops[x], bottoms[x]) = (Math.Min(tops[x], y), y + 1);
                }
            }
            List<SKRectI> openings = [];
            for (var x = 0; x < pixels.Width; x++)
            {
                if (tops[x] == int.MaxValue) continue;
                var opening = new SKRectI(x, tops[x], x + 1, bottoms[x]);
                for (x++; x < pixels.Width && tops[x] != int.MaxValue; x++)
                    (opening.Top, opening.Bottom, opening.Right) = (Math.Min(opening.Top, tops[x]), Math.Max(opening.Bottom, bottoms[x]), x + 1);
                opening.Offset(pixels.Left, pixels.Top);
                openings.Add(opening);
            }
            return Fewest(openings);
        }
        finally
        {
            NativeMemory.Free(colours);
        }
    }

    /// <summary>Joins neighbouring openings, closest first, until there are few enough.</summary>
    private static SKRectI[] Fewest(List<SKRectI> openings)
    {
        while (openings.Count > MostOpenings)
        {
            var closest = 0;
            for (var i = 1; i < openings.Count - 1; i++)
                if (openings[i + 1].Left - openings[i].Right < openings[closest + 1].Left - openings[closest].Right) closest = i;
            openings[closest] = SKRectI.Union(openings[closest], openings[closest + 1]);
            openings.RemoveAt(closest + 1);
        }
        return [.. openings];
    }

    private Kept Entry(Node node)
    {
        if (!kept.TryGetValue(node, out var entry)) kept[node] = entry = new();
        entry.LastUsed = Renderer.Frame;
        return entry;
    }

    private sealed class Kept : IDisposable
    {
        public SKSurface? Surface { get; set; }
        public SKImage? Image { get; set; }
        public SKRectI[]? Openings { get; set; }
        public SKRectI Pixels { get; set; }
        public SKRectI? Whole { get; set; }
        public ulong Print { get; set; }
        public ulong Seen { get; set; }
        public long SeenIn { get; set; } = -1;
        public bool HasHeld { get; set; }
        public bool IsOpaque { get; set; }
        public long LastUsed { get; set; }

        /// <summary>The picture that was kept before this one, with its surface, for a subtree that may show that again.</summary>
        public Kept? Spare { get; set; }

        /// <summary>Trades pictures, and the surfaces that they were drawn on, with the spare.</summary>
        public void Swap(Kept spare)
        {
            (Surface, spare.Surface) = (spare.Surface, Surface);
            (Image, spare.Image) = (spare.Image, Image);
            (Openings, spare.Openings) = (spare.Openings, Openings);
            (Pixels, spare.Pixels) = (spare.Pixels, Pixels);
            (Print, spare.Print) = (spare.Print, Print);
            (IsOpaque, spare.IsOpaque) = (spare.IsOpaque, IsOpaque);
        }

        public void Dispose()
        {
            Spare?.Dispose();
            Spare = null;
            DisposeOwn();
        }

        /// <summary>Lets go of the picture and its surface, but not of the spare.</summary>
        public void DisposeOwn()
        {
            if (Surface?.Context is not null) Renderer.DroppedTexture();
            Image?.Dispose();
            Surface?.Dispose();
            (Image, Surface, Openings) = (null, null, null);
        }
    }
}
