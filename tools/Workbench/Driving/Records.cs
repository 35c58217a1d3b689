namespace Slackwater.Workbench;

public enum Device { Mouse, Touch, Pad }

/// <summary>The game did not do what a player in this place would expect.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>How a test game is launched. Folders that are left out are the game's own assets and a temporary data folder.</summary>
public sealed record GameSetup
{
    public Device Device { get; init; }
    public int Seed { get; init; } = 1;
    public string? DataFolder { get; init; }
    public string? AssetFolder { get; init; }
    public string Language { get; init; } = KZ_Languages.ENGLISH;
    public Resolution Size { get; init; } = new(1920, 1080);

    /// <summary>Whether the host readies pictures as a window that draws every frame does; the test then draws the frames.</summary>
    public bool DrawsEveryFrame { get; init; }

    /// <summary>
    /// When given, the game draws now and then as a window would (see <see cref="Onlooker"/>), and this holds the screens
    /// drawn so far: a relaunch with the same setup does not draw them again on arrival.
    /// </summary>
    public HashSet<(string Scene, InputState State)>? ScreensDrawn { get; init; }

    /// <summary>Changes the build's settings, as in <c>build => build with { activeExpoBuildManager = true }</c>.</summary>
    public Func<BuildSettings, BuildSettings>? Build { get; init; }

    /// <summary>Runs once the folders are known and before the game's first frame.</summary>
    public Action? BeforeStartUp { get; init; }
}
