namespace Slackwater.Game;

/// <summary>INI files, by their names without the extension.</summary>
public enum IniFiles { SETTINGS, USERPREFS, exposetting }
