namespace Slackwater.Game;

/// <summary>Changes scenes behind a cover: it locks input, silences the old scene, loads, and may wait for a key.</summary>
public sealed class KZ_ChangeScreen : KZ_GenericSingelton<KZ_ChangeScreen>
{
    public const float DEFULT_FAKE_WAITING_TIME = 0.5f;
    public const float UsualFadeIn = 0.6f;
    public const float UsualFadeOut = 0.3f;

    public bool onLoadingTransition;
    public required KZ_TransitionController transitionController;

    private Routine? uncovering;

    /// <summary>Covers the screen, holds for <paramref name="customTIme"/> seconds, then loads.</summary>
    public void ChangeScreen(
        string sceneName, bool usingInputToLoad = false, bool showProgressLoading = false, bool showInformationLoading = false,
        bool stopAllAudio = false, float fadeInTime = UsualFadeIn, float fadeOutTime = UsualFadeOut,
        float customTIme = DEFULT_FAKE_WAITING_TIME)
    {
        Log.Info($"Change Screen Called , target scene : {sceneName}");
        if (!IsKnown(sceneName)) return;
        KZ_AudioManager.Instance?.StopAllAmbientSources();
        LeaveScene(showProgressLoading, showInformationLoading, stopAllAudio);
        Run(Covered(HoldThenLoad(sceneName, usingInputToLoad, customTIme), fadeInTime, fadeOutTime));
    }

    /// <summary>Covers the screen, then loads in the background.</summary>
    public void ChangeScreenAsync(
        string sceneName, bool usingInputToLoad = false, bool showProgressLoading = false, bool showInformationLoading = false,
        bool stopAllAudio = false, float fadeInTime = UsualFadeIn, float fadeOutTime = UsualFadeOut)
    {
        if (!IsKnown(sceneName)) return;
        KZ_Static.lastScene = Scenes.Current.Name;
        LeaveScene(showProgressLoading, showInformationLoading, stopAllAudio);
        Run(Covered(LetIn(sceneName, usingInputToLoad), fadeInTime, fadeOutTime));
    }

    protected override void OnWake()
    {
        base.OnWake();
        transitionController.Init();
    }

    private static bool IsKnown(string sceneName)
    {
        if (!Scenes.Exists(sceneName)) Log.Error($"There is no scene named '{sceneName}'.");
        return Scenes.Exists(sceneName);
    }

    private void LeaveScene(bool showProgress, bool showInformation, bool stopAllAudio)
    {
        KZ_ControllerInputManager.Instance?.DisableInput();
        KZ_PopUpManager.Instance?.Withdraw();
        KZ_Static.DisableAllUpdater();
        Focus.Clear();

        // A short night can be over before its own cover has lifted, and the lifting would take the next cover away too.
        if (uncovering is { IsRunning: true })
        {
            uncovering.Stop();
            transitionController.StopFading();
        }
        transitionController.ConfigLoadingScreen(showProgress, showInformation);
        if (stopAllAudio) KZ_AudioManager.Instance?.StopAllSources();
    }

    private IEnumerable<Wait> Covered(IEnumerable<Wait> loading, float fadeInTime, float fadeOutTime)
    {
        onLoadingTransition = true;
        if (fadeInTime > 0) yield return Wait.For(transitionController.StartTransitionIn(fadeInTime));
        else transitionController.ShowLoadingWithoutAnimation();
        // Memory is reclaimed once the screen is covered, where the pause that it takes cannot be seen.
        if (Runtime.Host.DrawsEveryFrame) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        yield return Wait.For(loading);
        yield return Wait.Until(() => !Scenes.ArePicturesOnTheirWay);
        uncovering = Run(Uncover(fadeOutTime));
    }

    private IEnumerable<Wait> Uncover(float fadeOutTime)
    {
        // A change that overtook this one has taken the cover away already, and fading it out would show it again.
        if (fadeOutTime > 0 && transitionController.Node.Visible)
            yield return Wait.For(transitionController.StartTransitionOut(fadeOutTime));
        else
            transitionController.HideLoadingWithoutAnimation();
        onLoadingTransition = false;
    }

    private IEnumerable<Wait> HoldThenLoad(string sceneName, bool usingInputToLoad, float hold)
    {
        if (hold > 0) yield return Wait.Seconds(hold);
        if (usingInputToLoad)
        {
            var leaving = KZ_Static.currentScene;
            yield return AnyButton();
            // Another change has loaded a scene meanwhile.
            if (KZ_Static.currentScene != leaving) yield break;
            yield return Wait.NextFrame;
        }
        KZ_Static.currentScene = sceneName;
        var load = Scenes.Load(sceneName);
        yield return Wait.Until(() => load.IsDone);
    }

    /// <summary>
    /// Builds the next scene once the screen is covered: a night takes a third of a second to build, which in the frame
    /// of the press would hold the picture still before the cover had begun to fall.
    /// </summary>
    private IEnumerable<Wait> LetIn(string sceneName, bool usingInputToLoad)
    {
        var load = Scenes.LoadInBackground(sceneName);
        KZ_Static.currentScene = sceneName;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        if (usingInputToLoad) yield return AnyButton();
        load.LetIn();
        yield return Wait.NextFrame;
    }

    private Wait AnyButton()
    {
        transitionController.ShowPressToContinue();
        return Wait.Until(() => Input.AnyKeyOrButton);
    }
}
