/*
 * Sends raw touches to check that a pinch whose two fingers start at the same point takes its
 * first distance above zero as the base.
 */
namespace Zorvik.Tests.Levels;

public class Level30Tests
{
    [Fact]
    public void APinchThatBeginsOnOneSpotCountsFromItsFirstDistance()
    {
        using var session = Session.At("Level30");
        var player = new Player(session);
        var truck = player.Find("truck");
        var spot = Scenes.WorldToScreen(truck.WorldRect.Centre);
        Touch(0, TouchPhase.Began, 0);
        Touch(1, TouchPhase.Began, 0);
        Touch(1, TouchPhase.Moved, 100);
        Assert.Equal(Vec.One, truck.Scale);
        // The base is 100 from the move before, so 50 gives 50 / 100 = 0.5.
        Touch(1, TouchPhase.Moved, 50);
        Assert.Equal(0.5f, truck.Scale.X, 0.01f);

        void Touch(int finger, TouchPhase phase, float aside)
        {
            session.Handset.Touch(finger, phase, session.Handset.ToRoom(spot + (aside, 0)));
            player.Wait(0.1f);
        }
    }
}
