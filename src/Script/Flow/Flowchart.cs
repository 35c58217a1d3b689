namespace Slackwater.Script;

/// <summary>One script at run time: its blocks, any number of which may run side by side, and its variables.</summary>
public sealed class Flowchart : Component
{
    private readonly List<Block> executing = [];
    private HashSet<string>? asides;

    public Flowchart(string localizationId, IEnumerable<Block> blocks)
    {
        LocalizationId = localizationId;
        Blocks = [.. blocks];
        foreach (var block in Blocks) block.Flowchart = this;
    }

    /// <summary>The name under which line ids and quick saves know the flowchart.</summary>
    public string LocalizationId { get; }

    public IReadOnlyList<Block> Blocks { get; }

    public IEnumerable<Command> Commands => Blocks.SelectMany(block => block.Commands);

    /// <summary>The running blocks, the one that started first at the front.</summary>
    public IReadOnlyList<Block> ExecutingBlocks => executing;

    public Variables Variables { get; } = new();

    /// <summary>
    /// Raised when the story can only stand still: nothing runs any more, and the last block either ran out of commands
    /// with nowhere to go or named a block that does not exist.
    /// </summary>
    public event Action<Stall>? Stalled;

    /// <summary>The line that is being written or waits for its click.</summary>
    public Say? Speaking { get; internal set; }

    /// <summary>Reads a script into a flowchart on a new node of the script's name. Its mistakes are logged as errors.</summary>
    public static Flowchart Load(Node parent, ScriptDocument script, CommandTable table) =>
        Load(parent, script, new ScriptReader(script, table));

    /// <summary>Puts a script already read, on another thread perhaps, into a flowchart as <see cref="Load(Node, ScriptDocument, CommandTable)"/> does.</summary>
    public static Flowchart Load(Node parent, ScriptDocument script, ScriptReader reader)
    {
        reader.Errors.ForEach(error => Log.Error(error.ToString()));
        return parent.Child(script.Name).Add(new Flowchart(script.Name, reader.Blocks));
    }

    public Block? FindBlock(string name) => Blocks.FirstOrDefault(block => block.Name == name);

    /// <summary>Runs a block that ought to exist.</summary>
    public void ExecuteBlock(string name)
    {
        if (FindBlock(name) is { } block)
        {
            ExecuteBlock(block);
            return;
        }

        Log.Error($"{LocalizationId} has no block '{name}'{Spelling.Suggest(name, Blocks.Select(known => known.Name))}");
        if (executing.Count == 0) Stalled?.Invoke(new(name, $"{LocalizationId}: the block '{name}' is missing"));
    }

    /// <summary>Runs a block if there is one of that name, and says whether it did.</summary>
    public bool TryExecuteBlock(string name) => FindBlock(name) is { } block && ExecuteBlock(block);

    /// <summary>
    /// Runs a block at once, up to the first command that takes time. A block that is running already is left alone.
    /// </summary>
    public bool ExecuteBlock(Block block, int commandIndex = 0)
    {
        if (block.IsExecuting) return false;
        executing.Add(block);
        block.Begin(commandIndex);
        return true;
    }

    public void StopAllBlocks()
    {
        // Callers first, or stopping the block that they wait for would send them on.
        while (executing.Count > 0) executing[0].Stop();
    }

    /// <summary>
    /// A block that ran out, empty or after a command that carries on, is a dead end unless it runs beside the story.
    /// </summary>
    internal void OnBlockEnded(Block block, Command? last, bool ranOut)
    {
        executing.Remove(block);
        asides ??= [.. Commands.Where(command => command.Continues).SelectMany(command => command.ConnectedBlocks)];
        if (!ranOut || last is { Continues: false } || executing.Count > 0 || asides.Contains(block.Name)) return;
        Stalled?.Invoke(new(
            block.Name, $"{LocalizationId}, line {last?.Line ?? block.Line}: the block '{block.Name}' runs out with nowhere to go"));
    }
}
