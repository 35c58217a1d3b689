namespace Slackwater.Script;

public enum CallMode { Jump, AndReturn, SideBySide }

public enum ClauseKind { If, ElseIf, Else, End }
