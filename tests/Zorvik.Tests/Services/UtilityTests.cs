/*
 * Checks the thread dispatcher and the coroutine helpers, either in a running session or by
 * stepping a routine by hand. Whatever happens is written to one shared log, whose order is then
 * compared.
 */
using static OrvelStudio.OrvelLibs.Utilities.CoroutineManager;

namespace Zorvik.Tests.Services;

public sealed class UtilityTests : IDisposable
{
    readonly Session session = Session.At("Level1");
    readonly List<string> log = [];

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheDispatcherDrainsInOrderEvenInAPause()
    {
        Pause();
        var copy = Scenes.Overlay.Child("copy").Add(new ThreadDispatcher());
        // Queued first, but it adds "c" while the queue is being drained: "c" runs in the same
        // step, behind "a" and "b".
        ThreadDispatcher.AddAction(() => ThreadDispatcher.AddAction(() => log.Add("c")));
        ThreadDispatcher.AddAction(() => log.Add("a"));
        ThreadDispatcher.AddAction(() => log.Add("b"));
        session.Step();
        Assert.Equal(["a", "b", "c"], log);
        Assert.False(copy.IsAlive);
    }

    [Fact]
    public void ARoutineWithNoOwnerEndsWithItsScene()
    {
        RunDelayedCoroutine(1, () => log.Add("old")).StartCoroutine();
        // Opening another scene within the second ends the first routine, so "old" is never
        // logged.
        session.Open("Level0");
        RunDelayedInFramesCoroutine(() => log.Add("new"), 3).StartCoroutine();
        new Player(session).Wait(2);
        Assert.Equal(["new"], log);
    }

    [Fact]
    public void APeriodicRoutineKeepsItsTimes()
    {
        var since = Clock.Time;
        void Note(string what) => log.Add($"{what} {Clock.Time - since:F1}");
        RunPeriodicallyForAWhileCoroutine(3, 1, () => Note("tick"), 0.5f, () => Note("end")).StartCoroutine();
        new Player(session).Wait(5);
        // The first tick comes after the 0.5 s delay, and the 3 s are counted from there, so the
        // end falls at 3.5.
        Assert.Equal(["tick 0.5", "tick 1.5", "tick 2.5", "end 3.5"], log);
    }

    [Fact]
    public void EachRoutineHasItsOwnAnswerToAnInterrupt()
    {
        // Enumerates the routine without a clock: each yield leaves a dot, and Stop interrupts at
        // four entries.
        string Run(IEnumerable<float> routine)
        {
            log.Clear();
            foreach (var _ in routine) log.Add(".");
            return string.Concat(log);
        }
        bool Stop() => log.Count >= 4;
        void Work() => log.Add("w");
        void Done() => log.Add("!");

        Assert.Equal("....!", Run(RunDelayedCoroutine(9, Done, Stop)));
        // This one ends without calling Done when interrupted, unlike the others given both.
        Assert.Equal("w.w.", Run(RunInEveryUpdateForAWhileCoroutine(9, Work, Done, Stop)));
        Assert.Equal("w.w.!", Run(RunForeverInEveryUpdateCoroutine(Work, Done, Stop)));
        // Not a decimal: the entries are "0", ".", "25", ".", from the parts 0 and 0.25 times 100.
        Assert.Equal("0.25.!", Run(LerpCoroutine(part => log.Add($"{part * 100}"), Done, Stop, () => 0.25f)));
        // With no duration it jumps straight to 1 without yielding, whereas a wait of zero seconds
        // still yields once.
        Assert.Equal("1!", Run(LerpCoroutine(part => log.Add($"{part}"), Done, durationInSeconds: 0)));
        Assert.Equal(".", Run(WaitForSecondsCoroutine(0)));
    }
}
