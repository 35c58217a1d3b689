namespace Slackwater.Workbench;

/// <summary>A script read as the game reads it, but never run.</summary>
public sealed class CheckedScript
{
    public CheckedScript(string path)
    {
        Document = ScriptDocument.Load(path);
        var reader = new ScriptReader(Document, StoryCommands.Table());
        (Flowchart, ReadingErrors) = (new(Document.Name, reader.Blocks), reader.Errors);
    }

    public ScriptDocument Document { get; }
    public Flowchart Flowchart { get; }
    public List<ScriptError> ReadingErrors { get; }

    /// <summary>Without those that are switched off.</summary>
    public IEnumerable<Command> Commands => Flowchart.Commands.Where(command => command.Enabled);

    public string At(int line, string mistake) => new ScriptError(Document.Path, line, mistake).ToString();
}
