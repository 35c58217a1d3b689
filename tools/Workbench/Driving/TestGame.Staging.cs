namespace Slackwater.Workbench;

public sealed partial class TestGame
{
    /// <summary>Stops the night's own story and runs a few lines of script in its place.</summary>
    public TestGame Stage(string commands)
    {
        RunInstead(commands);
        return this;
    }

    /// <inheritdoc cref="Stage"/>
    public static void RunInstead(string commands)
    {
        var flow = KZ_GameManager.Instance!.saveLoadInGameManager;
        flow.StopAllRunningBlocks();
        var script = new ScriptDocument("staged.story", $"block Staged\n{commands}\n");
        flow.runningFlowchart = Flowchart.Load(flow.Node, script, StoryCommands.Table());
        foreach (var line in flow.runningFlowchart.Commands.OfType<ILocalizable>())
            KZ_GameManager.Instance.localization.localizeableObjects[line.StringId] = line;
        flow.runningFlowchart.ExecuteBlock("Staged");
    }
}
