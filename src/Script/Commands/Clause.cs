namespace Slackwater.Script;

/// <summary>An "if", "elif", "else" or "end". The clauses of one choice form a chain.</summary>
public sealed class Clause(ClauseKind kind, Condition? condition = null) : Command
{
    public ClauseKind Kind => kind;

    /// <summary>The next clause of the chain; none for "end", or where the author forgot it.</summary>
    public Clause? Next { get; internal set; }

    public override void OnEnter()
    {
        // Any clause but "if" is reached only by running off the end of the branch that was taken.
        Clause? target = this;
        while (target is { Kind: not ClauseKind.End } && !(kind == ClauseKind.If && target.Holds()))
        {
            target = target.Next;
        }

        ContinueAt(target is null ? Block.Commands.Count : target.Index + 1);
    }

    private bool Holds() => condition?.HoldsFor(Flowchart.Variables) ?? true;
}
