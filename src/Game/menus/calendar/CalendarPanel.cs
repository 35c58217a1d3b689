/*
 * Lets a panel's own image blink by passing the calls on to one Blinker.
 */
namespace Slackwater.Game;

/// <summary>A panel beside the calendar, with a mark that can blink.</summary>
public abstract class CalendarPanel : Component, IBlinkable
{
    public required Label dayNumberText;

    public abstract Visual BlinkableImage { get; set; }

    /// <summary>
    /// Made on first use and then kept, so an image assigned to BlinkableImage later does not reach
    /// it.
    /// </summary>
    private Blinker Blinker => field ??= new(this, BlinkableImage);

    public virtual void StartBlinkingButtons() => Blinker.Start();

    public void StopBlinkingButtons()
    {
        Blinker.Stop();
        // Blinker.Stop may leave the mark lit.
        BlinkableImage.Alpha = 0;
    }

    public IEnumerable<Wait> FadeInButton() => Blinker.FadeIn();

    public IEnumerable<Wait> FadeOutButton() => Blinker.FadeOut();
}
