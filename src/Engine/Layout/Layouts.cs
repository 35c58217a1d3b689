namespace Slackwater.Engine;

public static class Layouts
{
    /// <summary>Arranges a subtree now, for code that needs its sizes before the frame's own layout pass.</summary>
    public static void ArrangeNow(this Node node)
    {
        foreach (var layout in node.AllBelow<ILayout>().Reverse()) layout.Arrange();
    }
}
