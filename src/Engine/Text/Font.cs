/*
 * Maps a style and a character to the face that shapes it. The constructor is private, so the
 * instances declared here are the only ones, and each lists its faces as plain, italic, bold, bold
 * italic.
 */
namespace Slackwater.Engine;

/// <summary>One weight and width of the game's typeface, with the faces that bold and italic text take.</summary>
public sealed class Font
{
    public static readonly Font Regular = new("Regular", "-Regular", "-Italic", "-Bold", "-BoldItalic");
    public static readonly Font SemiBold = new("SemiBold", "-SemiBold", "-SemiBoldItalic", "-ExtraBold", "-BoldItalic");
    public static readonly Font Bold = new("Bold", "-Bold", "-BoldItalic", "-ExtraBold", "-BoldItalic");
    public static readonly Font ExtraBold = new("ExtraBold", "-ExtraBold", "-BoldItalic", "-ExtraBold", "-BoldItalic");
    public static readonly Font Condensed =
        new("Condensed", "_Condensed-Bold", "-BoldItalic", "_Condensed-ExtraBold", "-BoldItalic");

    /// <summary>
    /// Must stay below the fonts: static fields are set in textual order, and higher up it would
    /// hold nulls.
    /// </summary>
    private static readonly Font[] All = [Regular, SemiBold, Bold, ExtraBold, Condensed];

    private readonly string[] faces;

    private Font(string name, params string[] faces) => (Name, this.faces) = (name, faces);

    public string Name { get; }

    public static Font? Named(string? name) => Array.Find(All, font => font.Name == name);

    internal Face FaceFor(TextStyle style, int codePoint)
    {
        var face = Face.Embedded($"OpenSans{faces[(style.Bold ? 2 : 0) + (style.Italic ? 1 : 0)]}.ttf");
        // Characters below 0x250 skip the glyph check and stay in the embedded face.
        return codePoint < 0x250 ? face : face.OrStandInFor(codePoint);
    }
}
