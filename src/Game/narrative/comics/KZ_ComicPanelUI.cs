namespace Slackwater.Game;

/// <summary>One panel of a comic page.</summary>
public sealed class KZ_ComicPanelUI : Component
{
    public const float Lit = 0, Dimmed = 0.5f, Covered = 1;
    public const float ShadeTime = 0.3f;

    public required Visual maskingImage;
    public CameraView? cameraRenderRawImage;
    public required Visual fadinglayerImage;
    public string character = "";
    public string position = "";

    private Camera? comicPanelCamera;

    public Camera? GetComicPanelCamera()
    {
        if (cameraRenderRawImage is not null)
            comicPanelCamera ??= KZ_ComicPanelManager.Instance?.GetCameraRenderByPosition(position);
        return comicPanelCamera;
    }

    public void SetAlphaFadingLayer(float alpha, float time = ShadeTime, Action? onComplate = null)
    {
        Tween.KillAll(fadinglayerImage);
        fadinglayerImage.FadeTo(alpha, time).Then(onComplate);
    }

    public void SetCameraRenderTexture(Camera? camera) => cameraRenderRawImage?.Camera = camera;

    public void SetComicPanelCamera(Camera? camera) => comicPanelCamera = camera;

    public void SetSizeTexture(float width, float height) => cameraRenderRawImage?.Node.Sized(width, height);

    public void SetMaskingImage(Picture maskingSprite) => (maskingImage as Image)?.Picture = maskingSprite;
}
