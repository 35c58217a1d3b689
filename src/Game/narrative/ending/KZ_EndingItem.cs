namespace Slackwater.Game;

/// <summary>One side of the credit screen, which shows by turns a credit's names and its arc's photograph.</summary>
public sealed class KZ_EndingItem : Component
{
    /// <summary>In seconds. A credit has one each for its pause, its fade in, its hold and its fade out.</summary>
    public const float Beat = 1;

    public required Label creditsText;
    public required List<Image> endingImages;
    public ActiveComponentState currentActiveState;
    public int assignSpriteIdx;

    /// <summary>What fades with the text, and what fades with the images.</summary>
    public required Node caption, print;

    private Routine? fadeInCoroutine, fadeOutCoroutine, fadeInImageCoroutine, fadeOutImageCoroutine;

    public enum ActiveComponentState { IMAGE, TEXT }

    private KZ_CreditsEndGameManager Manager => Node.GetAbove<KZ_CreditsEndGameManager>()!;

    public void ChangeState()
    {
        var wasText = currentActiveState == ActiveComponentState.TEXT;
        currentActiveState = wasText ? ActiveComponentState.IMAGE : ActiveComponentState.TEXT;
        if (wasText) ActivateImage();
        else ActivateText();
    }

    public void ActivateText() => (caption.Visible, print.Visible) = (true, false);

    public void ActivateImage() => (caption.Visible, print.Visible) = (false, true);

    public void InitContent(int creditIdx, string text)
    {
        Tween.KillAll(caption);
        Tween.KillAll(print);
        caption.Opacity = print.Opacity = 0;
        if (currentActiveState == ActiveComponentState.TEXT)
        {
            creditsText.Text = text;
            Restart(ref fadeInCoroutine, DoFadeInText());
            return;
        }

        var pictures = PicturesOfArc(creditIdx);
        pictures.ForEach(picture => picture.Prepare(_ => Screen.ToPixels.M11 * print.Scale.X));
        assignSpriteIdx = pictures.Count;
        foreach (var (index, image) in endingImages.Index()) image.Picture = pictures.ElementAtOrDefault(index);
        print.Visible = assignSpriteIdx > 0;
        Restart(ref fadeInImageCoroutine, DoFadeInImage());
    }

    public void FadeOutImage() => Restart(ref fadeOutImageCoroutine, DoFadeOutImage());

    /// <summary>The backdrop and the photograph; nothing when there is no such arc or the profile has no record of it.</summary>
    private static List<Picture> PicturesOfArc(int index)
    {
        if (KZ_Static.allStoryArcKeyList.ElementAtOrDefault(index) is not { } key) return [];
        if (KZ_Static.profileData.GetStoryArcData(key) is not { } record) return [];
        var arc = KZ_Static.allStoryArcData[key];
        var photo = record.EndingStatus == ArcEndingStatus.GOOD ? arc.goodEndingSprite : arc.normalEndingSprite;
        return [.. new[] { arc.bgEndingSprite, photo }.OfType<Picture>()];
    }

    private IEnumerable<Wait> DoFadeInText()
    {
        yield return Wait.RealSeconds(Beat);
        yield return caption.FadeTo(1, Beat).Unscaled();
        Restart(ref fadeOutCoroutine, DoFadeOutText());
    }

    private IEnumerable<Wait> DoFadeOutText()
    {
        yield return Wait.RealSeconds(Beat);
        Manager.DeactivateImageItem();
        yield return caption.FadeTo(0, Beat).Unscaled();
    }

    private IEnumerable<Wait> DoFadeInImage()
    {
        yield return Wait.RealSeconds(Beat);
        print.FadeTo(1, Beat).Unscaled();
    }

    private IEnumerable<Wait> DoFadeOutImage()
    {
        print.FadeTo(0, Beat).Unscaled();
        yield return Wait.RealSeconds(Beat);
        Manager.CreditFadeOut();
    }
}
