namespace Zorvik.Tests.Levels;

public class Level555Tests
{
    /// <summary>Once a cheese has squashed in a triangle, the box takes no more toys while the cross shows.</summary>
    [Fact]
    public void AfterTheFailureNoToyGoesIn()
    {
        using var session = Session.At("Level555");
        var player = new Player(session);
        var cube = player.Find("coral cube");
        player.Drag(player.All("cheese")[0], to: "triangle 1");
        player.Drag(cube, to: "square 1");
        Assert.True(cube.Active);
        player.ExpectFailure();
        Assert.Equal(0, session.Passes);
    }
}
