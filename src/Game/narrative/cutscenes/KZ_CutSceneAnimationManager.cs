/*
 * Runs two routines side by side from OnStart: Nightfall sinks the camera, darkens the sky and
 * switches the lights on, while Narrate types the day's lines and then the date. They share no
 * signal and keep together only by their timings, so a changed delay in one shifts it against the
 * other. OnWake must have hidden the lights and the prompt first. Once Narrate has shown the
 * prompt it sets canLoadScene, and Update then takes a press as the cue to load the game scene.
 */
namespace Slackwater.Game;

/// <summary>Before each night: dusk falls on the city, its lights come on, and the date is typed.</summary>
public sealed class KZ_CutSceneAnimationManager : Component
{
    private const float CameraDelay = 0.5f;
    private const float FirstLightDelay = 2.1f;
    private const float DistrictLightingTime = 1.5f;
    private const float CafeLightInterval = 0.3f;
    private const float SignDelay = 0.1f;
    private const float TextDelay = 0.9f;
    private const float ReadingTime = 1;

    public required KZ_RainParticleManager rainManager;
    public ColourShift material = new();
    public required Sprite[] sprite;
    public HSV nightHSV = new(128, 1, 0.3f);
    public float skySpeedChange;
    public Vector2 startPostionCamera = new(0, 1.5f);
    public Vector2 endPostionCamera = new(0, -1.5f);

    /// <summary>The seconds that the camera takes to sink.</summary>
    public float cameraSpeed = 10;
    public required Node[] highBuildingLightA;
    public required Node[] lowBuildingLightB;
    public required Node[] cafeLight;
    public required Node cafeSignLight;
    public required Sprite moonSpriteRenderer;
    public required Camera mainCamera;
    public required Label dialogueText;
    public required KZ_BlinkingText pressAnyText;
    public List<string> textCutscene = [];

    /// <summary>How long the text being typed takes.</summary>
    public float durationType;

    /// <summary>Seconds a letter.</summary>
    public float textSpeed;
    /// <summary>
    /// Set by Narrate once the prompt is up, and cleared by the press that uses it.
    /// </summary>
    public bool canLoadScene;

    /// <summary>How long the lines before the date take.</summary>
    public float delayTextTimer;

    public readonly record struct HSV(float hue, float saturation, float value);

    /// <summary>
    /// Null when the day lies outside the list; OnStart then takes the first day's moon, and
    /// FinalText the plain date.
    /// </summary>
    private static KZ_ScriptableDailyData? Today => KZ_Static.dailyDataList.ElementAtOrDefault(KZ_Static.inGameDay);

    public void InitDailyCutsceneText()
    {
        // The day counts from zero as a list index, but the localizer is given one more: day 0
        // asks for 1.
        textCutscene = KZ_Static.localizer.DailyCutsceneLocalization(KZ_Static.inGameDay + 1);
        // Each line counts its typing and one second of reading: two lines of 20 letters at 0.05
        // seconds a letter add 4 seconds.
        delayTextTimer += textCutscene.Sum(line => TypingTime(line) + ReadingTime);
    }

    protected override void OnWake()
    {
        Enabled = KZ_Static.CheckInitialized();
        if (!Enabled) return;
        KZ_AudioManager.Instance?.PlayDailyCutsceneBGM();
        mainCamera.Node.Position = startPostionCamera;
        // Each layer takes the one material that Darken changes.
        foreach (var layer in sprite) layer.Shift = material;
        Node[] unlit = [.. highBuildingLightA, .. lowBuildingLightB, .. cafeLight, cafeSignLight, pressAnyText.Node];
        foreach (var node in unlit) node.Hidden();
    }

    protected override void OnStart()
    {
        moonSpriteRenderer.Picture = (Today ?? KZ_Static.dailyDataList[0]).weatherData?.moonSprite;
        rainManager.ApplyCurrentRainData();
        // The night's moon and the drops are known only now; readied while the cover is still down, and the cover waits for
        // them, they do not hold up its first frame.
        Scenes.Prepare(Scenes.Current);
        // Comes before Narrate, which reads both the lines and their total time.
        InitDailyCutsceneText();
        Run(Narrate());
        Run(Nightfall());
    }

