namespace Zorvik.Tests.Levels;

public class Levels244To248Tests
{
    [Fact]
    public void AGermWipedTwiceCountsOnceAndGrowsBackStillBobbing()
    {
        using var session = Session.At("Level244");
        var player = new Player(session);
        var germs = player.All("germ");

        // Six touches, but of five germs: the bin won't take the napkin, and letting go brings them all back.
        player.Drag("napkin", to: "bin", via: [germs[0], germs[1], germs[0], germs[2], germs[3], germs[4]]);
        player.ExpectNoWin(2);
        Assert.All(germs, germ => Assert.Equal(1, germ.Scale.X, 0.01));
        var y = germs[0].Y;
        player.Wait(0.3f);
        Assert.NotEqual(y, germs[0].Y);
    }

    [Fact]
    public void TheWindowOpenedBeforeTheClocheIsLiftedFeedsThePlantToo()
    {
        using var session = Session.At("Level246");
        var player = new Player(session);
        player.Tap("window");
        player.ExpectNoWin(1);
        player.DragBy("cloche", (0, 300));
        player.WaitUntil(() => session.Passes == 1);
        Assert.Equal(0, session.Failures);
    }

    [Fact]
    public void AKeyInItsLockTurnsOnceThoughTheHouseShrinksAndGrowsAround()
    {
        using var session = Session.At("Level245");
        var player = new Player(session);
        var ticks = 0;
        session.Stepped += () => ticks = Math.Max(ticks, player.All(Effects.SuccessName).Length);
        player.Wheel("house", 7);
        player.Drag("key", to: "house");
        Assert.True(LevelOutcome.Current.IsWon, "the key didn't open the door");

        // Its door leaves the key and comes back to it, as if the house had been pinched small and large again.
        var house = player.Find("house");
        var size = house.Scale;
        house.Scale = size * 0.5f;
        player.Wait(0.1f);
        house.Scale = size;
        player.WaitUntil(() => session.Passes == 1);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void ABowlFilledAgainOnceSortedIsNotCountedAgain()
    {
        using var session = Session.At("Level247");
        var player = new Player(session);
        var ticks = 0;
        session.Stepped += () => ticks = Math.Max(ticks, player.All(Effects.SuccessName).Length);
        Solver.Find("Level247")!(player);
        player.WaitUntil(() => ticks == 1);

        // A pear hops out of its bowl and back in while the tick shows.
        var pear = player.All("pear")[0];
        var spot = pear.WorldPosition;
        pear.WorldPosition = spot + (0, 500);
        player.Wait(0.1f);
        pear.WorldPosition = spot;
        player.WaitUntil(() => session.Passes == 1);
        Assert.Equal(1, ticks);
    }
}
