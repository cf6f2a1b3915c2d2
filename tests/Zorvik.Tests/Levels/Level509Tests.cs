namespace Zorvik.Tests.Levels;

public class Level509Tests
{
    /// <summary>Two birds meeting stop every bird in the sky, but not the hint card sliding in over the level.</summary>
    [Fact]
    public void ACrashStopsTheBirdsButNotTheHintCard()
    {
        using var session = Session.At("Level509");
        var player = new Player(session);
        player.Tap("hint");
        var card = player.Find("popUp");
        Assert.NotEqual(Vec.Zero, card.Position);

        var (red, blue, green) = (player.Find("red bird"), player.Find("blue bird"), player.Find("green bird"));
        blue.WorldPosition = red.WorldPosition;
        player.Wait(0.1f);
        var stopped = green.X;
        player.Wait(0.5f);
        Assert.Equal(stopped, green.X);
        Assert.Equal(Vec.Zero, card.Position);
    }
}
