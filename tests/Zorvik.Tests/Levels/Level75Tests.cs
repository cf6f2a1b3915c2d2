/*
 * Moves the banana onto the lap and then onto the face in Level75, and checks that only one
 * success mark is showing.
 */
namespace Zorvik.Tests.Levels;

public class Level75Tests
{
    [Fact]
    public void ReachingASecondPlaceDoesNotRepeatTheWin()
    {
        using var session = Session.At("Level75");
        var player = new Player(session);
        var (banana, face) = (player.Find("banana"), player.Find("face"));
        banana.WorldPosition = player.Find("lap").WorldPosition;
        player.Wait(0.1f);
        banana.WorldPosition = face.WorldPosition;
        banana.Active = true;
        player.Wait(1.3f);
        // Single fails on none as well as on two, so the win itself is proved too.
        Assert.Single(player.All(Effects.SuccessName));
    }
}
