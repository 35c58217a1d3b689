/*
 * Lists the situations in which a run can begin and picks one by seed. An entry pairs a name with
 * a function that starts the game, so filling the table launches nothing; MonkeyRun calls Begin on
 * the chosen one. Adding or moving an entry changes which start a seed gets, and so what it
 * replays.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Workbench;

/// <summary>Every scene, every night and every kind of build. Seeds take them in turn.</summary>
public static class MonkeyStarts
{
    /// <summary>
    /// Days count from 0, so the last is 13, whose start is named night 14.
    /// </summary>
    private const int Nights = 14;

    public static readonly IReadOnlyList<MonkeyStart> All =
    [
        new("the first launch", setup => TestGame.Launch(setup)),
        InScene(SCENE_SPLASH_SCENE),
        InScene(SCENE_MAIN_MENU, () => fromSplashScreen = true),
        new("a seasoned profile's menu", setup => TestGame.AtMainMenu(setup, () => ReachNight(Nights - 1))),
        new("the extras", setup => TestGame.AtMainMenu(setup, () => ReachNight(Nights - 1)).OpenExtras()),
        InScene(SCENE_OPENING_SCENE),
        InScene(SCENE_DAILYCUTSCENE_SCENE, () => ReachNight(1)),
        InScene(SCENE_ENDING_SCENE, () => ReachNight(Nights - 1)),
        InScene(SCENE_INGAME, () => showEnding = 1) with { Name = "the scene after the credits" },
        InScene(SCENE_ENDLESSMODE),
        new("free brewing", setup => TestGame.InEndlessMode(setup).StartFreeBrew()),
        new("the challenge", setup => TestGame.InEndlessMode(setup).StartChallenge()),
        new("the challenge's last seconds", setup =>
        {
            var game = TestGame.InEndlessMode(setup).StartChallenge();
            KZ_EndlessModeManager.Instance!.gameCounterTimer = 2;
            return game;
        }),
        new("the mods", setup => TestGame.AtMainMenu(TestGame.WithSampleMods(setup)).OpenMods()),
        new("an order", setup => TestGame.AtOrder("Brew4-1-1", setup)),
        new("latte art", TestGame.AtLatteArt),
        new("a demo's menu", setup => TestGame.AtMenuOfBuild("demo", setup)),
        new("a demo's night", setup => TestGame.AtMenuOfBuild("demo", setup).StartDemoNight()),
        new("a kiosk's menu", setup => TestGame.AtMenuOfBuild("kiosk", setup)),
        new("a kiosk's night", setup => TestGame.AtMenuOfBuild("kiosk", setup).StartDemoNight()),
        new("an impatient kiosk", setup =>
        {
            // The manager's times can be set only once the menu is up. They shorten the long kiosk
            // rests in Monkey.Rest to between 90 and 161 frames.
            var game = TestGame.AtMenuOfBuild("kiosk", setup);
            (KZ_ExpoBuildManager.Instance!.idleTime, KZ_ExpoBuildManager.Instance.notifTime) = (1.5f, 1);
            return game;
        }),
        new("a kiosk's video", setup => TestGame.AtMenuOfBuild("kiosk", setup).Load(SCENE_EXPO_VIDEO)),
        InScene(SCENE_INGAME, () =>
        {
            // Day 7, the eighth night, with the points set one below the constant.
            ReachNight(Nights / 2);
            profileData.BaristaPoint = BAD_ENDING_BARISTA_POINT - 1;
        }) with { Name = "the bad ending" },
        .. Enumerable.Range(0, Nights).Select(day => InScene(SCENE_INGAME, () => ReachNight(day)) with { Name = $"night {day + 1}" }),
    ];

    /// <summary>
    /// The cast to uint keeps the index from going negative. With the 37 starts here, seed 40 gives
    /// index 3 and seed -1 gives index 6.
    /// </summary>
    public static MonkeyStart Of(int seed) => All[(int)((uint)seed % All.Count)];

    /// <summary>
    /// TestGame.InScene runs arrange after it has created a profile and before it loads the scene,
    /// so ReachNight has a profile to change and the scene starts with the result.
    /// </summary>
    private static MonkeyStart InScene(string scene, Action? arrange = null) =>
        new(scene, setup => TestGame.InScene(scene, setup, arrange));

    /// <summary>
    /// For day 2, days 1 and 2 are unlocked as finished and inGameDay becomes 2. Day 0 finishes
    /// none and leaves ShowContinue false.
    /// </summary>
    private static void ReachNight(int day)
    {
        for (var finished = 1; finished <= day; finished++) profileData.UnlockhDay(finished, isFinish: true);
        (inGameDay, profileData.MaxDayReached, profileData.ShowContinue) = (day, day, day > 0);
    }
}
