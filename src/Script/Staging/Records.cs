namespace Slackwater.Script;

public enum DisplayType { None, Show, Hide, Replace, MoveToFront }

/// <summary>Where a character's still picture is, if it has one on the stage.</summary>
public sealed class PortraitState
{
    public bool onScreen;
    public Node? position;
    public Image? image;
}

/// <summary>One thing to do with a still picture. What is none stays as it was, or takes the stage's default.</summary>
public sealed record PortraitRequest(Character Character, DisplayType Display)
{
    public Character? Replaced { get; init; }
    public Picture? Picture { get; init; }
    public Node? Position { get; init; }
    public float? FadeDuration { get; init; }
    public bool WaitUntilFinished { get; init; }
}
