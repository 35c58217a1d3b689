namespace Slackwater.Workbench;

/// <summary>What is wrong with the assets, worded for their authors, and the size of the story.</summary>
public sealed record CheckReport(List<string> Mistakes, int Days, int Lines, int Words);
