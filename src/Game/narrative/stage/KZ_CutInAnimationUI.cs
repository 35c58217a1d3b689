namespace Slackwater.Game;

/// <summary>The customer's verdict on a drink: their face across the screen for a moment.</summary>
public sealed class KZ_CutInAnimationUI : Component
{
    private const float HoldTime = 1.2f;
    private const float SlowFade = 0.6f;
    private const float QuickFade = 0.3f;

    public required Node canvasGroup, backgroundImagePanel;
    public required CameraView characterImage;
    public required Camera cutIncamera;
    public Picture? perfectImage, normalImage, wrongImage;

    /// <summary>The figure in front of the cut-in camera, who makes the face in the customer's place.</summary>
    public required KZ_CharacterSpineData standIn;

    /// <summary>The band is drawn once behind the night's black screen, so that the first verdict shows as smoothly as the rest.</summary>
    protected override void OnStart() => Scenes.Rehearse(backgroundImagePanel);

    public void ResetUI()
    {
        Tween.KillAll(canvasGroup);
        (canvasGroup.Opacity, backgroundImagePanel.Visible, cutIncamera.Enabled) = (1, true, true);
    }

    public IEnumerable<Wait> DoPerfectDrinkAnimation(KZ_ScriptableCharacterData? character, Action? onComplete) =>
        Play(character, character?.correctAnimation, SlowFade, onComplete);

    public IEnumerable<Wait> DoNormalDrinkAnimation(KZ_ScriptableCharacterData? character, Action? onComplete) =>
        Play(character, NormalAnimation(character), QuickFade, onComplete);

    /// <summary>
    /// Poses the customer out of sight as the verdict will show them and readies their face at the size of the band, while
    /// the camera turns back from the station: drawn in the frame that the verdict shows, it would wait for its pictures.
    /// </summary>
    public void Ready(KZ_ScriptableCharacterData character, bool isPerfect, bool isNormal)
    {
        Pose(character, (isPerfect ? character.correctAnimation : isNormal ? NormalAnimation(character) : character.wrongAnimation) ?? "");
        characterImage.Prepare(standIn.Node);
    }

    public IEnumerable<Wait> DoWrongDrinkAnimation(KZ_ScriptableCharacterData? character, Action? onComplete) =>
        Play(character, character?.wrongAnimation, QuickFade, onComplete);

    private IEnumerable<Wait> Play(KZ_ScriptableCharacterData? character, string? animation, float fadeTime, Action? onComplete)
    {
        ResetUI();
        // The verdict plays out for seconds after the drink was served; a sweep of the heap waits for its end.
        Leftovers.PutOff(HoldTime + fadeTime);
        standIn.Node.Visible = character is not null;
        if (character is not null) Pose(character, animation ?? "");
        yield return Wait.Seconds(HoldTime);
        yield return canvasGroup.FadeTo(0, fadeTime);
        backgroundImagePanel.Visible = cutIncamera.Enabled = standIn.Node.Visible = false;
        onComplete?.Invoke();
    }

    private static string NormalAnimation(KZ_ScriptableCharacterData? character) => $"{character?.characterNameKey}-look_front_think";

    private void Pose(KZ_ScriptableCharacterData character, string animation)
    {
        var view = standIn.skeletonAnimation;
        view.Stop();
        view.Rig = Rig.Named(character.skeletonDataCharacter);
        standIn.RunAnimation(
            [new() { animationName = animation }], KZ_CharacterSpineData.ShowItem.Show, KZ_CharacterSpineData.ShowItem.Hide);
        view.Advance(0);
        if (view.BoneWorldPosition(KZ_CharacterSpineData.CAMERAFACE_BONE) is { } face) cutIncamera.Node.WorldPosition = face;
    }
}
