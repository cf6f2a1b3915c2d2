using Zorvik.Levels;

namespace Zorvik.Tests.Levels;

/// <summary>A figure that takes a seat, tried on level 116's cat and seesaw.</summary>
public class SeatTests
{
    [Fact]
    public void AFigureSitsWhileHeldIsSetDownWhenLetGoAndFollowsTheFingerOffTheSeat()
    {
        using var session = Session.At("Level116");
        var player = new Player(session);
        var level = Scenes.Canvas.All<Level116>().Single();
        var (cat, spot) = (level.ket.Node, player.Find("seat spot"));
        var look = level.ketImage.Node;

        player.Press(cat);
        // Off the seat's middle, where the finger's figure and its seated look part.
        player.MoveTo(spot.Position + (60, 0));
        player.Wait(0.2f);
        Assert.True(level.ketSnapped);
        Assert.Equal(spot.WorldPosition, look.WorldPosition);
        Assert.NotEqual(spot.WorldPosition, cat.WorldPosition);

        player.Release();
        player.Wait(0.2f);
        Assert.Equal(spot.WorldPosition, cat.WorldPosition);
        Assert.Equal(Vec.Zero, look.Position);

        player.Press(cat);
        player.MoveBy((500, 0));
        player.Wait(0.2f);
        Assert.False(level.ketSnapped);
        Assert.Equal(Vec.Zero, look.Position);
        player.Release();
    }
}
