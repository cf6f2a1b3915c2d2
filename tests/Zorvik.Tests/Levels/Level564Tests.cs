namespace Zorvik.Tests.Levels;

public class Level564Tests
{
    /// <summary>A second cloud let go on the filled first spot is not swallowed there: it drifts home, still to be used.</summary>
    [Fact]
    public void AFilledSpotTakesNoSecondCloud()
    {
        using var session = Session.At("Level564");
        var player = new Player(session);
        var clouds = player.All("cloud");
        player.Drag(clouds[0], to: "first landing");
        player.Drag(clouds[1], to: "first landing");
        player.Wait(0.8f);
        Assert.True(player.Sees("cloud"));
        player.Drag(clouds[1], to: "second landing");
        player.WaitUntil(() => session.Passes > 0, 15);
        Assert.Equal((1, 0), (session.Passes, session.Failures));
    }
}
