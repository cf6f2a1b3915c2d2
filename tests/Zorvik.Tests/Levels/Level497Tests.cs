namespace Zorvik.Tests.Levels;

public class Level497Tests
{
    /// <summary>A second press of the button while the program runs starts no second run beside it.</summary>
    [Fact]
    public void TheButtonPressedAgainDuringARunIsIgnored()
    {
        using var session = Session.At("Level497");
        var player = new Player(session);
        var arrows = player.All("arrow").OrderBy(arrow => arrow.WorldPosition.X).ToArray();
        foreach (var (arrow, presses) in arrows.Zip(new[] { 1, 0, 0, 1, 1 })) player.Tap(arrow, presses);

        player.Tap("run");
        player.Wait(0.8f);
        player.Tap("run");
        player.WaitUntil(() => session.Passes > 0, 8);
        Assert.Equal(0, session.Failures);
    }
}
