namespace Slackwater.Engine;

/// <summary>A stretch of a file.</summary>
internal readonly record struct Extent(long Offset, int Length);
