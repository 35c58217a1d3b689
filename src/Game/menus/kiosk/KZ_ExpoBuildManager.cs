/*
 * Watches a kiosk for an absent player and sends it back to its start. OnWake has the accepted
 * instance call Init, and in expo mode Update then runs ExpoBuildUpdate each frame. When the idle
 * time runs out in a game scene, a notice counts down and the main menu follows; in the main menu
 * the video follows at once. A sign of the player calls Resumegame, which refills both timers and
 * hides the notice.
 */
namespace Slackwater.Game;

/// <summary>Exists only in demo and kiosk builds. Left alone, a kiosk goes to its menu, then to the attract video.</summary>
public sealed partial class KZ_ExpoBuildManager : KZ_GenericSingelton<KZ_ExpoBuildManager>
{
    /// <summary>The count-down ends on this number.</summary>
    private const float LastSecond = 1;

    public readonly List<string> exceptionVideoExpoCheckSceneList = [];
    public bool activeExpoBuildManager = true;
    public BuildMode buildModeType;
    public required Node notifCanvas;
    public required Label notifText;
    public float idleTime = 60;
    public float notifTime = 5;

    private float idleTimer, notifTimer;
    private Vector2 lastMousePosition;
    private UpdateFunction? updateFunction;

    /// <summary>The scene that the kiosk has asked to leave, until it is gone.</summary>
    private Node? leaving;

    public delegate void UpdateFunction(float elapsedTime);

    /// <summary>A demo waits for its player; an expo machine resets itself when left alone.</summary>
    public enum BuildMode { Demo, Expo }

    public bool ActiveExpoBuildManager => activeExpoBuildManager;
    public BuildMode BuildModeType => buildModeType;

    private bool IsPlayerThere =>
        Input.AnyKeyOrClickHeld || Input.Wheel != 0 || Input.Pointer.Position != lastMousePosition
        || Input.ActivePad is { IsInUse: true };

    public void Init()
    {
        // The settings are loaded first, since SetBuildMode takes its mode from them and copies
        // their times into the timers.
        if (loadSettingFromFile) LoadSettingFromIniFile();
        SetBuildMode(buildModeType);
    }

    public void SetBuildMode(BuildMode buildMode)
    {
        Resumegame();
        var isKiosk = buildMode == BuildMode.Expo;
        Log.Info(isKiosk ? "Expo" : "Demo");
        updateFunction = isKiosk ? ExpoBuildUpdate : null;
        if (!isKiosk) return;
        ExceptionSceneInit();
        // Without this, the first frame would compare the pointer with an old position and could
        // take the difference for movement.
        lastMousePosition = Input.Pointer.Position;
    }

    protected override void OnWake()
    {
        if (!activeExpoBuildManager)
        {
            // Hidden, it cannot be found in the frame that it has left to live.
            Node.Hidden().Destroy();
            return;
        }
        base.OnWake();
        if (IsTheInstance) Init();
    }

    protected override void Update() => updateFunction?.Invoke(Clock.Delta);

    private void ExceptionSceneInit() => exceptionVideoExpoCheckSceneList.AddRange(
        KZ_Static.SCENE_MAIN_MENU, KZ_Static.SCENE_EXPO_VIDEO, KZ_Static.SCENE_SPLASH_SCENE, KZ_Static.SCENE_INIT);

    private void ExpoBuildUpdate(float elapsedTime)
    {
        leaving = leaving.OrNull();
        var isInGame = !exceptionVideoExpoCheckSceneList.Contains(Scenes.Current.Name);
        // Of the listed scenes only the main menu is watched. While a scene is being left nothing
        // counts down, so the change is not asked for again each frame.
        var isWatched = leaving is null && (isInGame || Scenes.Current.Name == KZ_Static.SCENE_MAIN_MENU);

        if (!isWatched || IsPlayerThere) Resumegame();
        else if (idleTimer > 0) idleTimer -= elapsedTime;
        else if (isInGame) ShowNotif();
        else LoadExpoVideoScene();
        // Stored after the check, because IsPlayerThere compares the pointer with where it was a
        // frame ago.
        lastMousePosition = Input.Pointer.Position;
    }

    private void ShowNotif()
    {
        notifCanvas.Visible = true;
        // With a notifTime of 5 the notice stays for about 4 seconds, counting from 5 to 1.
        if (notifTimer <= LastSecond)
        {
            BackToMainMeu();
            return;
        }
        notifTimer -= Clock.Delta;
        UpdateNotifText(notifTimer);
    }

    /// <summary>
    /// The format rounds to a whole number, so 4.6 is shown as 5.
    /// </summary>
    private void UpdateNotifText(float timer) => notifText.Text = $"{Terms.Translate("generalUI/idleNotice")}{timer:0}";

    private void Resumegame() => (idleTimer, notifTimer, notifCanvas.Visible) = (idleTime, notifTime, false);

    private void BackToMainMeu()
    {
        // The attract video sets this to true on its way to the menu; a return from an abandoned
        // game sets it to false.
        KZ_Static.fromSplashScreen = false;
        LeaveFor(KZ_Static.SCENE_MAIN_MENU);
    }

    private void LoadExpoVideoScene() => LeaveFor(KZ_Static.SCENE_EXPO_VIDEO);

    private void LeaveFor(string scene)
    {
        Resumegame();
        leaving = Scenes.Current;
        KZ_ChangeScreen.Instance?.ChangeScreen(scene, stopAllAudio: true);
    }
}
