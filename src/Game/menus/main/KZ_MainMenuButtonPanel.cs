/*
 * Holds a column's buttons and renumbers them, so that each menuIdx equals its place in the list.
 */
namespace Slackwater.Game;

/// <summary>One build's column of buttons.</summary>
public class KZ_MainMenuButtonPanel : Component
{
    public List<KZ_MainMenuButton> buttonList = [];
    public required Node buttonsPanelGroup;

    public void RefreshIndexButton()
    {
        foreach (var (index, button) in buttonList.Index()) button.menuIdx = index;
    }
}
