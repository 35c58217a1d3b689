namespace Slackwater.Workbench;

/// <summary>A place to set the monkey down in.</summary>
public sealed record MonkeyStart(string Name, Func<GameSetup, TestGame> Begin);

/// <summary>The devices that the monkey has within reach.</summary>
[Flags]
public enum Paws { Mouse = 1, Touch = 2, Keys = 4, Pad = 8, All = Mouse | Touch | Keys | Pad }

/// <summary>What ended a seed's run early, with the last things that were done.</summary>
public sealed record MonkeyFault(bool IsStuck, string Message, IReadOnlyList<string> Trail);
