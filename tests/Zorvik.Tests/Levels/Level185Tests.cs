/*
 * Holds the shell until the race is lost, swipes it and lets go, then checks twice, during the
 * failure display and after it, that the shell is back at its starting height.
 */
namespace Zorvik.Tests.Levels;

public class Level185Tests
{
    [Fact]
    public void AShellSwipedOnceTheRaceIsLostStaysOnTheTortoiseForTheNextRace()
    {
        using var session = Session.At("Level185");
        var player = new Player(session);
        var shell = player.Find("shell");
        var home = shell.Y;

        // No release follows here, so the finger is still on the shell when the failure comes.
        player.Press("shell");
        player.WaitUntil(() => session.Failures > 0);
        player.MoveBy((0, 220));
        player.Release();
        var rocket = player.Find("rocket").Get<ButtonExtended>();
        Assert.NotEmpty(player.All(Effects.FailureName));
        Assert.False(rocket.interactable, "the swipe armed the rocket again while the race was lost");
        Assert.Equal(home, shell.Y, 1);

        player.WaitUntil(() => player.All(Effects.FailureName) is []);
        player.Wait(1);
        Assert.Equal(home, shell.Y, 1);
        Assert.Equal(player.Find("tortoise").WorldPosition.X, shell.WorldPosition.X, 1);
    }
}
