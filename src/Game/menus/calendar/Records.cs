namespace Slackwater.Game;

/// <summary>A part of a menu with a mark that blinks.</summary>
public interface IBlinkable
{
    Visual BlinkableImage { get; set; }
    void StartBlinkingButtons();
    void StopBlinkingButtons();
    IEnumerable<Wait> FadeInButton();
    IEnumerable<Wait> FadeOutButton();
}

/// <summary>The day that is pointed at.</summary>
public sealed class KZ_CalendarSelectedDataUI : CalendarPanel
{
    public required Label dayNameText, dateText;
    public required Visual currentDayCursor;

    /// <summary>Dresses a node as the picture of someone not yet met.</summary>
    public required Func<Node, Image> picturePrefab;

    public override Visual BlinkableImage { get => currentDayCursor; set => currentDayCursor = value; }

    public override void StartBlinkingButtons()
    {
        Log.Info("start blink!");
        base.StartBlinkingButtons();
    }
}

/// <summary>The quick save.</summary>
public sealed class KZ_CalendarLastPlayedDataUI : CalendarPanel
{
    public required Label lastPlayedText, dayText, clockText;
    public required Visual cursorImage;
    public required Button continueButton;
    public required Image[] quickLoadCharacterImage;

    public override Visual BlinkableImage { get => cursorImage; set => cursorImage = value; }
}

/// <summary>The parts of a day shown as a row of a list.</summary>
public sealed class KZ_CalendarContent : Component, IPointerListener
{
    public Label? dayText, saveTimeText;
    public Button? button;
}
