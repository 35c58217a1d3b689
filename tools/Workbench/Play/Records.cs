namespace Slackwater.Workbench;

/// <summary>How the test player serves. The complete plan plays on until there is nothing left to earn.</summary>
public enum Plan { Best, Worst, Random, Complete }

/// <summary>What to play. Without a number of days, the story is played to its end.</summary>
public sealed record PlayOptions(Plan Plan, int? Days = null, int Restarts = 0);

/// <summary>A moment at which the game can be saved: after so many stops, with the story at this command.</summary>
public readonly record struct Moment(int Stops, string Place);
