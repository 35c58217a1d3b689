/*
 * Assembles the dialogue canvas and the manager that runs it. Build lays down the click area, the
 * holder for the speech boxes and the choice menu, then creates the manager with its two corner
 * buttons and balloon colours. The manager's box template is set afterwards and called for each
 * position on the stage, so the boxes exist before the manager is returned.
 */
namespace Slackwater.Game;

/// <summary>
/// The day's dialogue: a speech box for each stage position, the menu of choices, and the auto and fast-forward buttons.
/// </summary>
public static class DialogueScreen
{
    private const float ChoiceWidth = 760;

    public static KZ_DialogueManager Build(Node scene, Stage stage, Node buttonBar)
    {
        var canvas = scene.Canvas("Dialogue", CanvasOrder.Dialogue);
        canvas.Child("DialogueClicks").Fill().Add(new KZ_DialogueInput());
        var boxes = canvas.Child("Boxes").Fill();
        Choices(canvas);

        var manager = scene.Child("DialogueManager").Add(new KZ_DialogueManager
        {
            fastFowardButton = FastForward(buttonBar),
            autoDialogueButton = Auto(buttonBar),
            activeDialogueBoxColor = Theme.Cream,
            nonActiveDialogueBoxColor = Theme.Parchment,
            playerActiveDialogueBoxColor = SpeakerColours.BaristaBalloon,
            playerNonActiveDialogueBoxColor = Theme.Parchment,
        });
        // Set after construction because the function uses the manager itself. Each call builds a
        // box owned by the position and enters its dialog in the manager's list, so calling it
        // twice for one position would list two.
        manager.sayDialogTemplate = position =>
        {
            var frame = SpeechBox.BuildFor(position, boxes);
            manager.sayDialogues.Add(frame.saydialog);
            return frame;
        };
        // Has to follow the assignment above, since it calls that function.
        stage.positions.ForEach(position => manager.sayDialogTemplate(position));
        return manager;
    }

    /// <summary>
    /// Also serves as the menu's row maker, so each choice has the menu's width.
    /// </summary>
    public static Button Choice(Node menu) => menu.Child("Choice").TextButton(null, ChoiceWidth).WithSounds();

    private static void Choices(Node canvas)
    {
        // The menu stands on the bottom margin with no height of its own; the fitting column sizes
        // it to its choices.
        var menu = canvas.Child("Choices").At(Anchor.Bottom, 0, Theme.Margin).Sized(ChoiceWidth, 0);
        menu.Column().Fits = true;
        menu.Add(new MenuDialog(Choice)
        {
            IsAttended = () => StoryDialogInput.IsInDialogue,
        });
    }

    private static KZ_FastFowardButton FastForward(Node bar)
    {
        var node = CornerButtons.Right(bar, "FastForward", "fast-forward", 1, KZ_ControllerInputIcon.Buttontype.buttonRB).Node;
        var button = node.Add(new KZ_FastFowardButton
        {
            icon = node.GetBelow<Image>()!,
            normalFastfoward = Picture.Named("ui/fast-forward"),
            disableFastfoward = Picture.Named("ui/fast-forward-off"),
        });
        // Waits until the icon and both pictures are set, and leaves the button in its disabled
        // state to begin with.
        button.SetDisableFastFoward();
        return button;
    }

    private static KZ_AutoDialogueButton Auto(Node bar)
    {
        var node = CornerButtons.Right(bar, "AutoDialogue", "auto", 2, KZ_ControllerInputIcon.Buttontype.buttonLB).Node;
        return node.Add(new KZ_AutoDialogueButton
        {
            icon = node.GetBelow<Image>()!,
            autoDialogueOn = Picture.Named("ui/auto-on"),
            autoDialogueOff = Picture.Named("ui/auto"),
        });
    }
}
