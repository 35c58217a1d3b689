/*
 * Holds the brew screen's controls and wires them up. Init prepares the slots, connects the
 * buttons to brewing, emptying, serving, trashing and latte art, records the navigation and reads
 * the name tables. From then on clicks drive the screen, while LateUpdate decides in each frame
 * whether it may answer input and whether the order shows in the balloon or in the reminder.
 */
namespace Slackwater.Game;

/// <summary>The brew screen: fills a cup, brews it, and shows the glass to be served, decorated or tipped away.</summary>
public partial class KZ_DrinkManager : Component
{
    public Button brewingButton = null!;
    public Button resetBrewingButton = null!;
    public Button serveGlassButton = null!;
    public Button trashItButton = null!;
    public Button latteArtButton = null!;
    public Label chatBallonBrewingText = null!;

    /// <summary>Repeats the order while the phone covers the balloon.</summary>
    public Label orderReminderText = null!;
    public Image baristaHandImageComp = null!;
    public Picture? defaultBaristaHand;
    public KZ_BarStatsUIManager statsBarManager = null!;
    public KZ_BrewInfoUI brewInfoPanel = null!;
    public bool informationInfoOpen;

    private const float BalloonSecondsPerLetter = 0.6f;

    /// <summary>
    /// Static tables outlive an instance, so they are cleared here and stay empty until
    /// ReadNameTables runs again.
    /// </summary>
    public static void Reset()
    {
        ingredientsLocList = [];
        predifiendDrinkLocList = [];
        GENERAL_DRINKNAMEFORMULA = LATTE_DRINKNAMEFORMULA = SAMEINGREDIET_DRINKFORMULA = "";
    }

    public virtual void Init()
    {
        InitSlots();
        // Handlers are added, not replaced, so running Init twice would make one click act twice.
        // The virtual ones reach a subclass's override.
        brewingButton.Clicked += BrewDrink;
        resetBrewingButton.Clicked += EmptyCup;
        serveGlassButton.Clicked += ServeGlassDrink;
        trashItButton.Clicked += TrashBrewAnimation;
        latteArtButton.Clicked += LatteArtTransition;
        RecordNavigation();
        brewInfoPanel.InitBrewInformationButton(BrewInformationClick);
        ReadNameTables();
    }

    public void ChangeGameState(GameState gameState) => Cafe.ChangeState(gameState);

    public LatteArtManager? GetLatteArtManager() => Cafe.LatteArt;

    /// <summary>
    /// Null brings back the default hand.
    /// </summary>
    public void SetBaristaHandSprite(Picture? sprite) => baristaHandImageComp.Picture = sprite ?? defaultBaristaHand;

    public void SetChatBallonDialogue(string text, bool withAnimation)
    {
        // Typing still in progress would go on writing over the new text.
        Tween.KillAll(chatBallonBrewingText, complete: true);
        // Time grows with length: a line of 20 characters takes 12 seconds.
        if (withAnimation) chatBallonBrewingText.TypeOut(text, text.Length * BalloonSecondsPerLetter);
        else chatBallonBrewingText.Text = text;
    }

    public void BrewInformationClick()
    {
        // The information panel and the stat bars take turns, so exactly one of them is switched
        // on after a click.
        informationInfoOpen = !informationInfoOpen;
        brewInfoPanel.Node.Visible = informationInfoOpen;
        statsBarManager.Node.Visible = !informationInfoOpen;
    }

    protected override void LateUpdate()
    {
        // The focus can stay on a button while a transition, the history or a menu has the screen; it must not answer then.
        Node.Locked = Controls.State is not (InputState.BREWING or InputState.VIEWING_GLASS) && !Controls.State.IsPhonePage();

        var isBalloonCovered = Controls.State != InputState.VIEWING_GLASS && Cafe.Phone is { Node.IsShown: true };
        // Opacity is used because SetactiveCanvasBrew governs Visible on the same canvas, and the
        // two must not undo each other.
        chatBallonCanvas.Opacity = isBalloonCovered ? 0 : 1;
        orderReminderText.Node.Parent!.Visible = isBalloonCovered;
        // Copied in each frame, so the reminder follows the balloon's text even while it is being
        // typed.
        orderReminderText.Text = chatBallonBrewingText.Text;
    }
}
