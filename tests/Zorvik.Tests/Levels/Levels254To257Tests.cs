namespace Zorvik.Tests.Levels;

public class Levels254To257Tests
{
    [Fact]
    public void TheNumbersSwapOnceAndALaterTouchLeavesThemBe()
    {
        using var session = Session.At("Level254");
        var player = new Player(session);
        player.Drag("three", to: "five");
        player.WaitFor(Effects.SuccessName);
        var (five, three) = (player.Find("five"), player.Find("three"));
        Assert.True(five.X < three.X, "the five has not gone to the three's hook");

        // Brought together again by other means, they stay as they are.
        var threeAt = three.Position;
        five.Position = threeAt;
        player.Wait(1.2f);
        Assert.Equal(threeAt, five.Position);
        Assert.Equal(threeAt, three.Position);
        player.WaitUntil(() => session.Passes == 1);
    }
}
