namespace Slackwater.Script;

/// <summary>A command with a text that the story table can replace.</summary>
public interface ILocalizable
{
    /// <summary>The key of its row.</summary>
    string StringId { get; }

    string Text { get; set; }
}
