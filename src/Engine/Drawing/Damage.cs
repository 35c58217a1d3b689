using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>
/// Where a frame differs from the one before it, on a window that keeps what was drawn on it. As a frame is stamped, each
/// visual that it draws is noted with its own fingerprint and the window pixels that it may reach; all else that is stamped
/// (the window's size, cameras, the parts left open behind curtains, masks and camera views) is its frame, and a frame
/// that differs there is drawn whole. Otherwise only the pixels that a visual reached before or reaches now, if it came,
/// went or changed, are drawn again: the café's room and counter stay as they were while its figures breathe.
/// </summary>
internal sealed class Damage
{
    /// <summary>Past this many, the parts are merged into fewer: each part costs a walk through the scene.</summary>
    private const int MostParts = 3;

    /// <summary>
    /// A frame that changes nearly all over, and is drawn every time, costs more to note visual by visual than drawing it
    /// in parts saves, so then this many frames after it are drawn whole without noting, and then noting is tried again.
    /// </summary>
    private const int FramesAtRest = 30;

    /// <summary>As the changes are gathered, they are joined into at most this many parts.</summary>
    private const int MostGathered = 12;

    /// <summary>What smoothed edges and filtering may spill past a visual's bounds.</summary>
    private const int Spill = 2;

    /// <summary>A part costs a walk through the scene, about as much as filling this many pixels; closer parts are joined.</summary>
    private const long PixelsAPart = 1 << 16;

    private List<Leaf> leaves = [], shown = [];
    private readonly Dictionary<(Visual, int), int> shownAt = [];
    private readonly List<SKRectI> parts = [];
    private readonly List<Node> reordered = [];
    private ulong shownFrame;
    private bool hasShown;
    private int restFor;

    /// <summary>Tells apart the passes through the world in one frame, as the screen's camera and a comic panel's see it.</summary>
    private int pass, passes;

    /// <summary>Whether a visual that cannot say what it draws, but can say where, is in the frame: it is drawn every time.</summary>
    public bool IsRestless { get; private set; }

    /// <summary>While set, the node whose children are drawn in an order of their own, which may change from frame to frame.</summary>
    public Node? FreeOrder { get; set; }

    /// <summary>While set, the only pixels that matter: those through the openings of a kept picture that hides all else.</summary>
    public SKRectI[]? Showing { get; set; }

    /// <summary>The window pixels to draw again, when the frame is drawn in parts.</summary>
    public List<SKRectI> Parts => parts;

    /// <summary>Whether all of the window is to be drawn.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>
    /// Whether this frame is to be drawn whole without noting, since the last that was noted changed nearly all over;
    /// each frame that asks counts towards the end of the rest.
    /// </summary>
    public bool IsResting()
    {
        if (restFor == 0) return false;
        restFor--;
        return true;
    }

    /// <summary>Whether the frame differs from the one shown only where nothing shows.</summary>
    public bool IsUnseen => !IsWhole && parts.Count == 0;

    public void Begin()
    {
        (leaves, shown) = (shown, leaves);
        leaves.Clear();
        (pass, passes, IsRestless, Showing, FreeOrder) = (0, 0, false, null, null);
    }

    /// <summary>Starts a pass through the world; what it notes is told apart from what others note of the same visuals.</summary>
    public int BeginPass()
    {
        var outer = pass;
        pass = ++passes;
        return outer;
    }

    public void EndPass(int outer) => pass = outer;

    /// <summary>
    /// Notes a visual as the frame is stamped, given what it would draw (null when it cannot say) and the part of the
    /// painter's space that it may reach (null when it cannot say); false when neither is known, and the frame cannot be
    /// stamped.
    /// </summary>
    public bool Note(Visual visual, ulong? print, SKRect? reach, SKRectI clip)
    {
        if (print is null && reach is null) return false;
        var area = reach is { } local ? Around(local, clip) : clip;
        if (Showing is { } showing) area = Through(area, showing);
        if (area.IsEmpty) area = SKRectI.Empty;
        leaves.Add(new(visual, pass, print ?? 0, print is null, reach is not null, area, FreeOrder));
        IsRestless |= print is null;
        return true;
    }

    /// <summary>Sums up the visuals noted, so that the frame's fingerprint stands for them too.</summary>
    public ulong Sum(ulong frame)
    {
        var print = new Fingerprint();
        print.Add(frame);
        foreach (var leaf in leaves)
        {
            print.Add(leaf.Print);
            print.Add((ulong)(uint)leaf.Area.Left << 32 | (uint)leaf.Area.Top);
            print.Add((ulong)(uint)leaf.Area.Right << 32 | (uint)leaf.Area.Bottom);
        }
        return print.Value;
    }

    /// <summary>
    /// Finds what of the window to draw again, from the frame stamped now, whose frame fingerprint is given, and the one
    /// stamped before it; the window must show that one for anything less than the whole to be drawn.
    /// </summary>
    public void Compare(ulong frame, bool windowShowsLast, SKRectI window)
    {
        parts.Clear();
        var canCompare = windowShowsLast && hasShown && frame == shownFrame;
        (shownFrame, hasShown) = (frame, true);
        IsWhole = !canCompare || !FindChanges() || !Merge(window);
        if (IsWhole) parts.Clear();
        // Only a frame that is drawn again every time rests, since a frame that is not noted has another fingerprint.
        if (canCompare && IsRestless && ChangedAllOver(window))
        {
            restFor = FramesAtRest;
            hasShown = false;
        }
    }

