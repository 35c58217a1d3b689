/*
 * Shows one calendar date and reacts to pointer and focus. SetDate writes the day of the month,
 * then Dim or ShowNight gives the date its look: Dim shuts off a day outside the story, and
 * ShowNight fills in a night from indexButton, locked or open. Hovering enlarges the date and runs
 * hoverAction.
 */
using System.Globalization;

namespace Slackwater.Game;

/// <summary>
/// One date of the calendar: a night that can be played, a night still to come, or a dimmed day outside the story.
/// </summary>
public sealed class KZ_CalendarLoadUI : KZ_Button, IBlinkable
{
    private const float DimmedOpacity = 0.3f;
    private const float HoverScale = 1.07f;

    public int idxOverallList;
    public required Visual currentDayCursor, hoverCursor, plate;
    public required Label dateText, nightText;
    public required Image moonImage;
    public required Node lockIcon;
    public Action? hoverAction;

    public Node itemCanvasGroup => Node;
    public Visual BlinkableImage { get => currentDayCursor; set => currentDayCursor = value; }

    /// <summary>
    /// Blinks hoverCursor, while BlinkableImage stands for currentDayCursor.
    /// </summary>
    private Blinker Blinker => field ??= new(this, hoverCursor);

    public void SetDate(DateTime date) => dateText.Text = date.Day.ToString(CultureInfo.InvariantCulture);

    public void Dim()
    {
        // The chain sets them all to false, so the component is disabled along with its button,
        // lock and cursors.
        Enabled = button.Interactable = lockIcon.Visible = hoverCursor.Node.Visible = currentDayCursor.Node.Visible = false;
        (itemCanvasGroup.Opacity, itemCanvasGroup.IgnoresPointer) = (DimmedOpacity, true);
        (plate.Colour, dateText.Colour) = (Colour.Black, Theme.Cream);
    }

    public void ShowNight(bool isUnlocked)
    {
        (button.Interactable, lockIcon.Visible) = (isUnlocked, !isUnlocked);
        plate.Colour = isUnlocked ? Theme.Cream : Theme.Harbour;
        dateText.Colour = nightText.Colour = isUnlocked ? Theme.Indigo : Theme.Foam;
        // indexButton counts from zero, so index 0 is worded as day 1; it must also be a valid
        // place in dailyDataList, read below.
        nightText.Text = KZ_Static.GetDayNumberFormatLocalization(indexButton + 1);
        moonImage.Picture = KZ_Static.dailyDataList[indexButton].weatherData?.moonSprite;
        // Hides the moon's parent node, and so whatever else sits under it, until the night is
        // unlocked.
        moonImage.Node.Parent!.Visible = isUnlocked;
    }

    public override void MouseHoverEvent()
    {
        base.MouseHoverEvent();
        Node.Scaled(HoverScale);
        hoverAction?.Invoke();
    }

    public override void MouseUnHoverEvent()
    {
        // A date that still has focus keeps its size and cursor when the pointer leaves, so pad or
        // keyboard players don't lose their place.
        if (!button.HasFocus) (Node.Scale, hoverCursor.Node.Visible) = (Vector2.One, false);
    }

    public void SetCurrentDayCursor() => currentDayCursor.Node.Visible = true;

    public void StartBlinkingButtons() => Blinker.Start();

    /// <summary>
    /// The cursor keeps the alpha of its last beat; starting again resets it to 1.
    /// </summary>
    public void StopBlinkingButtons() => Blinker.Stop();

    public IEnumerable<Wait> FadeInButton() => Blinker.FadeIn();

    public IEnumerable<Wait> FadeOutButton() => Blinker.FadeOut();
}
