using System.Globalization;

namespace Slackwater.Game;

/// <summary>The window's size and mode as the settings hold them.</summary>
public static class WindowMode
{
    private const string Separator = " X ";

    public static bool IsAdjustable => KZ_Static.currentPlatform == KZ_Static.Platform.DEKSTOP;

    public static string Describe(Resolution size) => FormattableString.Invariant($"{size.Width}{Separator}{size.Height}");

    /// <summary>
    /// A stored size that cannot be read leaves the size alone. One that the screen has no room for, as after a move to
    /// a smaller monitor, is for the host to fit: only it knows what its panels and the window's frame take.
    /// </summary>
    public static void Restore(KZ_SettingData settings)
    {
        if (!IsAdjustable) return;
        var size = Parse(settings.ResolutionString);
        Screen.SetMode(size is { Width: > 0, Height: > 0 } ? size : Screen.WindowSize, settings.FullScreen);
    }

    private static Resolution Parse(string text) =>
        text.Split(Separator) is [var width, var height] ? new(Number(width), Number(height)) : default;

    private static int Number(string digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
