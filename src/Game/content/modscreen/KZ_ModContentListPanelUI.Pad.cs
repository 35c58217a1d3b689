/*
 * Steps a pad through the entries and, in a reorderable list, carries one of them up or down.
 * KZ_ModManagerUI calls UpdateFunction on the list that the pad is in, and the state decides
 * whether Browse or Reorder reads the pad. Carrying changes only the node's sibling index, which
 * GetModUI sorts by. The links keep the old order until SetNavigation runs again.
 */
namespace Slackwater.Game;

// Moving through the list with a pad, and carrying an entry to another place.
public sealed partial class KZ_ModContentListPanelUI
{
    private KZ_ModListItemUI? FocusedEntry => EntryOf(Focus.Current?.Get<Button>());

    public static void ScrollerAdjuster(ScrollView? scrollRect, KZ_ModListItemUI? selectedButton) =>
        KZ_SmartPhoneApps.ScrollerAdjuster(scrollRect, selectedButton?.Node);

    /// <summary>Links the entries as a ring.</summary>
    public void SetNavigation()
    {
        var buttons = GetModUI().ConvertAll(entry => entry.button);
        // Of three entries, the one at place 0 links up to place 2 and down to place 1.
        foreach (var (place, button) in buttons.Index())
            button.Link(buttons[Cycle.Step(place, false, buttons.Count)], buttons[Cycle.Step(place, true, buttons.Count)]);
    }

    public void UpdateFunction(float elapsedTime)
    {
        if (!Controls.UsingPad) return;
        selectedButton = FocusedEntry ?? selectedButton;
        ScrollerAdjuster(myScrollRect, selectedButton);
        if (state == ModUIState.Reordering) Reorder(Controls.Pad);
        else Browse(Controls.Pad);
    }

    /// <summary>The focus has already followed the links; the step is made here only if it is outside the list.</summary>
    public void ButtonInput(bool isUp)
    {
        // With no selected entry this finds none, and SetLastSelectedButton then falls back to the
        // first.
        selectedButton = FocusedEntry ?? EntryOf(isUp ? selectedButton?.button.Up : selectedButton?.button.Down);
        SetLastSelectedButton();
    }

    public void BeginAdjustingPosition()
    {
        if (selectedButton is null) return;
        // With its links left in place, up and down would also move the focus off the entry being
        // carried.
        selectedButton.ResetNavigation();
        state = ModUIState.Reordering;
        SetBlurImageExceptCurrentButton();
    }

    public void EndAdjustingPosition()
    {
        state = ModUIState.Normal;
        ClearBlurImage();
        // Links the entries in their new order, the carried one included, whose links were cut at
        // the start.
        SetNavigation();
    }

    /// <summary>The first entry cannot go up, nor the last down.</summary>
    public void MoveSelectedModule(bool moveUp) => selectedButton?.Node.SiblingIndex += moveUp ? -1 : 1;

    public void SetFirstSelectedButton() => (selectedButton = GetModUI().FirstOrDefault())?.Select();

    public void SetLastSelectedButton()
    {
        if (selectedButton is null) SetFirstSelectedButton();
        else selectedButton.Select();
    }

    private void Browse(JoystickPlayerActions pad)
    {
        if (pad.Up.WasPressed || pad.Up.WasRepeated) ButtonInput(isUp: true);
        else if (pad.Down.WasPressed || pad.Down.WasRepeated) ButtonInput(isUp: false);
        else if (pad.XButton.WasPressed && reorderable) BeginAdjustingPosition();
        else if (pad.YButton.WasPressed) InvokeAllButton();
    }

    private void Reorder(JoystickPlayerActions pad)
    {
        // Unlike in Browse, a held direction does not repeat: one press carries the entry one
        // place.
        if (pad.Up.WasPressed) MoveSelectedModule(moveUp: true);
        else if (pad.Down.WasPressed) MoveSelectedModule(moveUp: false);
        else if (pad.XButton.WasPressed) EndAdjustingPosition();
    }
}
