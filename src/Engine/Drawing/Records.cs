namespace Slackwater.Engine;

/// <summary>How an image fills a rectangle of another shape.</summary>
public enum ImageFit { Contain, Cover, Stretch }

/// <summary>The bounds between which a value is picked at random.</summary>
public readonly record struct Between<T>(T Low, T High) { public static implicit operator Between<T>(T only) => new(only, only); }

/// <summary>
/// Marks a subtree that seldom changes, such as the far layers of a set. A camera view keeps a picture of it and draws
/// that, in one fill, for as long as nothing that the subtree would draw has changed.
/// </summary>
public sealed class Still : Component;

/// <summary>
/// Marks a node whose children do not overlap, or not so that it shows, such as drops on a pane. They are drawn with those
/// that show the same picture side by side, which the graphics card then draws as one.
/// </summary>
public sealed class Unordered : Component
{
    /// <summary>The children in the order of this frame's drawing, kept to allocate nothing.</summary>
    internal List<Node> Drawn { get; } = [];
}
