namespace Slackwater.Script;

/// <summary>A named list of commands. It runs them one after another, without a pause until one of them takes time.</summary>
public sealed class Block(string name, int line)
{
    /// <summary>More commands than this in one breath can only be a loop that never waits.</summary>
    private const int RunawayLimit = 10_000;

    private readonly List<Command> commands = [];
    private int? nextIndex;
    private bool advancing;
    private Command? lastEntered;

    /// <summary>Raised once, the next time the block runs out or is stopped.</summary>
    public event Action? Ended;

    public string Name => name;

    /// <summary>Where the block begins in its script.</summary>
    public int Line => line;

    public Flowchart Flowchart { get; internal set; } = null!;

    public IReadOnlyList<Command> Commands => commands;

    /// <summary>The command that the block stands on; none while it is idle.</summary>
    public Command? ActiveCommand { get; private set; }

    public bool IsExecuting { get; private set; }

    public void Add(Command command)
    {
        command.Block = this;
        command.Index = commands.Count;
        commands.Add(command);
    }

    /// <summary>Breaks off the active command and ends the block.</summary>
    public void Stop()
    {
        var interrupted = ActiveCommand;
        ActiveCommand = null;
        interrupted?.OnStopExecuting();
        End();
    }

    internal void Begin(int commandIndex)
    {
        (IsExecuting, lastEntered) = (true, null);
        GoTo(commandIndex);
    }

    /// <summary>
    /// Commands that finish at once come back here from inside the loop, which then takes the next: no recursion.
    /// </summary>
    internal void GoTo(int commandIndex)
    {
        ActiveCommand = null;
        nextIndex = commandIndex;
        if (advancing)
        {
            return;
        }

        advancing = true;
        for (var count = 0; nextIndex is { } index; count++)
        {
            nextIndex = null;
            if (count < RunawayLimit)
            {
                Enter(index);
                continue;
            }
            Log.Error($"{Flowchart.LocalizationId}: block '{name}' loops without ever waiting");
            End();
        }

        advancing = false;
    }

    /// <summary>Ends the block; one that ran out of commands says so.</summary>
    internal void End(bool ranOut = false)
    {
        if (!IsExecuting)
        {
            return;
        }

        (IsExecuting, ActiveCommand, nextIndex) = (false, null, null);
        Flowchart.OnBlockEnded(this, lastEntered, ranOut);
        var ended = Ended;
        Ended = null;
        ended?.Invoke();
    }

    private void Enter(int index)
    {
        var command = commands.Skip(index).FirstOrDefault(command => command.Enabled);
        if (command is null)
        {
            End(ranOut: true);
            return;
        }

        ActiveCommand = lastEntered = command;
        var entered = false;
        Runtime.Guard(command, _ =>
        {
            command.OnEnter();
            entered = true;
        });

        // One broken stage direction should not cost the player the rest of the night.
        if (!entered && ActiveCommand == command) nextIndex = index + 1;
    }
}
