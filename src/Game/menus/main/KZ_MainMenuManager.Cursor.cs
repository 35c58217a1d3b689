/*
 * Moves a highlight with the pad and clicks what it rests on, choosing by Controls.State which
 * list is meant. cursorIdx walks the main buttons, while cursorMenuIdx is shared by the settings
 * rows and the extras, so it goes back to 0 when either opens. States without a case, such as
 * TWEENING, ignore the pad.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

// The pad's cursor over the buttons, the settings rows and the extras.
public sealed partial class KZ_MainMenuManager
{
    public int cursorIdx;
    public int cursorMenuIdx;

    public void ButtonUp() => MoveCursor(down: false);

    public void ButtonDown() => MoveCursor(down: true);

    public void InvokeButton()
    {
        // A main button is clicked only if the index is in range and the button is interactable;
        // otherwise the press does nothing.
        if (Controls.State == EXTRAS_MAIN_MENU) extrasMenuPanel.InvokeButton(cursorMenuIdx);
        else if (Controls.State == MAIN_MENU && buttonList.ElementAtOrDefault(cursorIdx)?.button is { Interactable: true } button)
            button.Click();
    }

    public void CursorMenuIdxManager(int idx) => cursorMenuIdx = Math.Max(0, idx);

    public void ClearArrows() => buttonList.ForEach(button => button.MouseUnHover());

    public void ClearOptionArrows() => optionButtonList.ForEach(row => row.EventExitMouse());

    public void ClearOptionArrow() => ClearOptionArrows();

    public void ResetMainMenuCursor()
    {
        ClearArrows();
        buttonList.ElementAtOrDefault(cursorIdx)?.MouseHover();
    }

    /// <summary>A row that is hovered clears the others itself.</summary>
    public void ResetOptionArrow() => optionButtonList[cursorMenuIdx].EventHoverMouse();

    private void SetMainMenuCursor()
    {
        ClearArrows();
        // SetContinueButton points firstArrowidx at Continue when that is shown, otherwise at the
        // first button.
        cursorIdx = firstArrowidx;
        if (Controls.UsingPad) ResetMainMenuCursor();
    }

    private void InitOptionArrow()
    {
        cursorMenuIdx = 0;
        ClearOptionArrows();
        if (Controls.UsingPad) ResetOptionArrow();
    }

    private void MoveCursor(bool down)
    {
        switch (Controls.State)
        {
            case MAIN_MENU:
                StepOverButtons(down);
                break;
            case OPTION_MAIN_MENU:
                cursorMenuIdx = Cycle.Step(cursorMenuIdx, down, optionButtonList.Count);
                ResetOptionArrow();
                break;
            case EXTRAS_MAIN_MENU when down:
                // The extras panel works out the next index and writes it back through the out
                // argument.
                extrasMenuPanel.ButtonDown(cursorMenuIdx, out cursorMenuIdx);
                break;
            case EXTRAS_MAIN_MENU:
                extrasMenuPanel.ButtonUp(cursorMenuIdx, out cursorMenuIdx);
                break;
        }
    }

    private void StepOverButtons(bool down)
    {
        // Without this check the loop below would never end when all the buttons are hidden.
        if (!buttonList.Exists(button => button.Node.Visible))
        {
            Log.Error("The main menu shows no button for the cursor to move to.");
            return;
        }
        // Hidden buttons keep their place in the list, so stepping goes on until it meets a
        // visible one.
        do cursorIdx = Cycle.Step(cursorIdx, down, buttonList.Count);
        while (!buttonList[cursorIdx].Node.Visible);
        ResetMainMenuCursor();
    }
}
