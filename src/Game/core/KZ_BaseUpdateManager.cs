namespace Slackwater.Game;

/// <summary>A scene's top manager, whose per-frame work is one swappable delegate that every scene change clears.</summary>
public abstract class KZ_BaseUpdateManager<T> : KZ_GenericSingelton<T>, KZ_Updater where T : KZ_BaseUpdateManager<T>
{
    public UpdateFunction? UpdateFunctionManager;
    public Func<float, bool>? updateFunction;

    public delegate void UpdateFunction(float elapsedTime);

    public virtual void DeactivateUpdater() => (UpdateFunctionManager, updateFunction) = (null, null);

    protected override void OnWake()
    {
        KZ_Static.baseUpdaterList.Add(this);
        base.OnWake();
    }
}
