namespace Zorvik.Tests.Levels;

public class Level408Tests
{
    /// <summary>
    /// The meeting stops every tween of the level, but not the hint card sliding in over it, and a second meeting
    /// after it passes the level no second time.
    /// </summary>
    [Fact]
    public void TheMeetingStopsTheLevelsTweensOnlyAndPassesOnce()
    {
        using var session = Session.At("Level408");
        var player = new Player(session);
        var (girl, mom) = (player.Find("girl"), player.Find("mom"));
        var home = mom.WorldPosition;
        player.Tap("hint");
        var card = player.Find("popUp");
        Assert.NotEqual(Vec.Zero, card.Position);

        mom.WorldPosition = girl.WorldPosition;
        player.Wait(0.5f);
        Assert.Equal(Vec.Zero, card.Position);

        mom.WorldPosition = home;
        player.Wait(0.2f);
        mom.WorldPosition = girl.WorldPosition;
        player.WaitUntil(() => Scenes.Name == "NextLevel");
        player.Wait(1);
        Assert.Equal(1, session.Passes);
    }

    /// <summary>
    /// Pushed against the stone, the girl stays while her mother slides on. A swipe meanwhile waits for her, and is
    /// taken, not lost, once both are at rest.
    /// </summary>
    [Fact]
    public void ASwipeWhileTheMotherStillSlidesIsTakenOnceSheStops()
    {
        using var session = Session.At("Level408");
        var player = new Player(session);
        player.Drag("stone", to: "cell 13");
        Swipe((250, 0));
        player.Wait(0.5f);
        Swipe((0, 250));
        player.Wait(1);
        var level = Scenes.Root.All<global::Zorvik.Levels.Level408>().Single();
        Assert.Equal(12, level.girlIndex);
        Assert.Equal(level.items[12].WorldPosition, player.Find("girl").WorldPosition);

        player.Wait(2.5f);
        Assert.NotEqual(12, level.girlIndex);
        player.WaitUntil(() => Scenes.Name == "NextLevel");
        Assert.Equal(1, session.Passes);

        void Swipe(Vec way)
        {
            player.Press("girl");
            player.MoveBy(way);
            player.Release();
        }
    }
}
