namespace Zorvik.Tests.Levels;

public class Level556Tests
{
    /// <summary>The blank is filled once: a piece that comes into it again after the win is left alone.</summary>
    [Fact]
    public void TheBlankTakesNoSecondPiece()
    {
        using var session = Session.At("Level556");
        var player = new Player(session);
        var card = player.Find("number card");
        var blank = player.Find("blank");
        player.Drag(card, to: "gap");
        player.Wait(1);
        Assert.Equal("86245379654", player.Read("equation"));

        card.WorldPosition = blank.WorldPosition;
        card.Active = true;
        player.Wait(0.3f);
        Assert.True(card.Active);
        player.WaitUntil(() => Scenes.Name == "NextLevel");
        Assert.Equal((1, 0), (session.Passes, session.Failures));
    }
}
