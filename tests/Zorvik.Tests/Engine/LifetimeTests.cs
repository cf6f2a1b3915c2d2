/*
 * Tests how long things live: components, routines, awaited delays, tweens, listeners and nodes,
 * and what a scene load or a destroyed owner ends. A Script component carries actions for its
 * start, update and end, and Say makes actions that note a word. Expect then compares the words
 * noted while the given frames pass, at 60 frames to the second.
 */
namespace Zorvik.Tests.Engine;

public class LifetimeTests : WorldTest
{
    [Fact]
    public void AComponentStartsWhenFirstOnAndMayDestroyItsOwnNode()
    {
        var script = Square("thing").Add(new Script { Enabled = false, Started = Say("start"), Ended = Say("end") });
        // The node is destroyed in the middle of its first update, yet the rest of that update
        // still runs, and the end comes after it.
        script.Updated = script.Node.Destroy + Say("update");
        Expect("");
        script.Enabled = true;
        // Enabling alone starts nothing; Start waits for the next frame.
        Expect("", after: 0);
        Expect("start, update, end", after: 3);
        Assert.Null(script.OrNull());
        Assert.Empty(Canvas.Children);
    }

    [Fact]
    public void AnExceptionIsReportedAndTheFrameGoesOn()
    {
        Square("bad").Add(new Script { Updated = () => throw new InvalidOperationException() });
        Square("good").Add(new Script { Updated = Say("update") });
        Expect("update");
        // The bad script threw in the single frame that ran, so exactly one error must be on the
        // list, and it is taken off here.
        Assert.Equal(1, Errors.RemoveAll(error => error is InvalidOperationException));
    }

    [Fact]
    public void RoutinesOutliveDisablingAndPausesButNotHiding()
    {
        var (disabled, hidden) = (Square("a").Add(new Script()), Square("b").Add(new Script()));
        disabled.StartRoutine(Routine.After(1, Say("disabled")));
        hidden.StartRoutine(Routine.After(1, Say("hidden")));
        disabled.Enabled = false;
        hidden.Hide();
        // Showing the node again at once does not bring back the routine that hiding it ended.
        hidden.Show();
        Pause();
        Frames(100);
        Resume();
        // The 100 paused frames do not count, so the one-second routine speaks on the 60th frame
        // after Resume.
        Expect("", after: 59);
        Expect("disabled");
    }

    [Fact]
    public void ARepeatingRoutineActsAtOnceAndAfterEachIntervalUntilItIsOver()
    {
        var over = false;
        Square("bell").Add(new Script()).StartRoutine(Routine.Every(0.5f, Say("ring"), until: () => over));
        // The first ring comes with the start itself, before a frame has run, and the next on the
        // 30th frame.
        Expect("ring", after: 0);
        Expect("", after: 29);
        Expect("ring");
        over = true;
        Expect("", after: 120);
    }

    [Fact]
    public void AwaitedDelaysRunOnTheClockAndAreDroppedWithTheirScene()
    {
        Square("thing").Add(new Script { Started = Count });
        // Start runs in the first frame and the delay lasts 30 more, so the word comes in the
        // 31st.
        Expect("", after: 30);
        Expect("one");
        // The second delay is still pending here. Its continuation is dropped by the load, so
        // "two" is never said.
        Scenes.Load("Empty");
        Expect("", after: 120);

        async void Count()
        {
            await Clock.Delay(0.5f);
            Say("one")();
            await Clock.Delay(0.5f);
            Say("two")();
        }
    }

    [Fact]
    public void ALoadResetsGravityAndTweensUnlessTheSceneIsUnknown()
    {
        Physics.Gravity = Vec.Zero;
        Tweens.Value(0, 1, 1, _ => { }).OnComplete(Say("scene"));
        Scenes.Persistent.Child("coin").MoveX(1, 1).OnComplete(Say("persistent"));
        // An unknown scene gives null and leaves gravity and both tweens as they were.
        Assert.Null(Scenes.Load("Nowhere"));
        Step();
        Assert.Equal(Vec.Zero, Physics.Gravity);
        Scenes.Load("Empty");
        // Only the tween on a persistent node survives the load; the other never completes.
        Expect("persistent", after: 60);
        Assert.NotEqual(Vec.Zero, Physics.Gravity);
    }

    [Fact]
    public void ListenersMayBeRemovedDuringARaiseAndGoWithTheirOwner()
    {
        var (signal, removed, owner) = (new Signal(), Say("removed"), Square("owner").Add(new Script()));
        // The first listener removes the second during the raise, which must skip it even in that
        // same round. The action is kept in a variable because removal needs the one that was
        // added.
        signal.AddListener(Say("first") + (() => signal.RemoveListener(removed)));
        signal.AddListener(removed);
        signal.AddListener(Say("owned"), owner);
        signal.Invoke();
        owner.Node.Destroy();
        // The destroyed owner's listener is gone at once, without a frame in between.
        signal.Invoke();
        Expect("first, owned, first");
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var thing = Square("thing").Rotated(-20);
        thing.WorldPosition = (123.4f, 567.8f);
        thing.MoveUnder(Square("holder", (70, 90)).Rotated(50).Scaled(3));
        // World rotation is read as 0 to 360, so -20 comes back as 340.
        Assert.Equal((new Vec(123.4f, 567.8f), 340f), (thing.WorldPosition, thing.WorldRotation));
        Near(Vec.One, thing.WorldScale, 1e-5f);
    }

    sealed class Script : Component
    {
        public Action? Started, Updated, Ended;

        protected override void Start() => Started?.Invoke();
        protected override void Update() => Updated?.Invoke();
        protected override void OnDestroy() => Ended?.Invoke();
    }
}
