using static Slackwater.Game.KZ_ComicPanelUI;

namespace Slackwater.Game;

/// <summary>
/// A comic page. The speaker's panel is lit and full size; a scripted animation may take over any of its behaviour.
/// </summary>
public sealed class KZ_ComicPanelLayoutUI : Component
{
    public const float UsualZoomTime = 0.6f;
    public const float PageFadeTime = 0.3f;

    /// <summary>The frames that the panels' views may take to keep what they show before their shades lift regardless.</summary>
    public const int MostCoveredFrames = 12;

    public required KZ_SayDialog sayDialog;
    public required KZ_ComicPanelUI[] comicPanelUIs;
    public float deactiveScale = 0.94f;
    public float activeScale = 1;
    public float zoomAnimationTime = UsualZoomTime;
    public Ease zoomEasing = Ease.InOutBack;
    public bool setPointingFaceCamera = true;
    public ComicPanelAnimationBase? comicPanelAnimation;

    /// <summary>How long the panels have been covered, or -1 once they are not.</summary>
    private int coveredFrames = -1;

    public Node canvasGroup => Node;

    /// <summary>Aims a camera at a bone of whoever sits at a position, or at the empty seat.</summary>
    public static void SetCameraPosition(Camera camera, string position, string? boneName)
    {
        var stage = PortraitSpineController.Current;
        var figure = stage?.GetCharacterSpineFromPosition(Stage.WithoutBlanks(position))?.SpineState.characterSpineGameObject;
        var bone = boneName is null ? null : figure?.skeletonAnimation.BoneWorldPosition(boneName);
        Tween.KillAll(camera.Node);
        camera.Node.WorldPosition = bone ?? new(stage?.GetPosition(position)?.WorldPosition.X ?? 0, 0);
    }

    public void SetCameraPosition(Camera camera, string position) =>
        SetCameraPosition(camera, position, setPointingFaceCamera ? KZ_CharacterSpineData.CAMERAFACE_BONE : null);

    public void SetComicPanelPositionID(IEnumerable<string> positions)
    {
        foreach (var (panel, position) in comicPanelUIs.Zip(positions))
        {
            var camera = KZ_ComicPanelManager.Instance?.GetCameraRenderByPosition(position);
            panel.position = Stage.WithoutBlanks(position);
            panel.SetComicPanelCamera(camera);
            panel.SetCameraRenderTexture(camera);
            if (camera is not null) SetCameraPosition(camera, position);
        }
    }

    public void OpenAnimation(Action onComplete)
    {
        if (comicPanelAnimation is { usingOpenTransition: true }) comicPanelAnimation.OpenAnimation(onComplete);
        else SetOpenDefaultAnimation(onComplete);
    }

    public void CloseAnimation(Action onComplete)
    {
        if (comicPanelAnimation is { usingCloseTransition: true }) comicPanelAnimation.CloseAnimation(onComplete);
        else SetCloseDefaultAnimation(onComplete);
    }

    public void SetOpenDefaultAnimation(Action onComplete) => Run(Open(onComplete));

    public void SetCloseDefaultAnimation(Action onComplete)
    {
        foreach (var panel in comicPanelUIs)
        {
            Zoom(panel, deactiveScale, settleFirst: false);
            panel.SetAlphaFadingLayer(Covered, onComplate: () => panel.Node.Hidden());
        }
        canvasGroup.Opacity = 1;
        canvasGroup.FadeTo(0, PageFadeTime).Then(onComplete);
    }

    public void SetActiveCurrentLayoutByPosition(string position)
    {
        if (comicPanelAnimation is { usingDialogueTransition: true })
            comicPanelAnimation.CustomTransistionDialogueByPosition(position);
        else FocusOn(panel => panel.position == Stage.WithoutBlanks(position));
    }

    public void SetActiveCurrentLayoutByCharacter(string character)
    {
        if (comicPanelAnimation is { usingDialogueTransition: true })
            comicPanelAnimation.CustomTransistionDialogueByCharacter(character);
        else FocusOn(panel => panel.character == character);
    }

    /// <summary>Nobody on the stage is speaking.</summary>
    public void DeactiveAllLayoutComicPanel()
    {
        if (comicPanelAnimation is { usingDeactiveTransition: true }) comicPanelAnimation.DeactiveAllLayoutComicPanel();
        else FocusOn(_ => false);
    }

    private void FocusOn(Predicate<KZ_ComicPanelUI> speaks)
    {
        foreach (var panel in comicPanelUIs)
        {
            Zoom(panel, speaks(panel) ? activeScale : deactiveScale, settleFirst: true);
            panel.SetAlphaFadingLayer(speaks(panel) ? Lit : Dimmed);
        }
    }

    private void Zoom(KZ_ComicPanelUI panel, float scale, bool settleFirst)
    {
        Tween.KillAll(panel.Node, complete: settleFirst);
        panel.Node.ScaleTo(scale, zoomAnimationTime).Eased(zoomEasing);
    }

    /// <summary>The shades lift together, once every view has kept what it shows behind its own.</summary>
    protected override void LateUpdate()
    {
        if (coveredFrames < 0 || ++coveredFrames < MostCoveredFrames && !Array.TrueForAll(comicPanelUIs, panel => panel.IsKeptBehindShade))
            return;
        coveredFrames = -1;
        foreach (var panel in comicPanelUIs) panel.Uncover();
    }

    private IEnumerable<Wait> Open(Action onComplete)
    {
        canvasGroup.Opacity = 0;
        yield return canvasGroup.FadeTo(1, PageFadeTime);
        // Drawn live, the four views would cost one frame all that they show, and the next all their pictures; behind the
        // shades they are kept a panel a frame, and only then do the shades lift.
        coveredFrames = 0;
        foreach (var panel in comicPanelUIs)
        {
            panel.Cover();
            panel.Node.Visible = true;
            Zoom(panel, deactiveScale, settleFirst: false);
            panel.SetAlphaFadingLayer(Dimmed);
        }
        onComplete();
    }
}
