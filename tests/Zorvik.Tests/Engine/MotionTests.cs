/*
 * Tests tweens, sequences and animators by moving one square and counting frames, 60 to the
 * second. Words noted by Say mark completions and events, and Expect checks the frame in which
 * they come. A new square is made for each test by the constructor, as xUnit builds the class anew
 * each time.
 */
namespace Zorvik.Tests.Engine;

public class MotionTests : WorldTest
{
    readonly Node thing;

    public MotionTests() => thing = Square("thing");

    [Fact]
    public void ATweenStartsFromWhereItIsAfterItsDelayAndEndsExactly()
    {
        thing.Hidden().MoveX(0.3f, 1).Delay(1).OnComplete(Say("done"));
        Frames(30);
        thing.Position = (400.3f, 7);
        Expect("", after: 60);
        // After 90 frames the delay is over and the tween is halfway. The default easing has then
        // covered three quarters of the way, so 400.3 - 0.75 * 400 = 100.3. It started from the
        // position set during the delay.
        Near((100.3f, 7), thing.Position);
        Expect("done", after: 30);
        Assert.Equal((0.3f, 7), thing.Position);

        thing.MoveY(1, 0).OnComplete(Say("instant"));
        // Even a tween of no length completes in the next frame, not in the call that starts it.
        Expect("", after: 0);
        Expect("instant");
    }

    [Fact]
    public void EveryKindOfTweenEndsWhereItShould()
    {
        (Func<Tween> Begin, Vec End)[] cases =
        [
            (() => thing.MoveTo((5, 5), 1).Relative(), (15, 25)),
            (() => thing.MoveX(500, 1).From(), (10, 20)),
            (() => thing.MoveX(310, 300).SpeedBased(), (310, 20)),
            (() => thing.MoveX(90, 0.5f).Loops(2, yoyo: true), (10, 20)),
            (() => thing.JumpTo((300, 0), 100, 1, jumps: 3), (300, 0)),
            (() => thing.PunchPosition((50, 0), 1), (10, 20)),
            (() => thing.ShakePosition(50, 1), (10, 20)),
            (() => thing.FollowPath([(100, 100), (0, 200)], 1, smooth: true), (0, 200)),
            (() => new Sequence().Append(thing.MoveX(50, 0.25f)).Append(thing.MoveY(50, 0.25f)).Loops(2, yoyo: true), (10, 20)),
        ];
        // All cases last one second: 20 frames, then 39 in silence, then the one that completes.
        // The speed-based move covers 300 units at 300 a second. Begin is a function so that its
        // tween is made only after the position is reset.
        foreach (var (begin, end) in cases)
        {
            thing.Position = (10, 20);
            begin().OnComplete(Say("done"));
            Frames(20);
            Assert.NotEqual((10, 20), thing.Position);
            Expect("", after: 39);
            Expect("done");
            Assert.Equal(end, thing.Position);
        }
    }

    [Fact]
    public void ASequenceLoopsItsCallsAndOutlivesItsTarget()
    {
        new Sequence().Call(Say("a")).Append(thing.MoveX(100, 0.5f)).Join(thing.MoveY(100, 1)).Call(Say("b"))
            .Loops(2).OnComplete(Say("done"));
        Expect("a", after: 30);
        // The joined moves start together. X has finished its half second, and Y is halfway
        // through its own, at three quarters by the default easing.
        Near((100, 75), thing.Position);
        thing.MoveX(0, 1).OnComplete(Say("orphan"));
        thing.Destroy();
        // Destroying the target kills its own tween, so "orphan" is never said, but the sequence
        // goes on through its second loop.
        Expect("b, a, b, done", after: 90);
    }

    [Fact]
    public void TweensAreFoundByTargetOrIdAndKillAllSparesTheSheltered()
    {
        thing.MoveX(100, 1).Id("slide").OnComplete(Say("slid"));
        // Pausing finds the tween by its target, completing it finds it by its id, and Complete
        // works on a paused tween.
        Tweens.Pause(thing);
        Expect("", after: 90);
        Tweens.Complete("slide");
        Expect("slid", after: 0);
        Assert.Equal(100, thing.X);

        thing.MoveX(0, 1).OnComplete(Say("level"));
        Scenes.Persistent.Child("coin").MoveX(1, 1).OnComplete(Say("shell"));
        Tweens.KillAll();
        // KillAll ends the first tween without calling its completion, and spares the one on a
        // persistent node.
        Expect("shell", after: 60);
    }

    [Fact]
    public void AnAnimatorRestartsOnlyAFinishedStateAndLetsGoWhenDisabled()
    {
        var animator = thing.Add(new Animator
        {
            ["go"] = new Timeline().Move(thing, (0, (10, 0)), (1, (110, 0))).Event(1, Say("arrived")),
        });
        animator.Play("go");
        Assert.Equal(10, thing.X);
        Frames(30);
        animator.Play("go");
        // The second Play came while the state was running and is ignored, so the event arrives 60
        // frames after the first.
        Expect("arrived", after: 30);
        Expect("", after: 90);

        animator.Play("go");
        Frames(30);
        animator.Enabled = false;
        thing.Y = 5;
        Expect("", after: 90);
        // The animator stopped halfway from 10 to 110, and no longer overwrites the Y set after it
        // was disabled.
        Near((60, 5), thing.Position);
    }

    /// <summary>A state whose last event switches its animator off has ended, and plays again from its start.</summary>
    [Fact]
    public void AStateThatSwitchesItsAnimatorOffAtItsEndPlaysAgain()
    {
        // Declared first because the event's lambda refers to the animator that is being built
        // around it.
        Animator animator = null!;
        animator = thing.Add(new Animator
        {
            ["go"] = new Timeline().Move(thing, (0, (0, 0)), (1, (100, 0))).Event(1, () =>
            {
                Say("arrived")();
                animator.Enabled = false;
            }),
        });
        animator.Play("go");
        Expect("arrived", after: 70);
        animator.Enabled = true;
        animator.Play("go");
        // Play puts the thing back at the first key at once, before a frame runs.
        Assert.Equal(0, thing.X);
        Expect("arrived", after: 70);
    }

    [Fact]
    public void AnimatorStatesChainAndLoopWithTheirEvents()
    {
        thing.Add(new Animator("in")
        {
            ["in"] = new Timeline { Then = "idle" }.Event(0.5f, Say("in")),
            ["idle"] = new Timeline { Loops = true }.Event(0.5f, Say("idle")),
        });
        // The last event sets a timeline's length, here 30 frames. So "in" comes at half a second
        // and "idle" at 1, 1.5 and 2 seconds, without a call to Play.
        Expect("in, idle, idle, idle", after: 120);
    }
}
