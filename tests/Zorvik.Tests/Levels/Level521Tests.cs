namespace Zorvik.Tests.Levels;

public class Level521Tests
{
    /// <summary>
    /// A wrong sign let go on the plus stays over it, the plus faded, while she reads out the sum, then goes home; the
    /// equals then wins over a second wrong sign still lying there, which goes home too.
    /// </summary>
    [Fact]
    public void AWrongSignStaysOnThePlusAWhileAndTheEqualsStillWins()
    {
        using var session = Session.At("Level521");
        var player = new Player(session);
        var (minus, plus) = (player.Find("minus sign"), player.Find("plus sign"));
        var home = minus.WorldPosition;
        player.Drag(minus, to: plus);
        player.Wait(1);
        Assert.Equal(plus.WorldPosition, minus.WorldPosition);
        Assert.Equal(0, plus.Opacity);
        Assert.Equal("0 ≠ 6", player.Read("speech bubble"));
        player.Wait(2.5f);
        Assert.Equal(home, minus.WorldPosition);
        Assert.Equal(1, plus.Opacity);
        Assert.False(LevelOutcome.Current.IsWon);

        player.Drag("times sign", to: plus);
        player.Drag("equals sign", to: plus);
        player.Wait(1);
        Assert.True(LevelOutcome.Current.IsWon);
        Assert.NotEqual(plus.WorldPosition, player.Find("times sign").WorldPosition);
    }
}
