namespace Slackwater.Game;

public enum ArcEndingStatus { NORMAL, GOOD }

/// <summary>A manager whose per-frame work a scene change silences.</summary>
public interface KZ_Updater { void DeactivateUpdater(); }

/// <summary>What the command line may change: the build settings' file and the first scene.</summary>
public sealed record LaunchOptions(string? BuildFile = null, string? Scene = null);
