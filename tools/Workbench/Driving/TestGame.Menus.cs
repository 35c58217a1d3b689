using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Workbench;

public sealed partial class TestGame
{
    /// <summary>At the main menu's buttons, with the first slot's profile active.</summary>
    public static TestGame AtMainMenu(GameSetup? setup = null, Action? arrange = null) =>
        InScene(KZ_Static.SCENE_MAIN_MENU, setup, () =>
        {
            KZ_Static.fromSplashScreen = false;
            arrange?.Invoke();
        }).RunUntilMenu(MAIN_MENU).Wait(0.2f);

    /// <summary>Runs until a menu's screen owns the buttons and its covers have lifted.</summary>
    public TestGame RunUntilMenu(InputState state) =>
        RunUntilState(state).RunUntil(() => Shown("Cover") is null, "the cover to lift").Step(2);

    /// <summary>From the title page, which follows the splash, to the profile slots.</summary>
    public TestGame LeaveTitlePage() => RunUntilMenu(PRESS_ANY_KEY).ClickAt(Vector2.Zero).RunUntilMenu(SELECT_PROFILE);

    /// <summary>From the profile slots to the main menu, typing the name on the screen's keys.</summary>
    public TestGame CreateProfile(int slot, string name)
    {
        Click($"Slot{slot}").RunUntilMenu(INPUT_NAME);
        foreach (var letter in name)
        {
            var key = letter == ' ' ? "Keys/Space" : $"Keys/{letter}";
            if (Shown(key) is null) Click("Keys/Shift");
            Click(key);
        }
        return Click("Keys/Done", onPad: PadControl.Start).Answer(yes: true).RunUntilMenu(MAIN_MENU);
    }

    /// <summary>Turns a saved profile's card over to its buttons.</summary>
    public TestGame TurnCard(int slot) =>
        Click($"Slot{slot}").RunUntil(() => Find($"Slot{slot}").Get<KZ_ProfileSlotFlipUI>()!.isOpen, "the card to turn").Step();

    /// <summary>From the profile slots to the main menu.</summary>
    public TestGame LoadProfile(int slot) =>
        TurnCard(slot).Click($"Slot{slot}/Load", onPad: PadControl.South).RunUntilMenu(MAIN_MENU);

    /// <summary>Answers the pop-up that is opening.</summary>
    public TestGame Answer(bool yes) =>
        RunUntil(() => Controls.State is POP_UP_CONFIRMATION or POP_UP_LOAD, "a pop-up").Step(2)
            .Click(yes ? "Answers/Yes" : "Answers/No");

    public TestGame Pause() => Click("ButtonBar/Pause", onPad: PadControl.Start).RunUntilMenu(MENU_IN_GAME);

    /// <summary>Steps a row of the open settings up or down.</summary>
    public TestGame Adjust(string row, bool up) => Device == Device.Pad
        ? Steer(Find($"Rows/{row}")).Press(up ? PadControl.DPadRight : PadControl.DPadLeft)
        : Click($"Rows/{row}/{(up ? "More" : "Less")}");

    /// <summary>The open calendar's cell for a day index.</summary>
    public Node CellOf(int day) => Scenes.Find<KZ_SaveMenuManager>()!.calendarLoadContent[day].Node;
}
