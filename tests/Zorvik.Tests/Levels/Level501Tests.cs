namespace Zorvik.Tests.Levels;

public class Level501Tests
{
    /// <summary>A fourth creature tapped while the failure shows gets no label, and the numbers stay put.</summary>
    [Fact]
    public void AFourthTapFindsNoLabel()
    {
        using var session = Session.At("Level501");
        var player = new Player(session);
        player.Tap("apple");
        player.Wait(0.5f);
        foreach (var creature in new[] { "elephant", "small cat", "cat shadow" }) player.Tap(creature);
        var third = player.Find("number 3").WorldPosition;
        player.Tap("worm apple");
        Assert.Equal(third, player.Find("number 3").WorldPosition);
        Assert.Equal(3, Enumerable.Range(1, 3).Count(n => player.Sees($"number {n}")));
        player.WaitUntil(() => session.Failures > 0, 3);
    }
}
