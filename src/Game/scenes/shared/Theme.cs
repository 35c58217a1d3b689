namespace Slackwater.Game;

/// <summary>The colours, type sizes and measures that every screen shares.</summary>
public static class Theme
{
    public const float TitleSize = 56;
    public const float HeadingSize = 40;
    public const float LineSize = 34;
    public const float BodySize = 28;
    public const float SmallSize = 21;

    public const float PanelRadius = 26;
    public const float ButtonRadius = 18;
    public const float ButtonHeight = 72;
    public const float IconButtonSize = 56;
    public const float Gap = 16;
    public const float Margin = 36;
    public const float ShadowDrop = 7;

    /// <summary>Art pixels to a unit of the world.</summary>
    public const float PixelsPerUnit = 320;

    public static readonly Colour Ink = Colour.Hex("#111a33");
    public static readonly Colour Indigo = Colour.Hex("#192b50");
    public static readonly Colour Harbour = Colour.Hex("#21496b");
    public static readonly Colour Teal = Colour.Hex("#2f7689");
    public static readonly Colour Mist = Colour.Hex("#7dbab6");

    /// <summary>Mist light enough to read on Harbour, even on cream art that it tints.</summary>
    public static readonly Colour Foam = Colour.Hex("#a3cabf");
    public static readonly Colour Plum = Colour.Hex("#2a1522");
    public static readonly Colour Amber = Colour.Hex("#f5a83c");
    public static readonly Colour Glow = Colour.Hex("#ffd98c");
    public static readonly Colour Cream = Colour.Hex("#fbeed3");
    public static readonly Colour Parchment = Colour.Hex("#ecd9b4");
    public static readonly Colour Accent = Colour.Hex("#f47a28");
    public static readonly Colour Brass = Colour.Hex("#d9993d");
    public static readonly Colour Timber = Colour.Hex("#633229");
    public static readonly Colour Leaf = Colour.Hex("#478a62");
    public static readonly Colour Red = Colour.Hex("#c23b32");

    /// <summary>What the screen fades to between scenes and pages.</summary>
    public static readonly Colour Blackout = Colour.Hex("#070b18");

    public static readonly Colour Shadow = Ink.WithAlpha(0.45f);

    /// <summary>Dims the scene behind a panel.</summary>
    public static readonly Colour Veil = Ink.WithAlpha(0.72f);
}
