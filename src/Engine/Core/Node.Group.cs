namespace Slackwater.Engine;

// What a node decides for everything below it.
public sealed partial class Node
{
    /// <summary>Multiplies the opacity of all that this node and those below it draw.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Fades the subtree as one flat picture, so that overlapping parts do not show through. Costs a layer.</summary>
    public bool FadesAsOne { get; set; }

    /// <summary>When set, the subtree is drawn by this order (higher in front) and not by its place in the tree.</summary>
    public int? Order
    {
        get;
        set
        {
            field = value;
            TreeVersion++;
        }
    }

    /// <summary>Which cameras see an ordered subtree of the world: a bit of <see cref="Camera.Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Whether the rectangle stops the pointer from reaching what lies behind. Widgets set this themselves.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Lets the pointer through the whole subtree.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Makes every widget in the subtree unusable.</summary>
    public bool Locked { get; set; }

    /// <summary>When set, the widgets in the subtree are usable only while it holds. It is asked at each press.</summary>
    public Func<bool>? UsableWhile { get; set; }

    public bool IsUnderLock => Locked || UsableWhile?.Invoke() == false || (Parent?.IsUnderLock ?? false);

    public bool IsOnCanvas => IsCanvas || (Parent?.IsOnCanvas ?? false);

    public float TotalOpacity => Opacity * (Parent?.TotalOpacity ?? 1);

    public Node Ordered(int order)
    {
        Order = order;
        return this;
    }

    public Node Catching()
    {
        CatchesPointer = true;
        return this;
    }

    /// <summary>
    /// Makes a canvas: a node that spans the screen and is drawn over the world and over canvases of lower order.
    /// </summary>
    /// <param name="canvasName">The node's name.</param>
    /// <param name="order">Higher is in front.</param>
    /// <param name="scale">Reference pixels to one of the canvas's units.</param>
    public Node Canvas(string canvasName, int order, float scale = 1) =>
        Adopt(new Node(canvasName) { IsCanvas = true, Order = order, Scale = new(scale), Size = Screen.Size / scale });
}
