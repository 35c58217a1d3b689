/*
 * Stops another block and goes on, or ends its own when the target is null or is that block's
 * name.
 */
namespace Slackwater.Script;

/// <summary>Ends the named block, or its own.</summary>
public sealed class StopBlock(string? target) : Command
{
    public override IEnumerable<string> ConnectedBlocks => target is null ? [] : [target];

    /// <summary>
    /// OnEnter also branches on this, so the two cannot disagree.
    /// </summary>
    public override bool Continues => target is not null && target != Block.Name;

    public override void OnEnter()
    {
        if (Continues)
        {
            // Stop lets the target's active command break off first; a name that matches no block
            // is ignored.
            Flowchart.FindBlock(target!)?.Stop();
            Continue();
        }
        else
        {
            Block.End();
        }
    }
}
