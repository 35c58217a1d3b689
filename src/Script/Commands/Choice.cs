namespace Slackwater.Script;

/// <summary>
/// One option of a menu. The first of a run shows them all and holds its block, so a save made there brings the menu back.
/// </summary>
public sealed class Choice(string text, string target) : Command, ILocalizable
{
    public string StringId => StoryTable.ChoiceKey(Flowchart.LocalizationId, itemId);

    public string Text { get; set; } = text;

    public override bool Continues => false;

    public override IEnumerable<string> ConnectedBlocks => [target];

    public override string GetSummary() => $"{Text} -> {target}";

    public override void OnEnter()
    {
        if (MenuDialog.Active is not { } menu)
        {
            Log.Error($"{Flowchart.LocalizationId}, line {Line}: this scene has no menu, so the first choice is taken");
            Take(this);
            return;
        }
        var run = Block.Commands.Skip(Index).Where(command => command.Enabled).TakeWhile(command => command is Choice);
        foreach (var choice in run.Cast<Choice>())
            menu.AddOption(Markup.Strip(Flowchart.Variables.Substitute(choice.Text)), () => Take(choice));
    }

    public override void OnStopExecuting() => MenuDialog.Active?.Clear();

    private void Take(Choice choice) => HandOverTo(choice.ConnectedBlocks.Single());
}
