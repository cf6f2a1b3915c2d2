namespace Zorvik.Tests.Levels;

public class Level466Tests
{
    [Fact]
    public void NothingLetGoOverTheSeatFallsThroughIt()
    {
        using var session = Session.At("Level466");
        var player = new Player(session);
        var (cow, seat) = (player.Find("cow"), player.Find("seat"));
        var cowHome = cow.Position;

        // Hay let go over the seat goes back to its heap.
        var heap = player.All("hay")[0];
        var heapHome = heap.Position;
        player.Drag(heap, to: "seat area");
        player.Wait(1.6f);
        Assert.True(heap.Active);
        Assert.True(heap.Position.DistanceTo(heapHome) < 1);

        // The little cow let go high over the seat stands on it, then hops off home.
        player.Drag(cow, to: "seat area");
        player.Wait(0.5f);
        Assert.True(MathF.Abs(cow.Y - (seat.Y - 116)) < 1, $"the cow stands at {cow.Y}, the seat at {seat.Y}");
        player.Wait(3);
        Assert.True(cow.Position.DistanceTo(cowHome) < 1);

        // Let go high anywhere else, she drops to the grass.
        player.DragBy(cow, (-200, 900));
        player.Wait(1);
        Assert.Equal(Zorvik.Levels.Staging.Stage.Horizon - 60, cow.Y, 1);
        Assert.False(LevelOutcome.Current.IsWon);
    }
}
