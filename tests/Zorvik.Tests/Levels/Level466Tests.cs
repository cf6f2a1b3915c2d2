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

        // Hay let go over the seat lands on it, slides off, and goes back to its heap, passing the cow by.
        var heap = player.All("hay")[0];
        var heapHome = heap.Position;
        player.Drag(heap, to: "seat area");
        player.Wait(0.4f);
        Assert.True(heap.Position.DistanceTo(seat.Position + (0, -116)) < 1, $"the hay is at {heap.Position}");
        player.Wait(2.2f);
        Assert.True(heap.Active);
        Assert.True(heap.Position.DistanceTo(heapHome) < 1);
        Assert.Equal(1, cow.Scale.X);

        // The little cow let go high over the seat stands on it, her hooves on its board, then hops down onto the grass
        // and walks home.
        player.Drag(cow, to: "seat area");
        player.Wait(0.5f);
        Assert.True(MathF.Abs(cow.Y - (seat.Y - 120)) < 1, $"the cow stands at {cow.Y}, the seat at {seat.Y}");
        player.Wait(2.5f);
        // She bobs a little as she plods.
        Assert.InRange(cow.Y, -656f, -640f);
        Assert.True(cow.X > cowHome.X + 20 && cow.X < seat.X, $"the cow is at {cow.X}, on her way home");
        player.Wait(2);
        Assert.True(cow.Position.DistanceTo(cowHome) < 1);

        // Let go high anywhere else, she drops to the grass.
        player.DragBy(cow, (-200, 900));
        player.Wait(1);
        Assert.Equal(Zorvik.Levels.Staging.Stage.Horizon - 60, cow.Y, 1);

        // Let go a little under the seat, over the front of its board, she is lifted onto it all the same.
        player.DragBy(cow, (seat.X - cow.X, seat.Y - 320 - cow.Y));
        player.Wait(0.5f);
        Assert.True(MathF.Abs(cow.Y - (seat.Y - 120)) < 1, $"the cow stands at {cow.Y}, the seat at {seat.Y}");
        Assert.False(LevelOutcome.Current.IsWon);
    }

    [Fact]
    public void TheCowFedTwiceDipsTheSeatBelowLevelTheShortWay()
    {
        using var session = Session.At("Level466");
        var player = new Player(session);
        foreach (var heap in player.All("hay").Take(2)) player.Drag(heap, to: "cow");
        var arm = player.Find("arm");

        // Her weight holds the arm a little past level; it must sink there, never swing round the axle.
        player.Drag("cow", to: "seat area");
        for (var i = 0; i < 15; i++)
        {
            player.Wait(0.1f);
            var fromLevel = (arm.Rotation + 180) % 360 - 180;
            Assert.InRange(fromLevel, -10f, 31f);
        }
        Assert.InRange((arm.Rotation + 180) % 360 - 180, -5f, 0f);
        Assert.False(LevelOutcome.Current.IsWon);
    }
}
