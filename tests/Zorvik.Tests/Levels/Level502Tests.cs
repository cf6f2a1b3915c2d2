namespace Zorvik.Tests.Levels;

public class Level502Tests
{
    /// <summary>The long arm is taken at two and flung past one to twelve, over its window within a single frame.</summary>
    [Fact]
    public void AFlingOverTheWindowWithinOneFrameStillLocks()
    {
        using var session = Session.At("Level502");
        var player = new Player(session);
        var hub = player.Find("hub").Position;
        Vec At(float degrees) => hub + Vec.Up.Rotate(degrees) * 200;
        player.Press(At(-60));
        player.MoveTo(At(-58), speed: 300);
        // A real mouse may jump that far at once, and the finger follows it 150 units a frame: some 45 degrees here.
        var twelve = session.Handset.ToRoom(At(0) + ScreenSize / 2);
        session.Handset.MouseMove(twelve);
        player.Wait(0.3f);
        session.Handset.MouseButton(false, down: false, twelve);
        player.Wait(0.3f);
        var arm = player.Find("long arm");
        Assert.False(arm.Get<RotateableItem>().Enabled);
        Assert.Equal(30, arm.Rotation, 0.01f);
        Assert.True(player.Find("short arm").Get<RotateableItem>().Enabled);
    }
}
