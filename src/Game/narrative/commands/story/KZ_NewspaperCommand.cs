/*
 * Has the newspaper manager generate the paper or hide all papers, depending on the mode given at
 * construction.
 */
namespace Slackwater.Game;

/// <summary>Shows tonight's newspaper, or hides it.</summary>
public class KZ_NewspaperCommand(KZ_NewspaperCommand.Mode displayMode) : InstantCommand
{
    /// <summary>
    /// As the first member, hide is 0 and so the enum's default value.
    /// </summary>
    public enum Mode { hide, display }

    public readonly Mode displayMode = displayMode;

    public override string GetSummary() => displayMode == Mode.hide ? "Hide all Newspaper" : "Show the Newspaper";

    protected override void Apply()
    {
        if (displayMode == Mode.display) Game?.newspaperManager.GenerateNewspaper();
        else if (displayMode == Mode.hide) Game?.newspaperManager.HideAllNewspapers();
    }
}
