namespace Slackwater.Game;

/// <summary>Holds what only a challenge shows: the clock, the counts and the notice of time won.</summary>
public sealed class KZ_EndlessModeStatusPanel : Component
{
    public required Node timerPanel;
    public required Node statusOrderPanel;
    public required Node timeAddedNotificationPanel;

    public void ShowObjects() => SetAll(true);

    public void HideObjects() => SetAll(false);

    public void SetActiveUI(bool setActive) => Node.Visible = setActive;

    private void SetAll(bool shown) =>
        Node.Visible = timerPanel.Visible = statusOrderPanel.Visible = timeAddedNotificationPanel.Visible = shown;
}
