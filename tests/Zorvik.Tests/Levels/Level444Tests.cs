namespace Zorvik.Tests.Levels;

public class Level444Tests
{
    /// <summary>Knocked over by the closed door, she is flicked across to the open one: the way home behind it is too late.</summary>
    [Fact]
    public void AfterTheBumpTheWayHomeCountsNoMore()
    {
        using var session = Session.At("Level444");
        var player = new Player(session);
        player.Wait(4.2f);
        player.DragBy("girl look", (260, 0));
        player.Wait(3.8f);
        player.DragBy("girl look", (-260, 0));
        player.Drag("red heart", to: "empty heart");

        player.WaitUntil(() => session.Failures > 0, 5);
        player.DragBy("girl look", (260, 0));
        player.Wait(0.6f);
        Assert.False(LevelOutcome.Current.IsWon);
        player.Wait(4);
        Assert.Equal(0, session.Passes);
    }
}
