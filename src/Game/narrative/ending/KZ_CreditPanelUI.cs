/*
 * Rolls the credits upwards, then fades in the closing words and holds them. DoCredit runs the
 * whole sequence as a routine, and its caller can wait for it to end.
 */
namespace Slackwater.Game;

/// <summary>The credits roll and the words that close it.</summary>
public sealed class KZ_CreditPanelUI : Component
{
    private const float FadeTime = 0.9f;
    private const float ClosingTime = 9;

    /// <summary>How far above the middle the last row ends up, in screen heights.</summary>
    private const float Clearance = 0.6f;

    public required Node canvasGroup;
    public required Node creditPanel;
    public required Label creditText;
    public required Node closingCreditCanvasGroup;
    public float moveTime = 120;

    public IEnumerable<Wait> DoCredit()
    {
        creditPanel.Visible = true;
        creditText.Node.At(0, 0).Visible = true;
        canvasGroup.Opacity = 0;
        yield return canvasGroup.FadeTo(1, FadeTime);
        // Linear easing keeps the speed even. The duration is fixed, so a longer text rolls
        // faster.
        yield return creditPanel.MoveYTo(GetCreditFinishPosition(), moveTime).Eased(Ease.Linear);
        creditPanel.Hidden();
        (closingCreditCanvasGroup.Visible, closingCreditCanvasGroup.Opacity) = (true, 0);
        yield return closingCreditCanvasGroup.FadeTo(1, FadeTime);
        yield return Wait.Seconds(ClosingTime);
    }

    /// <summary>
    /// On a screen 1080 high with text 3000 high, this gives 648 + 3000 = 3648.
    /// </summary>
    public float GetCreditFinishPosition() => Screen.Height * Clearance + creditText.Node.Rect.Height;

    /// <summary>
    /// Puts the panel straight at the end of the roll, without animation.
    /// </summary>
    public void SetPosition() => creditPanel.At(0, GetCreditFinishPosition());
}
