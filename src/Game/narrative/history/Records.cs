/*
 * Holds the widgets through which KZ_ChatLogManager opens, fills, scrolls and closes the history;
 * it has no logic itself.
 */
namespace Slackwater.Game;

/// <summary>The widgets of the history screen.</summary>
public class KZ_ChatLogUI : Component
{
    public required Node chatLogContent;
    public required Button backChatLogButton;
    public required Node chatLogUIPanel;
    public required ScrollView chatLogScrollRect;
    public required ScrollBar chatLogScroolBar;
    public required RecyclingList historyScrollList;
}
