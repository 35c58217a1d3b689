namespace Slackwater.Script;

public enum CallMode { Jump, AndReturn, SideBySide }

public enum ClauseKind { If, ElseIf, Else, End }

/// <summary>Why a flowchart can only stand still: the block that ran out or was missing, and the reason for its author.</summary>
public sealed record Stall(string Block, string Reason);
