namespace Slackwater.Game;

public static class Cycle
{
    /// <summary>The next or previous place in a list that wraps round.</summary>
    public static int Step(int index, bool forward, int count) => count == 0 ? 0 : (index + (forward ? 1 : count - 1)) % count;
}
