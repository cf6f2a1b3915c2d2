namespace Zorvik.Tests.Levels;

public class Level546Tests
{
    /// <summary>Once the lamp has turned, another swipe neither turns it again nor passes the level a second time.</summary>
    [Fact]
    public void ATurnedLampTurnsNoMore()
    {
        using var session = Session.At("Level546");
        var player = new Player(session);
        player.DragBy("lamp picture", (220, 0));
        player.Wait(1.2f);
        var lamp = player.Find("lamp");
        var turned = lamp.Scale.X;
        player.DragBy("lamp picture", (-220, 0));
        Assert.False(Tweens.IsTweening(lamp));
        Assert.Equal(turned, lamp.Scale.X);
        player.WaitUntil(() => session.Passes > 0, 5);
        player.Wait(1);
        Assert.Equal((1, 0), (session.Passes, session.Failures));
    }
}
