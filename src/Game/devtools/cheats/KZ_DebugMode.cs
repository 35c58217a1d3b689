using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

/// <summary>
/// The testers' cheat panel, opened by holding J or drawing a circle. Players never reach it: it does nothing until
/// <see cref="InitDebugMode"/>, which the game does not call, and start-up destroys it.
/// </summary>
public sealed partial class KZ_DebugMode : KZ_GenericSingelton<KZ_DebugMode>
{
    public const float HOLD_DURATION_THRESHOLD = 3;

    public required CircleGesture circleGesture;

    private float holdDuration;
    private bool debugOpen;
    private bool initialized;

    private static string SceneName => Scenes.Current.Name;

    /// <summary>Circles are what one draws in latte art.</summary>
    private static bool MayOpen => SceneName switch
    {
        SCENE_INIT or SCENE_SPLASH_SCENE => false,
        SCENE_INGAME or SCENE_INGAME_DEMO => KZ_GameManager.Instance?.GetGameState() != GameState.LATTEART,
        _ => true,
    };

    public void InitDebugMode()
    {
        InitButtons();
        CloseDebugMode();
    }

    public void DestroyDebugMode() => Node.Destroy();

    public void ActivateCheatMode()
    {
        debugOpen = true;
        SetUIMenuDebugMode();
        debugModeCanvas.Visible = true;
    }

    public void CloseDebugMode() => debugModeCanvas.Visible = debugOpen = false;

    /// <summary>Counts how long J has been held, and is true in the frame in which that is long enough.</summary>
    public bool CheckKeyHoldToOpenDebugMode(float elapsedTime)
    {
        var isHeld = Input.IsHeld(Key.J);
        var isStillCounting = isHeld && holdDuration + elapsedTime < HOLD_DURATION_THRESHOLD;
        holdDuration = isStillCounting ? holdDuration + elapsedTime : 0;
        return isHeld && !isStillCounting;
    }

    protected override void Update()
    {
        if (!initialized) return;
        if (debugOpen) LeaveFieldsOnPressElsewhere();
        else FollowProfile();

        // In real time, so that it also opens over the pause menu.
        var isAskedFor = CheckKeyHoldToOpenDebugMode(Clock.RealDelta) || circleGesture.isGestureDone();
        if (isAskedFor && !debugModeCanvas.Visible && MayOpen) ActivateCheatMode();
    }

    private void FollowProfile()
    {
        ShowBaristaPoint();
        characterAffectionValueText.Text = CurrentValue(characterChoiceAffection);
    }

    private void LeaveFieldsOnPressElsewhere()
    {
        if (!Input.Pointer.WasPressed) return;
        baristaPointInputField.EndEditing();
        characterAffectionInputField.EndEditing();
        Focus.Clear();
    }
}
