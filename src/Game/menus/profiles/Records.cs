namespace Slackwater.Game;

/// <summary>The parts of a profile shown as a row of a list.</summary>
public sealed class KZ_ProfileContentUI : Component
{
    public Label? profileNameProgressText, lastPlayedText, dateText, clockText;
    public Node? separatorLine, detailsPanel;
    public Button? loadProfileButton, detailProfileButton, deleteProfileButton;
}