    /// <summary>The next frame is drawn whole, and compared with none.</summary>
    public void Forget() => (hasShown, IsWhole) = (false, true);

    /// <summary>Adds the pixels of every visual that came, went or changed; false when one of them cannot say where it draws.</summary>
    private bool FindChanges()
    {
        shownAt.Clear();
        reordered.Clear();
        for (var i = 0; i < shown.Count; i++) shownAt[(shown[i].Visual, shown[i].Pass)] = i;
        var latest = -1;
        foreach (var leaf in leaves)
        {
            if (!shownAt.Remove((leaf.Visual, leaf.Pass), out var at))
            {
                if (!Add(leaf)) return false;
                continue;
            }
            // Two visuals that change places in the order of drawing change the pixels where they overlap: all of them,
            // among children that are drawn in an order of their own.
            if (at < latest && (leaf.Among is not { } among || shown[latest].Among != among)) return false;
            if (at < latest && !reordered.Contains(leaf.Among!)) reordered.Add(leaf.Among!);
            latest = Math.Max(latest, at);
            var before = shown[at];
            if (!leaf.IsRestless && before.Print == leaf.Print && before.Area == leaf.Area) continue;
            if (!Add(before) || !Add(leaf)) return false;
        }
        foreach (var at in shownAt.Values)
            if (!Add(shown[at])) return false;
        foreach (var among in reordered)
            foreach (var list in (ReadOnlySpan<List<Leaf>>)[leaves, shown])
                foreach (var leaf in list)
                    if (leaf.Among == among && !Add(leaf)) return false;
        return true;
    }

    /// <summary>
    /// Adds a visual's pixels to the part that grows least for them, or as a part of their own while there are few and
    /// none is close; false when the visual cannot say where it draws.
    /// </summary>
    private bool Add(Leaf leaf)
    {
        if (!leaf.HasReach) return false;
        var area = leaf.Area;
        if (area.IsEmpty) return true;
        var (best, nearest) = (long.MaxValue, -1);
        for (var i = 0; i < parts.Count && best > 0; i++)
            if (Growth(parts[i], area) is var added && added < best) (best, nearest) = (added, i);
        if (nearest >= 0 && (best <= PixelsAPart || parts.Count == MostGathered)) parts[nearest] = SKRectI.Union(parts[nearest], area);
        else parts.Add(area);
        return true;
    }

    /// <summary>The pixels that joining two parts draws beyond those that either holds.</summary>
    private static long Growth(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b) + Overlap(a, b);

    /// <summary>
    /// Keeps the parts to the window, then joins the pairs whose joining adds the fewest pixels while that is fewer than a
    /// part costs, or while there are too many; false when the parts come to the whole window.
    /// </summary>
    private bool Merge(SKRectI window)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var part = SKRectI.Intersect(parts[i], window);
            if (part.IsEmpty) parts.RemoveAt(i);
            else parts[i] = part;
        }
        while (parts.Count > 1)
        {
            var (best, first, second) = (long.MaxValue, -1, -1);
            for (var i = 0; i < parts.Count; i++)
                for (var j = i + 1; j < parts.Count; j++)
                    if (Growth(parts[i], parts[j]) is var added && added < best) (best, first, second) = (added, i, j);
            if (best > PixelsAPart && parts.Count <= MostParts) break;
            parts[first] = SKRectI.Union(parts[first], parts[second]);
            parts.RemoveAt(second);
        }
        return parts.Count != 1 || parts[0] != window;
    }

    /// <summary>Whether the frame changed in three quarters of the window or more.</summary>
    private bool ChangedAllOver(SKRectI window)
    {
        if (IsWhole) return true;
        var changed = 0L;
        foreach (var part in parts) changed += Area(part);
        return changed * 4 >= Area(window) * 3;
    }

    /// <summary>The bounds of what of an area shows through some openings.</summary>
    private static SKRectI Through(SKRectI area, SKRectI[] openings)
    {
        var seen = SKRectI.Empty;
        foreach (var opening in openings)
            if (SKRectI.Intersect(area, opening) is { IsEmpty: false } part) seen = seen.IsEmpty ? part : SKRectI.Union(seen, part);
        return seen;
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private static long Overlap(SKRectI a, SKRectI b) => SKRectI.Intersect(a, b) is var both && both.IsEmpty ? 0 : Area(both);

    /// <summary>The window pixels that a rectangle in the painter's space covers, and what may spill past it.</summary>
    private static SKRectI Around(SKRect local, SKRectI clip)
    {
        var mapped = Renderer.PainterCanvas.TotalMatrix.MapRect(local);
        if (!float.IsFinite(mapped.Left + mapped.Top + mapped.Right + mapped.Bottom)) return clip;
        var area = new SKRectI(
            (int)Math.Max(int.MinValue / 2, MathF.Floor(mapped.Left)) - Spill, (int)Math.Max(int.MinValue / 2, MathF.Floor(mapped.Top)) - Spill,
            (int)Math.Min(int.MaxValue / 2, MathF.Ceiling(mapped.Right)) + Spill, (int)Math.Min(int.MaxValue / 2, MathF.Ceiling(mapped.Bottom)) + Spill);
        return SKRectI.Intersect(area, clip);
    }

    private readonly record struct Leaf(Visual Visual, int Pass, ulong Print, bool IsRestless, bool HasReach, SKRectI Area, Node? Among);
}
