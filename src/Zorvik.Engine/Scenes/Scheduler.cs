/*
 * Moves each registered component from a waiting list to an ordered running list once it can
 * start. Destruction is only noted at first; Sweep later drops the dead and tells them. A callback
 * of Run must not lead to StartPending or Sweep, which change the list that Run is walking.
 */
namespace Zorvik.Engine.Scenes;

/// <summary>Calls components and routines in their turn. Any callback may add or destroy any of them.</summary>
sealed class Scheduler
{
    readonly List<Component> all = [], unstarted = [], started = [];
    readonly List<Routine> routines = [];
    readonly List<Node> buried = [];

    public void Register(Component component)
    {
        all.Add(component);
        unstarted.Add(component);
    }

    public void StartPending()
    {
        var kept = 0;
        // The count is read anew each turn, so a component registered during TryStart is tried in
        // this same pass. Those kept are packed to the front, never past i.
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (!World.Runs(component.Node) || !component.TryStart()) unstarted[kept++] = component;
            else
            {
                // Searching from the back keeps equals in starting order: 0 put into 0, 0, 5 lands
                // at index 2.
                var place = started.Count;
                while (place > 0 && started[place - 1].Order > component.Order) place--;
                started.Insert(place, component);
            }
        }
        unstarted.RemoveRange(kept, unstarted.Count - kept);
    }

    /// <summary>Calls the components that are running.</summary>
    public void Run(Action<Component> callback)
    {
        foreach (var component in started)
            if (component.IsRunning && World.Runs(component.Node)) World.Guard(component, callback);
    }

    /// <summary>Calls every component on a shown node, in a pause too.</summary>
    public void Broadcast(Action<Component> callback)
    {
        foreach (var component in all.ToArray())
            if (component.IsAlive && component.Node.IsShown) World.Guard(component, callback);
    }

    public Routine Start(Node owner, IEnumerable<float> steps, Component? starter = null)
    {
        var routine = new Routine(owner, steps, starter);
        // Listed before its first step, so that StopRoutines finds it even from within that step.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Node owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void ResumeRoutines()
    {
        // By index, since a step may start further routines, which then join this pass.
        for (var i = 0; i < routines.Count; i++) routines[i].Tick();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>Notes that the node, or one of its components, has been destroyed.</summary>
    public void Bury(Node node) => buried.Add(node);

    public void Sweep()
    {
        // OnDestroy may bury more, which takes another round.
        while (buried.Count > 0)
        {
            foreach (var node in buried.Where(node => !node.IsAlive)) node.Detach();
            buried.Clear();
            // The dead leave the lists before OnDestroy, so none hears it twice, but stay on their
            // node until it returns.
            var dead = all.FindAll(IsDead);
            all.RemoveAll(IsDead);
            unstarted.RemoveAll(IsDead);
            started.RemoveAll(IsDead);
            foreach (var component in dead)
            {
                World.Guard(component, static component => component.OnDestroy());
                component.Node.Remove(component);
            }
        }

        static bool IsDead(Component component) => !component.IsAlive;
    }
}
