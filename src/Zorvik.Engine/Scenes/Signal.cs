namespace Zorvik.Engine.Scenes;

/// <summary>
/// An event. Listeners run in the order added, may be added, removed or re-entered during a raise, and are dropped
/// once their owner is destroyed. A component's own method is owned by that component.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    Entry[] entries = [];

    public void AddListener(TListener listener, Component? owner = null) =>
        entries = [.. entries.Where(entry => entry.IsLive), new(listener, owner ?? listener.Target as Component)];

    public void RemoveListener(TListener listener)
    {
        foreach (var entry in entries) entry.Removed |= entry.Listener.Equals(listener);
    }

    public void RemoveAllListeners()
    {
        foreach (var entry in entries) entry.Removed = true;
    }

    protected void Raise<T>(T argument, Action<TListener, T> call)
    {
        foreach (var entry in entries)
            if (entry.IsLive) call(entry.Listener, argument);
    }

    sealed class Entry(TListener listener, Component? owner)
    {
        public bool Removed;
        public TListener Listener => listener;
        public bool IsLive => !Removed && (owner?.Node is null || owner.IsAlive);
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Invoke() => Raise(0, static (listener, _) => listener());
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T argument) => Raise(argument, static (listener, argument) => listener(argument));
}
