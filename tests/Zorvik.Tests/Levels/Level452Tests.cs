namespace Zorvik.Tests.Levels;

/// <summary>The man pressed and the sand thrown are one outcome: the first decides.</summary>
public class Level452Tests
{
    [Fact]
    public void OnceTheSandIsThrownAPressDoesNotTripHim()
    {
        using var session = Session.At("Level452");
        var player = new Player(session);
        player.Drag("sand", to: "girl");
        player.Tap("man");
        player.Wait(3);
        Assert.Equal(0, session.Failures);
        Assert.True(LevelOutcome.Current.IsWon);
    }
}
