/*
 * Covers two overlaps in time: a finger still rubbing the Level224 rule after it has faded, and a
 * second tap on the Level225 llama while its spit is in the air. Both tests then play on to the
 * win, so the extra input must not block it either.
 */
namespace Zorvik.Tests.Levels;

public class Levels224And225Tests
{
    [Fact]
    public void TheRubbedOutRuleStaysClearWhenTheFingerLiftsAfterTheFade()
    {
        using var session = Session.At("Level224");
        var player = new Player(session);
        var rule = player.Find("rule");
        var label = rule.Get<Label>();

        // Every moving frame starts a fade of its own; the first to end must leave none running.
        player.Press("rule");
        // Even strokes go 240 one way and odd ones 240 back, so the finger keeps crossing the rule
        // and ends where it began.
        for (var stroke = 0; stroke < 14; stroke++) player.MoveBy((stroke % 2 == 0 ? 240 : -240, 0), speed: 700);
        Assert.False(rule.Active, "the rule is still there after a long rub");
        Assert.False(Tweens.IsTweening("seq"), "later fades are still running on the hidden rule");
        Assert.Equal(new Color(0, 0, 0, 0), label.Color);
        player.Release();
        player.Wait(1);
        Assert.Equal(new Color(0, 0, 0, 0), label.Color);

        player.Tap("get rich");
        player.WaitUntil(() => session.Passes == 1);
        Assert.Equal(0, session.Failures);
    }

    [Fact]
    public void ASecondSpitWhileTheFirstFliesIsNotTaken()
    {
        using var session = Session.At("Level225");
        var player = new Player(session);
        player.Tap("cloud", 5);
        player.WaitFor("boy under the umbrella");
        var ticks = 0;
        // The highest count is kept at each step, so a second mark that shows only briefly is
        // still noticed.
        session.Stepped += () => ticks = Math.Max(ticks, player.All(Effects.SuccessName).Length);

        player.Tap("llama");
        var spit = player.Find("spit");
        var halfway = spit.WorldPosition;
        player.Tap("llama");
        // A distance of 0 would mean that the second tap had halted the flight.
        Assert.True(spit.WorldPosition.DistanceTo(halfway) > 0, "the spit stopped");
        player.WaitUntil(() => session.Passes == 1);
        Assert.Equal(1, ticks);
    }
}
