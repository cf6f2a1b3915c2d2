namespace Zorvik.Tests.Levels;

public class Level500Tests
{
    /// <summary>Once the hat is taken, no cup lifts or shows a cross, and the hat can't be taken again.</summary>
    [Fact]
    public void AfterTheHatIsTakenTheCupsAndTheHatAreDone()
    {
        using var session = Session.At("Level500");
        var player = new Player(session);
        var cups = player.All("cup");
        player.Wait(4);
        player.DragBy("hat", (150, 60));
        player.Tap(cups[0]);
        player.Wait(0.6f);
        Assert.All(cups, cup => Assert.True(cup.Y < global::Zorvik.Levels.Level500.LiftedY - 50));
        Assert.False(player.Find("hat").Get<DraggableItemV2>().Enabled);
        player.WaitUntil(() => session.Passes > 0, 5);
        Assert.Equal((1, 0), (session.Passes, session.Failures));
    }
}
