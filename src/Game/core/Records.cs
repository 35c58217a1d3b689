namespace Slackwater.Game;

public enum ArcEndingStatus { NORMAL, GOOD }
