/*
 * Starts the target block, and the mode decides what becomes of its own: a jump ends it first, a
 * returning call holds it until the target ends, and otherwise both run on.
 */
namespace Slackwater.Script;

/// <summary>Runs another block: in this one's place, before going on, or beside it.</summary>
public sealed class Call(string target, CallMode mode) : Command
{
    public override IEnumerable<string> ConnectedBlocks => [target];

    public override bool Continues => mode != CallMode.Jump;

    public override string GetSummary() => target;

    public override void OnEnter()
    {
        if (mode == CallMode.Jump)
        {
            HandOverTo(target);
        }
        else if (mode == CallMode.AndReturn && Flowchart.FindBlock(target) is { IsExecuting: false } block)
        {
            // Subscribed before the start, because a block whose commands all finish at once
            // raises Ended inside ExecuteBlock.
            block.Ended += Continue;
            Flowchart.ExecuteBlock(block);
        }
        else
        {
            // A returning call also lands here when its target is missing or already running, and
            // then does not wait.
            Flowchart.ExecuteBlock(target);
            Continue();
        }
    }
}
