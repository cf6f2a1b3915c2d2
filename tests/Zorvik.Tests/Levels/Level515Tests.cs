namespace Zorvik.Tests.Levels;

public class Level515Tests
{
    /// <summary>
    /// Once the boy has fallen, the germs that reach him while the level is being set again don't win it, even the
    /// ninth of a kind he has meanwhile become immune to.
    /// </summary>
    [Fact]
    public void AFallenBoyDoesNotWin()
    {
        using var session = Session.At("Level515");
        var player = new Player(session);
        var level = Scenes.Root.Tree().Select(node => node.TryGet<global::Zorvik.Levels.Level515>())
            .First(script => script is not null)!;
        var germs = new[] { "green germ", "purple germ", "coral germ" }.Select(player.All).ToArray();
        var boy = player.Find("boy");

        // Set down on the boy at once, each germ touching him in the next frame as if dragged there at speed.
        void Touch(Node germ)
        {
            germ.WorldPosition = boy.WorldRect.Centre;
            player.Wait(0.05f);
        }

        Touch(germs[0][0]);
        player.Wait(3.2f);
        Touch(germs[1][0]);
        player.Wait(3.2f);
        Touch(germs[2][0]);
        player.Wait(1);
        Touch(germs[2][1]);
        // The first coral germ has faded by now, and the scene has not yet been set again.
        player.Wait(2.3f);
        Assert.True(level._isImmun[2]);
        foreach (var germ in new[] { germs[0][1], germs[0][2], germs[1][1], germs[1][2] }) Touch(germ);
        Touch(germs[2][2]);
        Assert.Equal(9, level._cnt);

        // The level is set again, and nothing is passed, even once a tick would have come and gone.
        player.Wait(6);
        Assert.False(level.IsAlive);
        Assert.Equal((0, 1), (session.Passes, session.Failures));
    }
}
