using Zorvik.Levels;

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

    [Theory]
    [InlineData(2, 1, 2, 2, "up", 2, 2, 2, 1, false)] // passing each other is no meeting
    [InlineData(2, 4, 3, 4, "Right", 3, 4, 3, 4, true)] // the way out, but the zombie stands in it
    [InlineData(0, 1, 2, 4, "up", 0, 1, 2, 4, false)] // a hedge stops the man, and the zombie waits
    [InlineData(1, 0, 1, 4, "Left", 0, 0, 1, 4, false)] // a hedge stops the zombie alone
    public void TheZombieMirrorsTheManAndOnlyASharedCellCatchesHim(int manX, int manY, int zombieX, int zombieY,
        string dir, int manToX, int manToY, int zombieToX, int zombieToY, bool caught)
    {
        using var session = Session.At("Level255");
        var player = new Player(session);
        player.Wait(0.1f);
        var level = Player.Everything.SelectMany(node => node.Components).OfType<Level255>().Single();
        (level.manPos, level.zombiePos) = ((manX, manY), (zombieX, zombieY));

        level.Swipe(Enum.Parse<Level255.Dir>(dir, ignoreCase: true));
        Assert.Equal((manToX, manToY), level.manPos);
        Assert.Equal((zombieToX, zombieToY), level.zombiePos);
        player.Wait(0.5f);
        Assert.Equal(caught, session.Failures > 0);
        Assert.False(LevelOutcome.Current.IsWon);
    }
}
