/*
 * Repeats contacts in Level239 by invoking the trigger events directly, and sets the Level243
 * cloud to heights on either side of its bound. Direct calls let contacts coincide exactly, which
 * dragging could not promise.
 */
namespace Zorvik.Tests.Levels;

public class Levels239And243Tests
{
    [Fact]
    public void TheKnifeAndThePanEachActOnce()
    {
        using var session = Session.At("Level239");
        var player = new Player(session);
        var knife = player.Find("blade").Get<TriggerEmitter>();
        var pan = player.Find("in the pan").Get<TriggerEmitter>();
        var balloon = player.Find("balloon").Get<Collider>();
        var ticks = 0;
        // Keeps the most success marks seen at any step, so a second one cannot come and go
        // unnoticed.
        session.Stepped += () => ticks = Math.Max(ticks, player.All(Effects.SuccessName).Length);

        knife.OnTriggerEnter2d.Invoke(balloon);
        player.Wait(0.7f);
        var egg = player.Find("egg");
        // The burst balloon comes back to the blade just as the egg goes into the pan, twice.
        knife.OnTriggerEnter2d.Invoke(balloon);
        pan.OnTriggerEnter2d.Invoke(egg.Get<Collider>());
        pan.OnTriggerEnter2d.Invoke(egg.Get<Collider>());
        player.Wait(1);
        // The pan has put the egg out of sight, so an active egg here could only come from another
        // burst.
        Assert.False(egg.Active, "a second burst laid the egg again");
        player.WaitUntil(() => session.Passes == 1);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void ACloudOnABoundLetsTheCatFallAndTheButtonWaitsForTheCross()
    {
        using var session = Session.At("Level243");
        var player = new Player(session);
        var cloud = player.Find("cloud");

        // The bound itself is on the losing side: -180 drops the cat, and one unit lower, at -181,
        // the same jump wins.
        cloud.Y = -180;
        player.Tap("jump");
        player.Wait(0.5f);
        // Pressed before the cross appears; if this jump were taken, the count below could reach
        // 2.
        player.Tap("jump");
        player.ExpectFailure();
        player.Wait(1);
        Assert.Equal(1, session.Failures);

        cloud.Y = -181;
        player.Tap("jump");
        player.WaitUntil(() => session.Passes == 1);
    }
}
