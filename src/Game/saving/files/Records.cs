namespace Slackwater.Game;

/// <summary>What looking over a stored profile came to, from the best to the worst.</summary>
public enum ProfileVerdict { Sound, Clamped, NightRestarted, Unreadable }
