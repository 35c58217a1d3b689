/*
 * Shows one save slot's texts and its confirmation prompt. Init sets the row up for saving or
 * deleting and starts with the prompt hidden; the remove button opens it and the no button closes
 * it. Pointer events drive the row's arrow.
 */
namespace Slackwater.Game;

/// <summary>
/// A row for a save slot. The game saves through a pop-up and loads through the calendar, so no screen lists these.
/// </summary>
public sealed class KZ_SaveLoadButtonContent : KZ_UIMenuContent
{
    public required Label saveDataText, flowchartText, saveTimeText, notificationText;
    public required Button saveLoadButton, removeButton, yesButton, noButton;
    public required Node notifictionPanelGameobject;
    public int enabledIndex, saveButtonIdx;

    public void Init(bool isSave)
    {
        notifictionPanelGameobject.Visible = false;
        noButton.Bind(() => notifictionPanelGameobject.Visible = false);
        removeButton.Node.Visible = !isSave;
        removeButton.Bind(() => notifictionPanelGameobject.Visible = true);
        notificationText.Text = isSave ? "Overwrite?" : "Delete?";
    }

    public void SetText(string saveDataName, string flowchartName, string saveTime) =>
        (saveDataText.Text, flowchartText.Text, saveTimeText.Text) = (saveDataName, flowchartName, saveTime);

    public override void EventHoverMouse()
    {
        base.EventHoverMouse();
        // Lit only after the base call, which has the menu clear its arrows and would put this one
        // out again.
        arrowCursor.Alpha = 1;
    }

    public override void EventExitMouse() => arrowCursor.Alpha = 0;

    public override void ButtonOnClickEvent() => KZ_AudioManager.Instance?.PlayButtonClickSFX();
}
