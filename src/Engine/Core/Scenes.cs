namespace Slackwater.Engine;

/// <summary>The one running scene, the nodes that outlive it, and the builders of all scenes by name.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<Node>> Builders = [];
    private static readonly Queue<Node> Doomed = [];
    private static readonly List<SceneLoad> Loads = [];

    /// <summary>The running scene's root, which bears its name.</summary>
    public static Node Current { get; private set; } = ShownRoot("");

    /// <summary>The root of the nodes that survive scene loads.</summary>
    public static Node Kept { get; private set; } = ShownRoot("Kept");

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>A builder only constructs: it may run long before its scene starts, so game state is read on waking.</summary>
    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Replaces the running scene at the end of this frame.</summary>
    public static SceneLoad Load(string name) => Begin(name, inBackground: false);

    /// <summary>
    /// Builds a scene and readies its pictures on other threads; it starts once it is let in. The running scene must be
    /// hidden behind a cover by then: the pictures that only it shows are let go first.
    /// </summary>
    public static SceneLoad LoadInBackground(string name) => Begin(name, inBackground: true);

    public static void KeepAcrossLoads(Node node) => Kept.Adopt(node);

    /// <summary>
    /// Readies on other threads the pictures that trees show, or will show when the tree itself is shown. What a cover hides
    /// is not drawn, so without this its pictures would all be made in the frame where the cover starts to lift.
    /// </summary>
    public static Task Prepare(params IEnumerable<Node> roots) => Task.WhenAll(roots.Select(root => Renderer.Prepare(root)));

    /// <summary>
    /// Reads on other threads, without rasterising them, the pictures that trees hold, shown or hidden: for what a screen
    /// only measures at first, or shows later at a size that is not known yet.
    /// </summary>
    public static Task Read(params IEnumerable<Node> roots) => Task.WhenAll(roots.Select(Renderer.Read));

    /// <summary>
    /// Whether pictures readied for a scene or by <see cref="Prepare"/> are yet to be made, or to be taken in by the frames
    /// that draw, a few a frame. A cover that lifts before then shows a frame that takes in all that are left at once.
    /// </summary>
    public static bool ArePicturesOnTheirWay => Picture.AreAnyOnTheirWay || Renderer.HasRehearsals;

    /// <summary>
    /// Has a subtree that shows later, such as a hidden overlay, drawn once where nobody sees it while the screen is still
    /// covered, so that its first frame does not wait while the graphics driver readies its ways of drawing.
    /// </summary>
    public static void Rehearse(Node node) => Renderer.Rehearse(node);

    /// <summary>
    /// Frees the pictures that only these subtrees show, once they have been put away for the rest of the scene, such as a
    /// night's paper; the scene's other nodes, shown or hidden, keep theirs.
    /// </summary>
    public static void LetGo(params Node[] subtrees)
    {
        if (!Runtime.Host.DrawsEveryFrame) return;
        var away = Renderer.PicturesOf(subtrees.SelectMany(subtree => subtree.SelfAndBelow())).ToHashSet();
        away.ExceptWith(Renderer.PicturesOf(Kept.SelfAndBelow().Concat(Current.SelfAndBelow()).Where(node => !IsUnder(node, subtrees))));
        Picture.LetGo(away);
    }

    /// <summary>The first component of a type on a shown node.</summary>
    public static T? Find<T>() where T : class => FindBelow<T>(Kept) ?? FindBelow<T>(Current);

    public static IEnumerable<Node> ShownNodes() =>
        Kept.SelfAndBelow().Concat(Current.SelfAndBelow()).Where(node => node.IsShown);

    internal static void Doom(Node node) => Doomed.Enqueue(node);

    internal static void FinishFrame()
    {
        DestroyDoomed();
        if (Loads.Find(static load => load.Poll()) is not { } ready) return;
        Loads.Remove(ready);
        Current.DestroyNow();
        Current = ready.Finish();
        Current.Visible = true;
        DestroyDoomed();
        // The scene that left and the work of building this one are all garbage now.
        if (Runtime.Host.DrawsEveryFrame) Leftovers.Sweep();
    }

    internal static void Reset()
    {
        Current.DestroyNow();
        Kept.DestroyNow();
        Builders.Clear();
        Doomed.Clear();
        Loads.Clear();
        (Current, Kept) = (ShownRoot(""), ShownRoot("Kept"));
    }

    private static SceneLoad Begin(string name, bool inBackground)
    {
        if (!Builders.TryGetValue(name, out var build)) throw new ArgumentException($"There is no scene named '{name}'.");
        var load = new SceneLoad(name, build, inBackground);
        Loads.Add(load);
        return load;
    }

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node)) node.DestroyNow();
    }

    private static bool IsUnder(Node node, Node[] subtrees)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (Array.IndexOf(subtrees, at) >= 0) return true;
        return false;
    }

    private static T? FindBelow<T>(Node node) where T : class
    {
        if (!node.IsShown) return null;
        var found = node.Get<T>();
        for (var i = 0; found is null && i < node.Children.Count; i++) found = FindBelow<T>(node.Children[i]);
        return found;
    }

    private static Node ShownRoot(string name)
    {
        var root = Node.SceneRoot(name);
        root.Visible = true;
        return root;
    }
}
