namespace Slackwater.Script;

/// <summary>The verbs that scripts may use. It starts with the runtime's own; a game adds to them or replaces them.</summary>
public sealed class CommandTable
{
    /// <summary>The verb that gets whatever stands in brackets after a speaker and is not an option of the line itself.</summary>
    public const string CueVerb = "show";

    private readonly Dictionary<string, Verb> verbs = [];

    public CommandTable()
    {
        Add("jump BLOCK", words => new Call(words.Word("the block"), CallMode.Jump));
        Add("call BLOCK", words => new Call(words.Word("the block"), CallMode.AndReturn));
        Add("start BLOCK", words => new Call(words.Word("the block"), CallMode.SideBySide));
        Add("stop [BLOCK]", words => new StopBlock(words.IsEmpty ? null : words.Word("the block")));
        Add("wait TIME", words => new Delay(words.Number("the time")));
        Add("set NAME =|+=|-= VALUE", SetVariable.Read);
        Add("if NAME ==|!=|<|<=|>|>= VALUE", words => new Clause(ClauseKind.If, Condition.Read(words)));
        Add("elif NAME ==|!=|<|<=|>|>= VALUE", words => new Clause(ClauseKind.ElseIf, Condition.Read(words)));
        Add("else", _ => new Clause(ClauseKind.Else));
        Add("end", _ => new Clause(ClauseKind.End));
        Add("portrait KEY PICTURE|hide|front [replacing KEY] [at POSITION] [fade TIME] [layer NAME] [wait]", Portrait.Read);
    }

    /// <summary>Makes the command behind every spoken line.</summary>
    public Func<Say> NewSay { get; set; } = () => new Say();

    /// <param name="usage">The verb and its words, as shown to an author who gets them wrong.</param>
    public void Add(string usage, Func<Arguments, Command> read) => verbs[usage.Split(' ')[0]] = new Verb(usage, read);

    /// <exception cref="ScriptException">The verb is unknown, or its words are wrong.</exception>
    public Command Read(string verb, string words)
    {
        if (!verbs.TryGetValue(verb, out var known))
        {
            string fix = Spelling.Suggest(verb, verbs.Keys.Append(ScriptLine.BlockVerb).Append(ScriptLine.ChoiceVerb));
            throw new ScriptException($"there is no command '{verb}'{(fix.Length > 0 ? fix : "; a speaker needs a colon")}");
        }

        try
        {
            var arguments = new Arguments(words);
            var command = known.Read(arguments);
            return arguments.IsEmpty ? command : throw new ScriptException($"'{arguments.Rest()[0]}' does not belong here");
        }
        catch (ScriptException mistake)
        {
            throw new ScriptException($"{mistake.Message} (write: {known.Usage})");
        }
    }
}
