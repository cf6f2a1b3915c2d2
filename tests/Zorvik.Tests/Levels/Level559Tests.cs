namespace Zorvik.Tests.Levels;

public class Level559Tests
{
    /// <summary>Once the shadow's owner is found, a press on another child, or on him again, neither fails nor wins twice.</summary>
    [Fact]
    public void PressesAfterTheWinChangeNothing()
    {
        using var session = Session.At("Level559");
        var player = new Player(session);
        player.Drag("spare balloon", to: "shadow");
        player.Drag("spare hat", to: "shadow");
        player.Tap("waving boy");
        player.Tap("girl");
        player.Tap("waving boy");
        player.WaitUntil(() => session.Passes > 0, 5);
        Assert.Equal((1, 0), (session.Passes, session.Failures));
    }
}
