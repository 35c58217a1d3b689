namespace Slackwater.Engine;

/// <summary>Which sides of its node a label sets to what its text needs.</summary>
public enum TextFit { None, Height, Width, Both }

internal readonly record struct TextStyle(bool Bold, bool Italic, Colour? Colour);

internal readonly record struct Glyph(ushort Id, int Letter, float Advance, Face Face, Colour? Colour);

/// <summary>
/// The glyphs from <c>Start</c> up to <c>End</c> that share a row, and their width in ems without trailing blanks.
/// </summary>
internal readonly record struct TextRow(int Start, int End, float Width);
