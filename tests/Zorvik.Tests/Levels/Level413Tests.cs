namespace Zorvik.Tests.Levels;

public class Level413Tests
{
    [Fact]
    public void StartingTheWaveAgainKillsOnlyTheLevelsOwnTweens()
    {
        using var session = Session.At("Level413");
        var player = new Player(session);
        var elsewhere = Scenes.Canvas.Child("sliding pop-up");
        elsewhere.MoveX(500, 20);

        // Left facing the gate, he is knocked over by the first zombie from the right.
        player.WaitUntil(() => session.Failures == 1, 10);
        player.Wait(1);

        Assert.True(Tweens.IsTweening(elsewhere));
        var ninja = player.Find("ninja");
        Assert.Equal(0, ninja.Rotation);
        Assert.Equal(0, session.Passes);
        Assert.Contains(player.All("zombie"), zombie => zombie.X + zombie.Parent.X == 0);
    }
}
