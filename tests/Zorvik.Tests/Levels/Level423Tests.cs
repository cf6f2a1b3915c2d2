namespace Zorvik.Tests.Levels;

public class Level423Tests
{
    /// <summary>The rail is turned level slowly, then swung down fast, over the window within a single frame.</summary>
    [Fact]
    public void ASwingOverTheWindowWithinOneFrameStillFires()
    {
        using var session = Session.At("Level423");
        var player = new Player(session);
        player.Press("rail tip");
        player.MoveTo((-10, -290), speed: 600);
        player.Wait(0.3f);
        Assert.False(LevelOutcome.Current.IsWon);
        // A real mouse may jump that far at once, and the finger follows it 150 units a frame.
        var below = session.Handset.ToRoom(new Vec(-72, -478) + ScreenSize / 2);
        session.Handset.MouseMove(below);
        player.Wait(0.3f);
        session.Handset.MouseButton(false, down: false, below);
        player.Wait(1);
        Assert.True(LevelOutcome.Current.IsWon);
        Assert.Equal(340, player.Find("launcher").Rotation, 0.01f);
    }
}
