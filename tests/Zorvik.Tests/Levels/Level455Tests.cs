namespace Zorvik.Tests.Levels;

public class Level455Tests
{
    /// <summary>
    /// A letter carried along the whole row, over the two between, trades places with the one it is let go on only;
    /// let go on the snow, a card goes back to its place.
    /// </summary>
    [Fact]
    public void ACardTradesPlacesOnlyWithTheOneItIsLetGoOn()
    {
        using var session = Session.At("Level455");
        var player = new Player(session);
        var level = Scenes.Root.All<global::Zorvik.Levels.Level455>().Single();
        var top = level.items.Take(4).Select(card => card.Node).ToArray();

        player.Drag(top[0], to: top[3], via: [top[1], top[2]]);
        player.Wait(1);
        Assert.Equal([3, 1, 2, 0], top.Select(card => level.poses[card]));
        Assert.Equal(level.positions[3], top[0].Position);
        Assert.Equal(level.positions[0], top[3].Position);

        player.Drag(top[1], to: (0, -500));
        player.Wait(1);
        Assert.Equal(1, level.poses[top[1]]);
        Assert.Equal(level.positions[1], top[1].Position);
    }
}
