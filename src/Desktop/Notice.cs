namespace Slackwater.Desktop;

/// <summary>A message box for what stops the game before its window opens, for a player who started it from a menu.</summary>
internal static unsafe class Notice
{
    /// <summary>Some systems do not wrap a message box's text, so it comes in short lines.</summary>
    public const string AlreadyRunning =
        "Another copy of Slackwater is open on the same saves,\nand two would write over each other's progress.\n"
        + "Play on in that one, or close it and start again.";

    /// <summary>Waits until the player closes it. Where no window can be shown, it shows nothing: the log has said it.</summary>
    public static void Show(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, text, null);
}
