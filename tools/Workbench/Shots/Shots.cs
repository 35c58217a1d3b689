/*
 * Holds the table that ShotsCommand runs through, in this order unless some are picked by name.
 */
namespace Slackwater.Workbench;

/// <summary>The tours that between them visit every screen, one file each.</summary>
public static partial class Shots
{
    /// <summary>
    /// A tour missing from this table is never run. The method names double as the values of
    /// --only, so renaming a tour changes the command line.
    /// </summary>
    public static readonly Action<Photographer>[] Tours =
    [
        StartUp,
        MainMenu,
        RestoredProfile,
        MenuViews,
        Paused,
        Night,
        Phone,
        PhoneWhileBrewing,
        PhoneBlocked,
        PhoneDemo,
        PhoneInKiosk,
        PhoneInChallenge,
        Dialogue,
        Opening,
        Nightfall,
        ComicPages,
        Brewing,
        Endless,
        Newspapers,
        Ending,
        AfterCredits,
        LatteArt,
        Extras,
        Kiosk,
        Mods,
        ModsByMouse,
        Cheats,
        Cast,
    ];
}
