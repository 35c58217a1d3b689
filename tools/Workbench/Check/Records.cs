namespace Slackwater.Workbench;

/// <summary>What is wrong with the assets, worded for their authors, and the size of the story.</summary>
public sealed record CheckReport(List<string> Mistakes, int Days, int Lines, int Words);

/// <summary>What the scenes could show: the terms of their labels and the names of their videos.</summary>
public sealed record SurveyReport(HashSet<string> Terms, HashSet<string> Videos);
