/*
 * Reads the whole script inside the constructor, so Blocks and Errors are complete once it
 * returns. Lines are taken in order: a block line opens a block, and each later command joins the
 * block opened last. A ScriptException costs only the command being read, while mistakes passed
 * straight to Report leave the command in place. When every line is in, a second pass links the
 * clauses of each block.
 */
namespace Slackwater.Script;

/// <summary>
/// Turns a script into blocks of commands. A line with a mistake is reported and left out, and reading goes on.
/// </summary>
public sealed class ScriptReader
{
    /// <summary>Beyond this many, a file's mistakes are counted and not listed: it is hardly a script any more.</summary>
    public const int MaxErrorsReported = 100;

    private readonly ScriptDocument document;
    private readonly CommandTable table;
    private readonly HashSet<int> ids = [];
    private int lastId;
    private int unreported;

    public ScriptReader(ScriptDocument document, CommandTable table)
    {
        this.document = document;
        this.table = table;
        // Borrowed ids start above every stamped id and the counter line: if the highest is 7, the
        // first unstamped line gets 8.
        lastId = document.LastId;

        foreach (var line in document.Lines.Where(line => line.Body.Length > 0 && line.Verb != ScriptLine.LastIdVerb))
        {
            Attempt(line, () => Read(line));
        }

        // Linking reports mistakes too, so it must run before the unreported ones are summed up.
        Blocks.ForEach(LinkClauses);
        if (unreported > 0)
        {
            // Bypasses the cap: 130 mistakes give 100 entries and then "and 30 more".
            Errors.Add(new ScriptError(document.Path, document.Lines.Count, $"and {unreported} more mistakes: is this a script?"));
        }
    }

    public List<Block> Blocks { get; } = [];

    public List<ScriptError> Errors { get; } = [];

    private void Report(int line, string message)
    {
        if (Errors.Count < MaxErrorsReported)
        {
            Errors.Add(new ScriptError(document.Path, line, message));
        }
        else
        {
            unreported++;
        }
    }

    private void Attempt(ScriptLine line, Action read)
    {
        try
        {
            read();
        }
        catch (ScriptException mistake)
        {
            Report(line.Number, mistake.Message);
        }
    }

    private void Read(ScriptLine line)
    {
        if (line.Verb == ScriptLine.BlockVerb)
        {
            OpenBlock(line);
        }
        else if (Blocks.Count == 0)
        {
            throw new ScriptException("this is in no block; put 'block NAME' above it");
        }
        else if (line.Verb == ScriptLine.SayVerb)
        {
            ReadSpeech(line);
        }
        else if (line.Verb == ScriptLine.ChoiceVerb)
        {
            // Taken before the target is checked, so a choice that is left out still uses up its
            // number and later lines keep theirs.
            int id = IdOf(line);
            Add(line, line.Target.Length > 0
                ? new Choice(line.Text, line.Target) { itemId = id }
                : throw new ScriptException("this choice leads nowhere (write: choice Text -> BLOCK)"));
        }
        else
        {
            Add(line, table.Read(line.Verb, line.Rest));
        }
    }

    private void OpenBlock(ScriptLine line)
    {
        if (line.Rest.Length == 0 || line.Rest.Contains(' '))
        {
            Report(line.Number, "a block's name is one word (write: block NAME)");
        }
        else if (Blocks.Find(block => block.Name == line.Rest) is { } first)
        {
            Report(line.Number, $"there is a block '{first.Name}' on line {first.Line} already; rename one of them");
        }

        // Opened even under a bad or repeated name; otherwise the commands below would land in the
        // block before it.
        Blocks.Add(new Block(line.Rest, line.Number));
    }

    private void ReadSpeech(ScriptLine line)
    {
        var (speaker, text, cue) = (line.Speaker, line.Text, new Arguments(line.Cue));
        var say = table.NewSay();
        say.itemId = IdOf(line);
        say.SpeakerKey = speaker;
        say.storyText = text;
        say.ReadOptions(cue);

        // Words that the say did not take become a command ahead of it: "happy" left over for
        // speaker anna is read as "show anna happy".
        if (!cue.IsEmpty)
        {
            // A wrong pose must not take the line with it.
            Attempt(line, () => Add(line, table.Read(CommandTable.CueVerb, string.Join(' ', [speaker, .. cue.Rest()]))));
        }

        Add(line, say);
        if (Markup.FindMistake(text) is { } mistake)
        {
            Report(line.Number, mistake);
        }
    }

    /// <summary>An unstamped line borrows the id that stamping would give it.</summary>
    private int IdOf(ScriptLine line)
    {
        int id = line.Id ?? ++lastId;
        if (!ids.Add(id))
        {
            Report(line.Number, $"an earlier line has the id #{id}; remove it from the newer of the two and stamp again");
        }

        return id;
    }

    /// <summary>
    /// Needs an open block, which Read makes sure of. Commands that are switched off are added as
    /// well.
    /// </summary>
    private void Add(ScriptLine line, Command command)
    {
        command.Line = line.Number;
        command.Enabled = line.Enabled;
        command.description = line.Note;
        Blocks[^1].Add(command);
    }

    /// <summary>
    /// Chains each clause to the next of its 'if'. For if, elif, end, the 'if' points to the 'elif'
    /// and that to the 'end'; a nested 'if' sits higher on the stack and closes first.
    /// </summary>
    private void LinkClauses(Block block)
    {
        Stack<Clause> open = [];
        foreach (var clause in block.Commands.OfType<Clause>().Where(clause => clause.Enabled))
        {
            if (clause.Kind != ClauseKind.If)
            {
                if (!open.TryPop(out var previous))
                {
                    Report(clause.Line, "this has no 'if' above it in its block");
                    continue;
                }

                if (previous.Kind == ClauseKind.Else && clause.Kind != ClauseKind.End)
                {
                    Report(clause.Line, "only 'end' can follow 'else'");
                }

                // Linked even after a misplaced 'elif' or 'else', so that the 'end' below still
                // finds a partner.
                previous.Next = clause;
            }

            if (clause.Kind != ClauseKind.End)
            {
                open.Push(clause);
            }
        }

        // One clause is left per open chain, its latest: an 'if' with an 'else' is reported at the
        // 'else'.
        foreach (var clause in open)
        {
            Report(clause.Line, "this is never closed; add 'end' before the block is over");
        }
    }
}
