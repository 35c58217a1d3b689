namespace Slackwater.Engine;

/// <summary>A piece of behaviour on a node. An exception in one of its callbacks is logged and the frame goes on.</summary>
public abstract class Component : IMortal
{
    private bool hasWoken;
    private bool hasDied;

    public Node Node { get; private set; } = null!;

    public bool IsAlive => !hasDied;

    /// <summary>A disabled component gets no per-frame callbacks and draws nothing; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on a shown node.</summary>
    public bool IsActive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>
    /// Starts a routine, which runs at once up to its first wait and ends when the node is hidden or destroyed.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Begin(this, steps);

    /// <summary>Runs an action after a wait.</summary>
    public Routine RunAfter(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Stops the routine in <paramref name="handle"/>, if any, and starts another in its place.</summary>
    public void Restart(ref Routine? handle, IEnumerable<Wait> steps)
    {
        handle?.Stop();
        handle = Run(steps);
    }

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Runs as the component is put on its node, while the scene may still be under construction.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Runs once, when the node is first shown. Parents wake before children, earlier siblings before later.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnActivate() { }

    /// <summary>Runs once, before the component's first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Runs after the late update, for code that must look at the frame's input last.</summary>
    protected internal virtual void OnRawInput() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Runs when a component that has woken is destroyed.</summary>
    protected virtual void OnDestroy() { }

    internal void Attach(Node node)
    {
        Node = node;
        OnAttach();
        Refresh();
    }

    internal void Refresh()
    {
        if (Node.IsShown && !hasWoken)
        {
            hasWoken = true;
            Runtime.Guard(this, static self => self.OnWake());
        }
        if (!Node.IsShown && hasWoken) StopRoutines();
        if (IsActive == (Node.IsShown && Enabled)) return;
        IsActive = !IsActive;
        if (IsActive) Callbacks.Enrol(this);
        Runtime.Guard(this, IsActive ? static self => self.OnActivate() : static self => self.OnDeactivate());
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void Die()
    {
        if (hasWoken && !hasDied) Runtime.Guard(this, static self => self.OnDestroy());
        hasDied = true;
    }
}