    protected override void Update()
    {
        if (!canLoadScene || !Input.AnyKeyOrButton) return;
        // Cleared before the change begins, so that another press while the scene loads does not
        // ask for it again.
        canLoadScene = false;
        pressAnyText.StopFadeText();
        var scene = KZ_ExpoBuildManager.Instance is null ? KZ_Static.SCENE_INGAME : KZ_Static.SCENE_INGAME_DEMO;
        KZ_ChangeScreen.Instance!.ChangeScreenAsync(scene, showProgressLoading: true);
    }

    /// <summary>
    /// Waits after the last light too, so a caller that waits for this routine gets the full
    /// interval times the number of lights.
    /// </summary>
    private static IEnumerable<Wait> SwitchOn(Node[] lights, float interval)
    {
        foreach (var light in lights)
        {
            light.Visible = true;
            yield return Wait.Seconds(interval);
        }
    }

    private static string FinalText()
    {
        // The call stands outside the choice, so a day with its own text still makes it with
        // setIngameValue on.
        var date = KZ_Static.CalculateInGameStoryDate(KZ_Static.inGameDay, setIngameValue: true);
        return Today is { overrideDailyCutsceneText: true } day
            ? KZ_Static.localizer.OverrideDailyLocalization(day.overrideTextKey)
            : $"{KZ_Static.FormatWeekday(date)}, \n{KZ_Static.FormatLongDate(date)}";
    }

    private IEnumerable<Wait> Nightfall()
    {
        mainCamera.Node.MoveTo(endPostionCamera, cameraSpeed).Delayed(CameraDelay).Eased(Ease.InOutSine);
        new Tween(this, skySpeedChange, () => Darken).Eased(Ease.Linear);
        yield return Wait.Seconds(FirstLightDelay);
        // Dividing by the count keeps the district at 1.5 seconds in all: six nodes light up 0.25
        // seconds apart. An empty array gives an infinite interval, which the loop never reaches.
        yield return Wait.For(SwitchOn(highBuildingLightA, DistrictLightingTime / highBuildingLightA.Length));
        // Not waited for: the café lights up alongside the low buildings, and the sign's delay
        // counts from the low buildings alone.
        Run(SwitchOn(cafeLight, CafeLightInterval));
        yield return Wait.For(SwitchOn(lowBuildingLightB, DistrictLightingTime / lowBuildingLightB.Length));
        yield return Wait.Seconds(SignDelay);
        cafeSignLight.Visible = true;
    }

    /// <summary>
    /// Goes from no shift to nightHSV as progress runs from 0 to 1. With the default night, halfway
    /// gives hue 64, saturation 1 and value 0.65.
    /// </summary>
    private void Darken(float progress) => (material.Hue, material.Saturation, material.Value) =
        (nightHSV.hue * progress, float.Lerp(1, nightHSV.saturation, progress), float.Lerp(1, nightHSV.value, progress));

    // The lines are timed to end as the camera comes to rest, and the date follows them.
    private IEnumerable<Wait> Narrate()
    {
        // With a 10 second camera and lines that take 6, the wait is 10 - 7 + 0.9 = 3.9 seconds,
        // and the date starts at 9.9. Lines too long for the camera would make the difference
        // negative, so it stops at 0 and only the 0.9 remains.
        yield return Wait.Seconds(Math.Max(0, cameraSpeed - (delayTextTimer + ReadingTime)) + TextDelay);
        foreach (var line in textCutscene.Append(FinalText()))
        {
            (dialogueText.Text, durationType) = ("", TypingTime(line));
            dialogueText.TypeOut(line, durationType);
            // Covers the typing as well as the reading, since TypeOut is not waited for.
            yield return Wait.Seconds(durationType + ReadingTime);
        }
        pressAnyText.Node.Visible = true;
        pressAnyText.StartFadeText();
        canLoadScene = true;
    }

    private float TypingTime(string line) => textSpeed * line.Length;
}
