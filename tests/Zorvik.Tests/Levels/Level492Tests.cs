namespace Zorvik.Tests.Levels;

public class Level492Tests
{
    /// <summary>
    /// A swipe on the top row lifts the cat nowhere, and the release that ends it counts as a tap. Once the cat has
    /// reached the last place, taps and swipes leave it there: there is no tenth place to send it to.
    /// </summary>
    [Fact]
    public void ASwipeOnTopIsATapAndNothingMovesTheCatOnceItIsWon()
    {
        using var session = Session.At("Level492");
        var player = new Player(session);
        var cat = player.Find("mother cat");
        bool At(int place) => cat.WorldPosition.DistanceTo(player.Find($"place {place}").WorldPosition) < 1;

        player.DragBy("mother cat", (0, 160));
        player.Wait(0.6f);
        Assert.True(At(2));

        player.Tap("mother cat");
        player.Wait(0.6f);
        player.Tap("mother cat");
        player.Wait(0.6f);
        for (var i = 0; i < 5; i++)
        {
            player.DragBy("mother cat", (0, 160));
            player.Wait(0.6f);
            player.Tap("mother cat");
            player.Wait(0.6f);
        }
        Assert.True(At(9));

        player.Tap(cat);
        player.DragBy(cat, (0, 160));
        player.Tap(cat);
        Assert.True(At(9));
        player.WaitUntil(() => session.Passes > 0, 5);
        Assert.Equal((1, 0), (session.Passes, session.Failures));
    }
}
