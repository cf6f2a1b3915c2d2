namespace Zorvik.Tests.Levels;

public class Level517Tests
{
    /// <summary>
    /// A thrown knight lands where the throw takes him and stays there: his march doesn't pull him back along the
    /// road once he has landed, and the ninja never meets him twice.
    /// </summary>
    [Fact]
    public void AThrownKnightStaysThrown()
    {
        using var session = Session.At("Level517");
        var player = new Player(session);
        var knight = player.All("knight")[0];
        player.Tap("ninja", 2);
        player.WaitUntil(() => knight.Rotation != 0);
        player.Tap("ninja");
        player.Wait(2.5f);
        var landed = knight.Position;
        Assert.True(landed.X < -500, $"the knight should have been thrown off to the left, not be at {landed}");

        player.WaitUntil(() => player.All("knight")[1].Rotation != 0);
        player.Tap("ninja");
        player.Wait(3);
        Assert.Equal(landed, knight.Position);
        Assert.Equal(0, session.Failures);
    }
}
