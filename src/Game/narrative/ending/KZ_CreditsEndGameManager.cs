/*
 * Steps through the localized credits, with creditIdx marking the current one. Initialize must
 * fill the list first, as an empty list sends CreditFadeIn straight to the full credits.
 * DoFadeinText waits a beat and starts DoFadeOutText, which waits another, hides the screen and
 * advances the index.
 */
namespace Slackwater.Game;

/// <summary>The credits that the script shows one by one on the day after the ending.</summary>
public sealed class KZ_CreditsEndGameManager : Component
{
    public required Node creditsScreenNew;
    public List<KZ_EndingItem> endingItemList = [];
    public List<string> creditItemList = [];

    /// <summary>The next credit to show; it moves on when that one has faded.</summary>
    public int creditIdx;

    private Routine? fadeOutCoroutine;

    public int listCount => creditItemList.Count;

    public void Initialize() => (creditIdx, creditItemList) = (0, KZ_Static.localizer.CreditsLocalization());

    public void CreditFadeIn()
    {
        // With three credits, indices 0 to 2 are shown and index 3 hands over to the full credits.
        if (creditIdx >= listCount)
        {
            KZ_GameManager.Instance?.ShowCredits();
            return;
        }
        // States change before InitContent, so that each item is filled in its new state.
        ChangeItemStates();
        creditsScreenNew.Visible = true;
        foreach (var item in endingItemList)
        {
            item.Node.Visible = true;
            item.InitContent(creditIdx, creditItemList[creditIdx]);
        }
    }

    public void ChangeItemStates() => endingItemList.ForEach(item => item.ChangeState());

    /// <summary>
    /// Fades the first item in the image state; if there is none, nothing happens.
    /// </summary>
    public void DeactivateImageItem() =>
        endingItemList.Find(item => item.currentActiveState == KZ_EndingItem.ActiveComponentState.IMAGE)?.FadeOutImage();

    public void CreditFadeOut()
    {
        creditsScreenNew.Hidden();
        creditIdx++;
    }

    public IEnumerable<Wait> DoFadeinText()
    {
        yield return Wait.RealSeconds(KZ_EndingItem.Beat);
        // Restarting the one stored routine keeps a pending fade-out from advancing creditIdx a
        // second time.
        Restart(ref fadeOutCoroutine, DoFadeOutText());
    }

    public IEnumerable<Wait> DoFadeOutText()
    {
        yield return Wait.RealSeconds(KZ_EndingItem.Beat);
        CreditFadeOut();
    }

    /// <summary>
    /// Only waits a beat; unlike the text version, it starts no fade-out.
    /// </summary>
    public IEnumerable<Wait> DoFadeinImage() => [Wait.RealSeconds(KZ_EndingItem.Beat)];
}
