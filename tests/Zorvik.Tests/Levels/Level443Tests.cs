namespace Zorvik.Tests.Levels;

public class Level443Tests
{
    /// <summary>Once the hand reaches the sun, the man may be sent to the door before he walks there himself.</summary>
    [Fact]
    public void OnceMorningHasComeTheDoorIsSafe()
    {
        using var session = Session.At("Level443");
        var player = new Player(session);
        player.Drag("loose hand", to: "clock face");
        var face = player.Find("clock face").Position;
        player.Press(face + (0, 110));
        player.MoveTo(face + (110, 0), speed: 600);
        player.MoveTo(face + (0, -110), speed: 600);
        player.Release();

        player.Drag("man", to: "door");
        player.WaitUntil(() => session.Passes > 0, 8);
        Assert.Equal(0, session.Failures);
        Assert.Equal(1, session.Passes);
    }
}
