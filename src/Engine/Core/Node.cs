namespace Slackwater.Engine;

/// <summary>
/// A named place in a scene's tree that carries components. A tree is built asleep and wakes when it joins a running scene.
/// </summary>
public sealed partial class Node(string name) : IMortal
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isSceneRoot;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch. A hidden node and all below it are not drawn or updated, and their routines end.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the node is in a running scene and neither it nor any node above it is hidden.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Whether the node stands directly in its scene, under no other node.</summary>
    public bool IsTopLevel => Parent is { isSceneRoot: true };

    public string Path => Parent is null || IsTopLevel ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the node's siblings; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            TreeVersion++;
        }
    }

    /// <summary>Changes whenever any tree changes its shape, visibility or draw order.</summary>
    internal static int TreeVersion { get; private set; }

    internal int Depth => Parent is null ? 0 : Parent.Depth + 1;

    /// <summary>Makes a new node under this one.</summary>
    public Node Child(string childName) => Adopt(new Node(childName));

    /// <summary>Moves a node under this one, keeping its local placement. A tree built apart wakes here.</summary>
    public Node Adopt(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        TreeVersion++;
        child.RefreshShown();
        return child;
    }

    /// <summary>Attaches a component, which wakes at once if the node is shown.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        TreeVersion++;
        return component;
    }

    /// <summary>
    /// The component of a sealed type, for walks that ask every node each frame: a generic lookup checks each component
    /// through the runtime's shared cast, which costs more than the rest of such a walk.
    /// </summary>
    internal Component? OfSealed(Type type)
    {
        foreach (var component in components)
            if (component.GetType() == type) return component;
        return null;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on this node or below it, hidden or not.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    public IEnumerable<T> AllBelow<T>() where T : class => SelfAndBelow().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first node of a name at or below this one, hidden or not.</summary>
    public Node? Find(string wanted) => SelfAndBelow().FirstOrDefault(node => node.Name == wanted);

    public IEnumerable<Node> SelfAndBelow()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Hides the node; reads well at the end of a builder's chain.</summary>
    public Node Hidden()
    {
        Visible = false;
        return this;
    }

    /// <summary>Removes the node and all below it at the end of this frame.</summary>
    public void Destroy() => Scenes.Doom(this);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal static Node SceneRoot(string name) => new(name) { isSceneRoot = true, Visible = false };

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        Visible = false;
        foreach (var node in SelfAndBelow().ToList())
        {
            node.components.ToList().ForEach(component => component.Die());
            node.IsAlive = false;
        }
        Parent?.children.Remove(this);
        Parent = null;
        TreeVersion++;
    }

    // Every flag below is set before any callback runs, so that a waking component finds those that have not woken yet.
    private void RefreshShown()
    {
        if (IsShown == ShouldShow) return;
        TreeVersion++;
        List<Component> affected = [];
        SpreadShown(affected);
        foreach (var component in affected) component.Refresh();
    }

    private bool ShouldShow => Visible && IsAlive && (isSceneRoot || Parent is { IsShown: true });

    private void SpreadShown(List<Component> affected)
    {
        if (IsShown == ShouldShow) return;
        IsShown = !IsShown;
        affected.AddRange(components);
        foreach (var child in children) child.SpreadShown(affected);
    }
}
