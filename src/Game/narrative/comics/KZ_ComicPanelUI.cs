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

    /// <summary>How the shade is to change once the view beneath it is kept, while it is covered.</summary>
    private (float Alpha, float Time, Action? Then)? heldShade;

    /// <summary>Whether the view is not covered, or has kept what it shows behind the shade.</summary>
    public bool IsKeptBehindShade => cameraRenderRawImage is not { IsCovered: true, IsKept: false };

    public Camera? GetComicPanelCamera()
    {
        if (cameraRenderRawImage is not null)
            comicPanelCamera ??= KZ_ComicPanelManager.Instance?.GetCameraRenderByPosition(position);
        return comicPanelCamera;
    }

    public void SetAlphaFadingLayer(float alpha, float time = ShadeTime, Action? onComplate = null)
    {
        Tween.KillAll(fadinglayerImage);
        if (cameraRenderRawImage is { IsCovered: true }) heldShade = (alpha, time, onComplate);
        else fadinglayerImage.FadeTo(alpha, time).Then(onComplate);
    }

    /// <summary>Shades the panel wholly, and has its view keep what it shows behind the shade, which lifts only once uncovered.</summary>
    public void Cover()
    {
        fadinglayerImage.Alpha = Covered;
        cameraRenderRawImage?.IsCovered = true;
    }

    public void Uncover()
    {
        cameraRenderRawImage?.IsCovered = false;
        if (heldShade is not { } shade) return;
        heldShade = null;
        fadinglayerImage.FadeTo(shade.Alpha, shade.Time).Then(shade.Then);
    }

    public void SetCameraRenderTexture(Camera? camera) => cameraRenderRawImage?.Camera = camera;

    public void SetComicPanelCamera(Camera? camera) => comicPanelCamera = camera;

    public void SetSizeTexture(float width, float height) => cameraRenderRawImage?.Node.Sized(width, height);

    public void SetMaskingImage(Picture maskingSprite) => (maskingImage as Image)?.Picture = maskingSprite;
}
