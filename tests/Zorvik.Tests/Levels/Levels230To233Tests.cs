namespace Zorvik.Tests.Levels;

public class Levels230To233Tests
{
    /// <summary>Five presses make the answer; a sixth, made while the tick or the cross is on its way, counts for nothing.</summary>
    [Theory]
    [InlineData("yellow blue red red green blue", 1, 0)]
    [InlineData("yellow blue red green green red", 0, 1)]
    public void TheBellsTakeFivePressesAfterTheParrotHasSung(string presses, int passes, int failures)
    {
        using var session = Session.At("Level230");
        var player = new Player(session);
        player.Tap("parrot");
        player.Wait(4.5f);
        foreach (var colour in presses.Split(' ')) player.Tap($"{colour} bell");
        player.Wait(3);
        Assert.Equal((passes, failures), (session.Passes, session.Failures));
    }
}
