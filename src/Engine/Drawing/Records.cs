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
