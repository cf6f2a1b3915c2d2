using Zorvik.Levels.Staging;

namespace Zorvik.Tests.Levels;

public class SecondFingerTests
{
    /// <summary>The cue shows only while it is wanted, rises and fades as it goes, and starts from the bottom each time.</summary>
    [Fact]
    public void TheCueRisesWhileWantedAndIsGoneOtherwise()
    {
        using var session = Session.At("Level4");
        var player = new Player(session);
        var handle = Scenes.Canvas.Find("level")!.Group("handle", (100, -200));
        var wanted = false;
        var cue = handle.SecondFingerCue((0, 50), () => wanted);
        player.Wait(0.2f);
        Assert.False(cue.Active);

        wanted = true;
        player.Wait(0.25f);
        Assert.True(cue.Active);
        Assert.Equal(0, cue.Position.X);
        Assert.InRange(cue.Position.Y, 60, 120);
        Assert.InRange(cue.Opacity, 0.3f, 1);
        Assert.All(cue.Children, dot => Assert.False(dot.Get<Image>().TakesPresses));

        wanted = false;
        player.Wait(0.1f);
        Assert.False(cue.Active);
        wanted = true;
        player.Wait(1 / 30f);
        Assert.InRange(cue.Position.Y, 50, 60);
    }
}
