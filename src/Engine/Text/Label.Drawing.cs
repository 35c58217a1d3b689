using System.Runtime.InteropServices;
using SkiaSharp;

namespace Slackwater.Engine;

public sealed partial class Label
{
    /// <summary>How far below the middle of a row its baseline lies, in ems, so that capitals look centred.</summary>
    private const float BaselineDrop = 0.36f;

    private const float ShadowDrop = 3;

    /// <summary>Tells one build of runs from every other, so that a fingerprint can stand for the glyphs.</summary>
    private static ulong runsBuilt;

    private readonly List<(SKTextBlob Blob, Colour? Colour)> runs = [];
    private (int Revealed, float AlignX)? drawnFor;
    private ulong runsId;

    /// <summary>A copy of the text drawn behind it, <see cref="ShadowDrop"/> lower.</summary>
    public Colour Shadow { get; set; }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (Text.Length == 0 || Alpha <= 0) return;
        var (x, y) = Place(box);
        foreach (var (blob, colour) in runs)
        {
            if (Shadow.A > 0) painter.Canvas.DrawText(blob, x, y + ShadowDrop, painter.Fill(Shadow.WithAlpha(Shadow.A * Alpha)));
            painter.Canvas.DrawText(blob, x, y, painter.Fill(colour is { } own ? own.WithAlpha(own.A * Alpha) : Colour));
        }
    }

    protected internal override bool Stamp(Painter painter, SKRect box, ref Fingerprint print)
    {
        if (Text.Length == 0 || Alpha <= 0) return true;
        var (x, y) = Place(box);
        print.Add(runsId);
        print.Add(painter.Matrix);
        print.Add(new Vector2(x, y));
        print.Add(new Vector2(Alpha, painter.Opacity));
        print.Add(Colour);
        print.Add(Shadow);
        return true;
    }

    /// <summary>The rows about where they start, with an em to spare on every side for what glyphs reach past their advance.</summary>
    protected internal override SKRect? Reach(Painter painter, SKRect box)
    {
        if (Text.Length == 0 || Alpha <= 0) return SKRect.Empty;
        var (x, y) = Place(box);
        var (size, em) = (TextSize, shownSize);
        return new(x - size.X * Align.X - em, y - em, x + size.X * (1 - Align.X) + em, y + size.Y + em + ShadowDrop);
    }

    protected override void OnDestroy() => DropRuns();

    /// <summary>Readies the runs for the text as it is now, and gives where they start.</summary>
    private (float X, float Y) Place(SKRect box)
    {
        var height = TextSize.Y;
        if (drawnFor != (Revealed, Align.X)) BuildRuns();
        return (box.Left + box.Width * Align.X, box.Top + (box.Height - height) * (1 - Align.Y));
    }

    private void BuildRuns()
    {
        DropRuns();
        (drawnFor, runsId) = ((Revealed, Align.X), ++runsBuilt);
        List<ushort> ids = [];
        List<SKPoint> places = [];
        Glyph last = default;
        for (var row = 0; row < rows.Count; row++)
        {
            var (x, y) = (-rows[row].Width * Align.X, (row + 0.5f) * LineHeight + BaselineDrop);
            for (var i = rows[row].Start; i < rows[row].End; x += Shaped.Glyphs[i++].Advance)
            {
                var glyph = Shaped.Glyphs[i];
                if (glyph.Letter >= Revealed || Shaped.IsBlank(i)) continue;
                if (glyph.Face != last.Face || glyph.Colour != last.Colour) EndRun();
                ids.Add(glyph.Id);
                places.Add(new(x * shownSize, y * shownSize));
                last = glyph;
            }
        }
        EndRun();

        void EndRun()
        {
            if (ids.Count == 0) return;
            using var builder = new SKTextBlobBuilder();
            var font = last.Face.Sized(shownSize);
            builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(places));
            runs.Add((builder.Build()!, last.Colour));
            ids.Clear();
            places.Clear();
        }
    }

    private void DropRuns()
    {
        runs.ForEach(run => run.Blob.Dispose());
        runs.Clear();
    }
}
