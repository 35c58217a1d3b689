/*
 * Declares an enum whose default value is None, its first member.
 */
namespace Slackwater.Script;

public enum DisplayType { None, Show, Hide, Replace, MoveToFront }
