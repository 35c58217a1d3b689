/*
 * Steers the pad's highlight in the pause menu. Controls.State decides the list: MENU_IN_GAME
 * moves cursorIdx over the pause rows, OPTION_IN_GAME moves cursorMenuIdx over the settings rows,
 * and other states ignore the pad. With separate indexes, the pause cursor keeps its place while
 * the settings are used.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game;

// The pad's cursor over the pause rows and the settings rows.
public sealed partial class KZ_OptionsUIManager
{
    public int cursorIdx;
    public int cursorMenuIdx;

    public void ButtonUp() => MoveCursor(down: false);

    public void ButtonDown() => MoveCursor(down: true);

    public void InvokeButton()
    {
        // Only pause rows are clicked from here; in the settings this does nothing.
        if (Controls.State == MENU_IN_GAME) pauseButtonList[cursorIdx].buttonComponent.Click();
    }

    public void ClearArrows()
    {
        ResetAllPauseCursor();
        optionButtonList.ForEach(row => row.EventExitMouse());
    }

    public void ResetAllPauseCursor() => pauseButtonList.ForEach(row => row.EventExitMouse());

    /// <summary>A row that is hovered clears the others itself.</summary>
    public void ResetPauseCursor() => pauseButtonList[cursorIdx].EventHoverMouse();

    public void ResetOptionCursor() => optionButtonList[cursorMenuIdx].EventHoverMouse();

    public void SetLastButtonHover()
    {
        if (Controls.UsingPad) ResetPauseCursor();
    }

    /// <summary>
    /// A negative index becomes 0, but there is no upper limit, so the caller must stay within the
    /// rows.
    /// </summary>
    public void CursorMenuIdxManager(int idx) => cursorMenuIdx = Math.Max(0, idx);

    /// <summary>
    /// Whether the pad is in use is checked when the frame ends, not when this is called.
    /// </summary>
    public void DelayHover() => RunAfter(Wait.EndOfFrame, SetLastButtonHover);

    private void MoveCursor(bool down)
    {
        if (Controls.State == MENU_IN_GAME)
        {
            cursorIdx = Cycle.Step(cursorIdx, down, pauseButtonList.Count);
            ResetPauseCursor();
        }
        else if (Controls.State == OPTION_IN_GAME)
        {
            cursorMenuIdx = Cycle.Step(cursorMenuIdx, down, optionButtonList.Count);
            ResetOptionCursor();
        }
    }
}
