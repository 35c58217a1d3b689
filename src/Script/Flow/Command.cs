namespace Slackwater.Script;

/// <summary>
/// One step of a block. It does its work in <see cref="OnEnter"/> and calls <see cref="Continue"/> when that is done.
/// </summary>
public abstract class Command
{
    /// <summary>The author's note.</summary>
    public string description = "";

    /// <summary>The id stamped on a line or a choice; other commands have none.</summary>
    public int itemId;

    public Block Block { get; internal set; } = null!;

    public Flowchart Flowchart => Block.Flowchart;

    /// <summary>The place in its block, which is what a quick save stores.</summary>
    public int Index { get; internal set; }

    /// <summary>The line of the script that it was read from.</summary>
    public int Line { get; internal set; }

    public bool Enabled { get; set; } = true;

    public bool IsExecuting => Block.ActiveCommand == this;

    /// <summary>False for a command after which nothing more of its block runs.</summary>
    public virtual bool Continues => true;

    /// <summary>The blocks of the same flowchart that it may lead to.</summary>
    public virtual IEnumerable<string> ConnectedBlocks => [];

    /// <summary>
    /// What it names that does not exist, worded for the author. Blocks are covered by <see cref="ConnectedBlocks"/>.
    /// </summary>
    public virtual IEnumerable<string> FindMistakes() => [];

    public virtual string GetSummary() => description;

    public abstract void OnEnter();

    /// <summary>Runs when the command has finished, before the next one starts.</summary>
    public virtual void OnExit() { }

    /// <summary>Runs when its block is stopped while standing on it.</summary>
    public virtual void OnStopExecuting() { }

    /// <summary>Moves the block on. Does nothing if the block was stopped meanwhile, so late callbacks are harmless.</summary>
    public virtual void Continue() => ContinueAt(Index + 1);

    protected void ContinueAt(int commandIndex)
    {
        if (!IsExecuting) return;
        OnExit();
        Block.GoTo(commandIndex);
    }

    /// <summary>Ends this block and runs another.</summary>
    protected void HandOverTo(string blockName)
    {
        Block.End();
        Flowchart.ExecuteBlock(blockName);
    }

    /// <summary>Starts a routine that lasts as long as the flowchart, whatever becomes of the block.</summary>
    protected Routine Run(IEnumerable<Wait> steps) => Flowchart.Run(steps);
}
