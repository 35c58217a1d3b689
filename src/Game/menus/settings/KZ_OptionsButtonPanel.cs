/*
 * Numbers each row by its place in buttonList, so RefreshIndexButton must run again whenever that
 * order changes.
 */
namespace Slackwater.Game;

/// <summary>The settings' rows, in the cursor's order.</summary>
public sealed class KZ_OptionsButtonPanel : Component
{
    public required List<KZ_OptionButtonContent> buttonList;
    public required Node buttonsPanelGroup;
    public required Node optionArrowLine;

    public void RefreshIndexButton()
    {
        foreach (var (index, row) in buttonList.Index()) row.arrayIdx = index;
    }
}
