/*
 * Checks that a late trampoline in Level234 and a second drag in Level237 do not set off an event
 * again, and that Level235 changes gravity only while it is open.
 */
namespace Zorvik.Tests.Levels;

public class Levels234To237Tests
{
    [Fact]
    public void AGirlWhoHasLandedOnTheGroundTakesNoBounceAndJumpsAgainAfterTheReset()
    {
        using var session = Session.At("Level234");
        var player = new Player(session);
        var girl = player.Find("girl");
        player.DragBy("trampoline", (220, 0));
        // With the trampoline 220 aside she falls past it, and a rotation of 90 marks her as lying
        // on the ground.
        player.WaitUntil(() => girl.Rotation == 90);

        // Brought back under her as she lies there, the trampoline bounces her no more.
        player.DragBy("trampoline", (-220, 0));
        player.Wait(0.5f);
        Assert.Equal(90, girl.Rotation);
        Assert.False(Tweens.IsTweening("seq"), "she bounced off the trampoline after landing");
        // The movement check below has to wait until the cross is gone, since she lies still
        // before the reset.
        player.WaitUntil(() => player.All(Effects.FailureName) is []);
        Assert.Equal(1, session.Failures);

        var back = girl.Y;
        player.Wait(0.5f);
        Assert.NotEqual(back, girl.Y);
    }

    [Fact]
    public void TheTiltIsTheGravityOnlyUntilTheLevelIsLeft()
    {
        using var session = Session.At("Level235");
        session.Handset.KeyDown(PhoneKey.TiltLeft);
        new Player(session).Wait(1);
        Assert.True(Physics.Gravity.X < -500, $"gravity {Physics.Gravity} ignores the tilt");

        // Gravity is shared by all scenes, so the tilt would carry over into the next one if
        // leaving did not restore it.
        Scenes.Load("StartScreen");
        new Player(session).Wait(0.2f);
        Assert.Equal(new Vec(0, -981), Physics.Gravity);
    }

    [Fact]
    public void ACatPickedUpAgainWhileTheDogRunsAtItIsCaughtOnlyOnce()
    {
        using var session = Session.At("Level237");
        var player = new Player(session);
        player.DragBy("cat", (100, 0));
        player.Wait(0.2f);
        player.DragBy("cat", (100, 0));
        player.WaitUntil(() => session.Failures == 1);
        // A second catch would need time to be counted, so the check for exactly one failure
        // waits.
        player.Wait(3);
        Assert.Equal(1, session.Failures);
        Assert.Equal(0, session.Passes);
    }
}
