namespace Slackwater.Game;

/// <summary>An event that anyone may listen to and its owner invokes. Listeners may come and go on any thread.</summary>
public abstract class EventChannel<TListener> where TListener : Delegate
{
    private TListener? _action;

    /// <summary>The listeners at this moment, in the order they were added.</summary>
    protected TListener? Listeners => Volatile.Read(ref _action);

    public void AddListener(TListener listener) => Change(Delegate.Combine, listener);

    /// <summary>Undoes the last addition of that listener.</summary>
    public void RemoveListener(TListener listener) => Change(Delegate.Remove, listener);

    private void Change(Func<Delegate?, Delegate?, Delegate?> change, TListener listener)
    {
        TListener? seen;
        do
        {
            seen = Listeners;
        }
        while (!ReferenceEquals(Interlocked.CompareExchange(ref _action, (TListener?)change(seen, listener), seen), seen));
    }
}

public class CustomEvents : EventChannel<Action>
{
    public void Invoke() => Listeners?.Invoke();
}

public class CustomEvents<T1> : EventChannel<Action<T1>>
{
    public void Invoke(T1 param) => Listeners?.Invoke(param);
}

public class CustomEvents<T1, T2> : EventChannel<Action<T1, T2>>
{
    public void Invoke(T1 param1, T2 param2) => Listeners?.Invoke(param1, param2);
}

public class CustomEvents<T1, T2, T3> : EventChannel<Action<T1, T2, T3>>
{
    public void Invoke(T1 param1, T2 param2, T3 param3) => Listeners?.Invoke(param1, param2, param3);
}

public class CustomEvents<T1, T2, T3, T4> : EventChannel<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 param1, T2 param2, T3 param3, T4 param4) => Listeners?.Invoke(param1, param2, param3, param4);
}

public class CustomEvents<T1, T2, T3, T4, T5> : EventChannel<Action<T1, T2, T3, T4, T5>>
{
    public void Invoke(T1 param1, T2 param2, T3 param3, T4 param4, T5 param5) =>
        Listeners?.Invoke(param1, param2, param3, param4, param5);
}
