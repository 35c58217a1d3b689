namespace Slackwater.Game;

/// <summary>
/// A component that exists once and is found by type. On a top-level node it outlives its scene unless told not to.
/// </summary>
public abstract class KZ_GenericSingelton<T> : Component where T : KZ_GenericSingelton<T>
{
    private static T? instance;

    public bool singeltonDestroyOnLoad;

    /// <summary>The live instance, or null when no shown node carries one.</summary>
    public static T? Instance => instance.OrNull() ?? (instance = Scenes.Find<T>());

    /// <summary>False for a second instance, which is on its way out and must set nothing up.</summary>
    protected bool IsTheInstance => instance == this;

    protected override void OnWake()
    {
        if (instance.OrNull() is { } other && other != this)
        {
            Log.Info($"destroyed : {other.GetType().FullName}");
            Node.Destroy();
            return;
        }
        instance = (T)this;
        if (!singeltonDestroyOnLoad && Node.IsTopLevel) Scenes.KeepAcrossLoads(Node);
    }
}
