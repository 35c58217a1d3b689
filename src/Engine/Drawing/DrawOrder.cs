/*
 * Both lists are refilled together, on the first read after Node.TreeVersion changes, by walking
 * the current scene and then the kept one.
 */
namespace Slackwater.Engine;

/// <summary>The shown subtrees that are drawn as one, back to front: first the world's, then the screen's.</summary>
internal static class DrawOrder
{
    private static readonly List<Node> WorldGroups = [];
    private static readonly List<Node> ScreenGroups = [];
    private static int version = -1;

    public static List<Node> World => Fresh(WorldGroups);
    public static List<Node> Screen => Fresh(ScreenGroups);

    private static List<Node> Fresh(List<Node> groups)
    {
        if (version == Node.TreeVersion) return groups;
        version = Node.TreeVersion;
        WorldGroups.Clear();
        ScreenGroups.Clear();
        Collect(Scenes.Current, onCanvas: false);
        Collect(Scenes.Kept, onCanvas: false);
        return groups;
    }

    private static void Collect(Node node, bool onCanvas)
    {
        // A hidden node takes its whole subtree with it.
        if (!node.IsShown) return;
        onCanvas |= node.IsCanvas;
        if (node.Order is not null || node.Parent is null)
        {
            var groups = onCanvas ? ScreenGroups : WorldGroups;
            // Stepping back only past greater orders keeps equals in tree order: with 0 and 2
            // listed, 1 goes between them and another 2 goes last.
            var place = groups.Count;
            while (place > 0 && (groups[place - 1].Order ?? 0) > (node.Order ?? 0)) place--;
            groups.Insert(place, node);
        }
        for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i], onCanvas);
    }
}
