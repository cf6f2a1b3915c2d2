namespace Zorvik.Tests.Levels;

public class Level366Tests
{
    [Fact]
    public void AFanCaughtWhileSlidingToItsSeatFollowsTheFingerAndSwapsOnward()
    {
        using var session = Session.At("Level366");
        var player = new Player(session);
        player.Wait(0.5f);
        var fans = player.All("fan");
        // The red cap takes the child's seat on the right of the middle row, and is caught again before it is home.
        player.Drag(fans[2], to: (300, -180));
        player.Press(fans[2]);
        player.MoveBy((-300, -240));
        Assert.True((fans[2].Position - new Vec(0, -420)).Length < 60, $"the fan stayed at {fans[2].Position}");
        player.Release();
        player.Wait(1);
        // It has swapped with the blue cap of the back row, who slid up to the seat it left.
        Assert.True((fans[2].Position - new Vec(0, -420)).Length < 1);
        Assert.True((fans[7].Position - new Vec(300, -180)).Length < 1);
    }
}
