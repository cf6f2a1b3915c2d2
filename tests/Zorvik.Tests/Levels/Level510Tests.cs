namespace Zorvik.Tests.Levels;

public class Level510Tests
{
    /// <summary>Once the served plate has won, a tap on Grandma's dinner shows no cross and the level passes once.</summary>
    [Fact]
    public void AFoodTapAfterTheWinChangesNothing()
    {
        using var session = Session.At("Level510");
        var player = new Player(session);
        foreach (var toy in new[] { "yarn", "ball", "feather", "toy mouse" }) player.Drag(toy, to: "plate");
        player.Tap("plate");
        player.Tap("cake");
        player.Wait(0.3f);
        Assert.Empty(player.All(Effects.FailureName));
        player.WaitUntil(() => Scenes.Name == "NextLevel");
        Assert.Equal((1, 0), (session.Passes, session.Failures));
    }
}
