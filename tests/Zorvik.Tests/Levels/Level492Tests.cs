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

    /// <summary>
    /// In a box, a drag that is not the swipe up is no move: she stays put and nothing is lost, while a tap there
    /// still loses. The paw marks the next free bed, and a tube opens only while a tap would ride it.
    /// </summary>
    [Fact]
    public void ADragThatIsNoSwipeUpIsNoTapAndATubeOpensOnlyWhenATapRidesIt()
    {
        using var session = Session.At("Level492");
        var player = new Player(session);
        var cat = player.Find("mother cat");
        bool At(int place) => cat.WorldPosition.DistanceTo(player.Find($"place {place}").WorldPosition) < 1;
        bool Marks(int place) => MathF.Abs(player.Find("next bed").WorldPosition.X - player.Find($"place {place}").WorldPosition.X) < 1;
        void Move(Vec? swipe = null)
        {
            if (swipe is { } way) player.DragBy(cat, way);
            else player.Tap(cat);
            player.Wait(0.7f);
        }

        Assert.True(Marks(2));
        for (var i = 0; i < 3; i++) Move();
        Assert.True(At(4) && Marks(5));
        Assert.Equal(2, player.All("tube cap").Length);
        foreach (var drag in new Vec[] { (-160, 0), (160, 0), (120, -160), (0, -160), (30, 10) })
        {
            Move(drag);
            Assert.True(At(4), $"a drag by {drag} moved her");
        }
        Assert.Equal(0, session.Failures);

        // Round the boxes to box 7, and up into box 4 again: now bed 8 is next, at the foot of her tube.
        for (var i = 0; i < 3; i++)
        {
            Move((0, 160));
            Move();
        }
        Move((0, 160));
        Assert.True(At(4) && Marks(8));
        var open = Assert.Single(player.All("tube arrow"));
        Assert.Same(player.All("tube")[0], open.Parent);
        Assert.Single(player.All("tube cap"));
        Move();
        Assert.True(At(8));
        Assert.Equal(2, player.All("tube cap").Length);

        // From box 8, up to box 5; a tap there bumps only when the next bed isn't the tube's foot, so this one rides.
        Move((0, 160));
        Assert.True(At(5) && Marks(9));
        Assert.Same(player.All("tube")[1], Assert.Single(player.All("tube arrow")).Parent);
        Move((0, -200));
        Assert.True(At(5));
        Move();
        Assert.True(At(9));
        player.WaitUntil(() => session.Passes > 0, 5);
        Assert.Equal((1, 0), (session.Passes, session.Failures));
    }
}
