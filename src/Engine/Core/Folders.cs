namespace Slackwater.Engine;

/// <summary>Where the game's files are.</summary>
public static class Folders
{
    /// <summary>The player's own folder: saves, settings, the log.</summary>
    public static string Data => Runtime.Host.DataFolder;

    public static string Assets => Runtime.Host.AssetFolder;

    /// <summary>Read-only files that ship beside the game and that a player may override with a copy.</summary>
    public static string Packaged => Path.Combine(Assets, "packaged");

    /// <summary>The assets folder beside the program or, when it runs from a checkout, the nearest one above it.</summary>
    public static string FindAssets()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(Path.Combine(assets, "packaged"))) return assets;
        }
        throw new DirectoryNotFoundException("The game's assets folder is missing; it belongs beside the program.");
    }
}
