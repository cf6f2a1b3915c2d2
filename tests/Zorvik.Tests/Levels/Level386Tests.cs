namespace Zorvik.Tests.Levels;

public class Level386Tests
{
    [Fact]
    public void ABattleStartedWhileACardSlidesLocksTheCardsAndRunsOnce()
    {
        using var session = Session.At("Level386");
        var player = new Player(session);
        player.Drag("water card", to: "row 1");
        player.Tap("battle");
        player.Wait(0.7f);
        var cards = new[] { "cat card", "water card", "fire card" }.Select(player.Find).ToArray();
        Assert.All(cards, card => Assert.False(card.Get<DraggableItemV2>().Enabled));

        // The slid card can't be lifted, and a second click brings no second verdict.
        player.Tap("battle");
        player.Wait(3);
        Assert.Equal(0, session.Passes);
        Assert.Equal(1, session.Failures);
    }
}
