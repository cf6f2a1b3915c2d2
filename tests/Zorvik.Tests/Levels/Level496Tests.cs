namespace Zorvik.Tests.Levels;

public class Level496Tests
{
    /// <summary>
    /// Only the first thing let go in the bucket is thrown: a rock dropped in while the knight still sits there waiting
    /// to fly is not thrown after him, so the tower stands and the level is won, not lost as well.
    /// </summary>
    [Fact]
    public void ARockLoadedBehindTheKnightIsNotThrown()
    {
        using var session = Session.At("Level496");
        var player = new Player(session);
        var (knight, rock) = (player.Find("knight"), player.All("rock")[0]);

        player.Drag(knight, to: "bucket");
        player.Press(rock);
        player.MoveTo("bucket", Player.TopSpeed);
        player.Release();
        Assert.True(knight.Active);

        player.WaitUntil(() => session.Passes > 0, 8);
        Assert.True(rock.Active);
        Assert.True(player.Find("tower").Active);
        Assert.Equal(0, session.Failures);
    }
}
