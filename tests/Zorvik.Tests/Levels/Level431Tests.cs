namespace Zorvik.Tests.Levels;

public class Level431Tests
{
    /// <summary>The shell holds back a second win, but not a win after the failure: the level itself must.</summary>
    [Fact]
    public void MoonlightAfterTheShipHasStruckComesTooLate()
    {
        using var session = Session.At("Level431");
        var player = new Player(session);
        player.WaitUntil(() => session.Failures > 0, 12);
        foreach (var cloud in player.All("cloud")) cloud.Position = (-380, -400);
        player.Wait(0.5f);

        Assert.False(LevelOutcome.Current.IsWon);
        Assert.Empty(player.All(Effects.SuccessName));
    }
}
