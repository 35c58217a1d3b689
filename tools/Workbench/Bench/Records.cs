namespace Slackwater.Workbench;

/// <summary>What a screen costs a frame: milliseconds, and bytes allocated.</summary>
public sealed record FrameCost(string Screen, double Median, double P99, double Logic, long Allocated);

/// <summary>The frames from a press until its screen had settled: the longest and how many were over the bound, apart from those under a cover.</summary>
public sealed record ArrivalCost(string Arrival, double Longest, int Hitches, int Frames, double LongestCovered, int CoveredFrames);
