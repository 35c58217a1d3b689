namespace Slackwater.Game;

/// <summary>What whoever builds the game decides, read from assets/build.json. Tests vary it with <c>with</c>.</summary>
public sealed record BuildSettings
{
    private const string FileName = "build.json";

    private static BuildSettings? current;

    public KZ_Static.Platform platform = KZ_Static.Platform.DEKSTOP;

    /// <summary>When off, settings and profiles are neither read nor written.</summary>
    public bool activeSaveLoadFeature = true;

    // The show-floor kiosk: whether this build is one, whether it reads its INI file, and its mode if it does not.
    public bool activeExpoBuildManager;
    public bool loadSettingFromFile;
    public KZ_ExpoBuildManager.BuildMode buildModeType;

    /// <summary>Where the closing screen's wishlist button leads.</summary>
    public string storePageUrl = "";

    // The profile cipher's pass phrase and vector, 16 characters each. Changing either makes existing profiles unreadable.
    public string KEY = "";
    public string initVector = "";

    public static BuildSettings Current
    {
        get => current ??= Read(Path.Combine(Folders.Assets, FileName));
        set => current = value;
    }

    /// <summary>The game's version, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(BuildSettings).Assembly.GetName().Version!.ToString(3);

    /// <exception cref="InvalidDataException">The file is not JSON, or names a setting that does not exist.</exception>
    public static BuildSettings Read(string path) =>
        AuthoredFile.Read(path, root => Json.Read<BuildSettings>(root, links: (_, _) => null));

    public static void Reset() => current = null;
}
