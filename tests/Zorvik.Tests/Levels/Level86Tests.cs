/*
 * Brings the man home in Level86 with the zombies hidden, then shows one on top of him and checks
 * that the win stands without a failure.
 */
namespace Zorvik.Tests.Levels;

public class Level86Tests
{
    [Fact]
    public void AZombieCannotCatchTheManOnceHeIsHome()
    {
        using var session = Session.At("Level86");
        var player = new Player(session);
        var (man, zombies) = (player.Find("man"), player.All("zombie"));
        // With them hidden, the drag to the door cannot end in a catch.
        foreach (var zombie in zombies) zombie.Hide();
        player.Drag(man, to: "door");
        zombies[0].WorldPosition = man.WorldPosition;
        zombies[0].Show();
        player.Wait(0.2f);
        Assert.Single(player.All(Effects.SuccessName));
        Assert.Equal(0, session.Failures);
    }
}
