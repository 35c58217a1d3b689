/*
 * Plays the opening as one routine, using the panning panel's camera for both shots. Changes of
 * speaker leave both panels lit, as every such override calls Light.
 */
namespace Slackwater.Game;

/// <summary>
/// The wolf's entrance: a slow look up from the counter to her face, then a cut to the panel that she speaks in.
/// </summary>
public sealed class KZ_ComicPanelCustomAnimationOdunaAngry : ComicPanelAnimationBase
{
    private const float StartHeight = -1.5f;
    private const float Beat = 0.3f;

    public required KZ_ComicPanelUI comicPanelCameraPaningUI, comicPanelDialogueUI;
    /// <summary>
    /// With a beat on either side, the opening takes 0.3 + 2.1 + 0.3 = 2.7 seconds.
    /// </summary>
    public float cameraMoveAnimationTime = 2.1f;

    public override IEnumerable<Wait> DoOpenAnimation(Action onComplete)
    {
        if (comicPanelCameraPaningUI.GetComicPanelCamera() is { } camera)
        {
            KZ_ComicPanelLayoutUI.SetCameraPosition(
                camera, comicPanelCameraPaningUI.position, KZ_CharacterSpineData.CAMERAFACE_BONE);
            // The camera is aimed at the face first to learn the height where the pan must end;
            // only then is it lowered to StartHeight.
            var faceHeight = camera.Node.Y;
            InitUI();
            camera.Node.Y = StartHeight;
            yield return Wait.Seconds(Beat);
            comicPanelCameraPaningUI.Node.Visible = true;
            yield return camera.Node.MoveYTo(faceHeight, cameraMoveAnimationTime).Eased(Ease.InOutSine);
            yield return Wait.Seconds(Beat);
            KZ_ComicPanelLayoutUI.SetCameraPosition(camera, comicPanelDialogueUI.position, KZ_CharacterSpineData.CAMERAFACE_BONE);
        }
        (comicPanelCameraPaningUI.Node.Visible, comicPanelDialogueUI.Node.Visible) = (false, true);
        onComplete();
    }

    public override void CustomTransistionDialogueByPosition(string position) => Light();

    public override void CustomTransistionDialogueByCharacter(string character) => Light();

    public override void DeactiveAllLayoutComicPanel() => Light();

    private void InitUI()
    {
        Light();
        comicPanelDialogueUI.Node.Visible = false;
    }

    private void Light()
    {
        comicPanelCameraPaningUI.SetAlphaFadingLayer(KZ_ComicPanelUI.Lit);
        comicPanelDialogueUI.SetAlphaFadingLayer(KZ_ComicPanelUI.Lit);
    }
}
