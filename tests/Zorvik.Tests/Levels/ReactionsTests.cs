using Zorvik.Levels.Staging;

namespace Zorvik.Tests.Levels;

public class ReactionsTests
{
    /// <summary>Level 453's referee shrugs at a press and is back to thinking a moment later; a press mid-start is lost.</summary>
    [Fact]
    public void APressedBystanderLooksUpForAMomentAndSettlesBack()
    {
        using var session = Session.At("Level453");
        var player = new Player(session);
        var referee = player.Find("referee").Get<Image>();
        var calm = referee.Sprite;

        player.Tap(referee.Node);
        var look = referee.Sprite;
        Assert.NotSame(calm, look);
        player.Wait(0.6f);
        Assert.Same(look, referee.Sprite);
        player.Wait(0.8f);
        Assert.Same(calm, referee.Sprite);

        player.Tap(referee.Node);
        player.Wait(0.2f);
        referee.Sprite = calm;
        player.Tap(referee.Node);
        Assert.Same(calm, referee.Sprite);
    }
}
