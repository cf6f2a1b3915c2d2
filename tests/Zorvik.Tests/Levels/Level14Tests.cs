/*
 * Puts the sock on the cat twice and checks that only one success mark appears.
 */
namespace Zorvik.Tests.Levels;

public class Level14Tests
{
    [Fact]
    public void ASecondContactDoesNotRepeatTheWin()
    {
        using var session = Session.At("Level14");
        var player = new Player(session);
        var (sock, cat) = (player.Find("sock"), player.Find("cat"));
        for (var contact = 0; contact < 2; contact++)
        {
            // A tween still running could move the sock away from where the test puts it.
            Tweens.Kill(sock);
            sock.WorldPosition = Vec.Zero;
            // Enabled again so that a second contact can happen.
            cat.Get<Collider>().Enabled = true;
            player.Wait(0.1f);
            sock.WorldPosition = cat.WorldPosition;
            player.Wait(0.1f);
        }
        Assert.Single(player.All(Effects.SuccessName));
    }
}
