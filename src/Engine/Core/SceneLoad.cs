namespace Slackwater.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress of a background load stays until the scene is let in.</summary>
    public const float Ready = 0.9f;

    private readonly string name;
    private readonly Action<Node> build;
    private readonly Task preparation = Task.CompletedTask;
    private Node? root;
    private bool isLetIn;

    internal SceneLoad(string name, Action<Node> build, bool inBackground)
    {
        (this.name, this.build, isLetIn) = (name, build, !inBackground);
        // The running scene is hidden by then, so its pictures go before this one's are made, rather than both being held.
        if (inBackground) preparation = Renderer.Settle(Build());
    }

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>Lets a background load replace the running scene as soon as it is ready.</summary>
    public void LetIn() => isLetIn = true;

    internal bool Poll()
    {
        if (preparation.IsCompleted) Progress = Ready;
        return isLetIn && preparation.IsCompleted;
    }

    internal Node Finish()
    {
        Progress = 1;
        var scene = root ?? Build();
        Renderer.Settle(scene);
        return scene;
    }

    private Node Build()
    {
        root = Node.SceneRoot(name);
        Runtime.Guard(root, build);
        return root;
    }
}
