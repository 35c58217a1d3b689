namespace Slackwater.Workbench;

/// <summary>What a screen costs a frame: milliseconds, and bytes allocated.</summary>
public sealed record FrameCost(string Screen, double Median, double P99, double Logic, long Allocated);
