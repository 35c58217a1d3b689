/*
 * Shapes stretches of text into glyphs with HarfBuzz and supplies the Skia fonts that draw them.
 * Faces stay cached for the life of the process, by resource file or by system family name, so
 * callers can compare them by reference. A caller first picks a face for a character, then calls
 * Shape once for each run that shares it.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Slackwater.Engine;

/// <summary>One font file, and its shaper.</summary>
internal sealed class Face(SKTypeface typeface)
{
    private static readonly Dictionary<string, Face> Known = [];
    /// <summary>
    /// A null is kept as well, so a character that no system font has is searched for only once.
    /// </summary>
    private static readonly Dictionary<int, Face?> StandIns = [];

    private readonly SKShaper shaper = new(typeface);
    private readonly Dictionary<float, SKFont> sizes = [];

    public static Face Embedded(string file)
    {
        if (Known.TryGetValue(file, out var face)) return face;
        using var stream = typeof(Face).Assembly.GetManifestResourceStream(file)!;
        return Known[file] = new(SKTypeface.FromData(SKData.Create(stream)));
    }

    /// <summary>This face or, when it lacks a character, a font of the system that has it.</summary>
    public Face OrStandInFor(int codePoint)
    {
        if (Sized(1).ContainsGlyph(codePoint)) return this;
        if (!StandIns.TryGetValue(codePoint, out var standIn))
        {
            // A family already in Known lands in standIn through the lookup itself, so characters
            // that share a system font share one Face.
            if (SKFontManager.Default.MatchCharacter(codePoint) is { } found && !Known.TryGetValue(found.FamilyName, out standIn))
                Known[found.FamilyName] = standIn = new(found);
            StandIns[codePoint] = standIn;
        }
        return standIn ?? this;
    }

    public SKFont Sized(float size) => sizes.TryGetValue(size, out var font)
        ? font
        : sizes[size] = new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            BaselineSnap = false,
        };

    /// <summary>Shapes a stretch of text at size 1 and appends its glyphs.</summary>
    public void Shape(string text, int start, int end, TextStyle style, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        var shaped = shaper.Shape(buffer, Sized(1));
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            // Points are running positions, so an advance is the gap to the next one: points 0 and
            // 0.6 with width 1.1 give 0.6 and 0.5.
            var advance = (i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width) - shaped.Points[i].X;
            glyphs.Add(new((ushort)shaped.Codepoints[i], (int)shaped.Clusters[i], advance, this, style.Colour));
        }
    }
}
