namespace Zorvik.Tests.Levels;

public class Level499Tests
{
    /// <summary>Once the troll is down, the wizard casts no second star, so the win can't come again.</summary>
    [Fact]
    public void TheWizardCastsNoMoreOnceTheTrollIsDown()
    {
        using var session = Session.At("Level499");
        var player = new Player(session);
        player.Drag("pipe2", to: "lower bend place");
        player.Drag("pipe1", to: "upper bend place");
        player.Tap("wizard");
        player.WaitFor("troll down", 5);
        player.Tap("wizard");
        player.Wait(0.5f);
        Assert.False(player.Sees("star"));
        player.WaitUntil(() => session.Passes > 0, 5);
        Assert.Equal(1, session.Passes);
    }
}
