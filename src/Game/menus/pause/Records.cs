namespace Slackwater.Game;

/// <summary>One layout of the pause menu. One without saving has no save and load buttons.</summary>
public sealed class KZ_InGamePausePanel : Component
{
    public required List<KZ_OptionButtonContent> buttonList;
    public required Button resumeGameButton, optionsMenuButton, quitGameButton;
    public Button? saveGameButton, loadGameButton;
    public required Node gamePausedPanel;
}

/// <summary>The parts of a list of save slots.</summary>
public sealed class KZ_SaveLoadUICanvas : Component
{
    public Node? saveDataContent, saveDataUIPanel;
    public Button? backSaveDataButton;
}
