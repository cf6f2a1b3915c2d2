using System.Collections.Concurrent;

namespace OrvelStudio.OrvelLibs.Utilities;

/// <summary>Carries work from any thread to the main one, where it runs in the order added, in a pause too.</summary>
public sealed class ThreadDispatcher : SingletonBehaviour<ThreadDispatcher>
{
    static readonly ConcurrentQueue<Action> s_invokeQueue = new();

    static ThreadDispatcher() => Resetting += s_invokeQueue.Clear;

    public static void Init() => Scenes.Overlay.Child("ThreadDispatcher").Add(new ThreadDispatcher());
    public static void AddAction(Action action) => s_invokeQueue.Enqueue(action);

    protected override void Update()
    {
        while (s_invokeQueue.TryDequeue(out var action)) action();
    }
}
