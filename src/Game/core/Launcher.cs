namespace Slackwater.Game;

/// <summary>Starts the game on an engine that a host has just started.</summary>
public static class Launcher
{
    public static void Launch(LaunchOptions options) =>
        Launch(options.BuildFile is { } file ? BuildSettings.Read(file) : null, options.Scene);

    /// <summary>Any first scene but the start-up scene goes there first, and is returned to.</summary>
    public static void Launch(BuildSettings? build, string? scene)
    {
        ForgetEarlierRun();
        if (build is not null) BuildSettings.Current = build;
        SceneList.Register();
        if (scene is not null && !Scenes.Exists(scene))
            throw new InvalidDataException($"There is no scene named '{scene}'; there are {string.Join(", ", Scenes.Names)}.");

        // Not even for one frame may a scene run without the services that start-up brings.
        KZ_Static.lastScene = scene == KZ_Static.SCENE_INIT ? null : scene;
        Scenes.Load(KZ_Static.SCENE_INIT);
    }

    /// <summary>Tests and the workbench launch the game many times in one process.</summary>
    public static void ForgetEarlierRun()
    {
        BuildSettings.Reset();
        GameData.Reset();
        KZ_AchievementManager.Reset();
        KZ_DrinkManager.Reset();
        KZ_SaveLoadManager.ForgetReportedDamage();
        KZ_Static.Reset();
        Terms.Reset();
    }
}
