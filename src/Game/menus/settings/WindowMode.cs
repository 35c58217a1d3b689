using System.Globalization;

namespace Slackwater.Game;

/// <summary>The window's size and mode as the settings hold them.</summary>
public static class WindowMode
{
    private const string Separator = " X ";

    public static bool IsAdjustable => KZ_Static.currentPlatform == KZ_Static.Platform.DEKSTOP;

    public static string Describe(Resolution size) => FormattableString.Invariant($"{size.Width}{Separator}{size.Height}");

    /// <summary>A stored size that cannot be read, or that the display has no room for, leaves the size alone.</summary>
    public static void Restore(KZ_SettingData settings)
    {
        if (!IsAdjustable) return;
        var size = Parse(settings.ResolutionString);
        var fits = size is { Width: > 0, Height: > 0 }
            && Screen.Resolutions.Any(room => room.Width >= size.Width && room.Height >= size.Height);
        Screen.SetMode(fits ? size : Screen.WindowSize, settings.FullScreen);
    }

    private static Resolution Parse(string text) =>
        text.Split(Separator) is [var width, var height] ? new(Number(width), Number(height)) : default;

    private static int Number(string digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
