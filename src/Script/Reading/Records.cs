namespace Slackwater.Script;

/// <summary>Thrown while one line is read; the reader adds the file and the line number.</summary>
public sealed class ScriptException(string message) : Exception(message);

/// <summary>A mistake in a script, worded for its author.</summary>
public sealed record ScriptError(string Path, int Line, string Message)
{
    public override string ToString() => $"{Path}:{Line}: {Message}";
}

/// <summary>How one command is written, and how to read it.</summary>
public sealed record Verb(string Usage, Func<Arguments, Command> Read);
