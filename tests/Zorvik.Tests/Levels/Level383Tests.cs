/*
 * Swipes the same car three times and reads the level's count, which must stay at one.
 */
namespace Zorvik.Tests.Levels;

public class Level383Tests
{
    [Fact]
    public void ASecondSwipeOnALeavingCarDoesNotCountAgain()
    {
        using var session = Session.At("Level383");
        var player = new Player(session);
        for (var swipe = 0; swipe < 3; swipe++)
        {
            player.Press("car 3");
            player.MoveBy((160, 0));
            player.Release();
            // So short a pause brings the next swipe while the car is still on its way out.
            player.Wait(0.1f);
        }
        var level = Scenes.Root.Tree().Select(node => node.TryGet<global::Zorvik.Levels.Level383>()).First(script => script is not null)!;
        Assert.Equal(1, level.count);
    }
}
