namespace Zorvik.Tests.Levels;

public class Level481Tests
{
    /// <summary>
    /// An arrow is shot when it is let go on the bow, not while it is still held there; one laid on the bow before it is
    /// ready again waits there and is shot once it is, so three arrows aimed off the target always end in a loss.
    /// </summary>
    [Fact]
    public void ArrowsFlyWhenLetGoAndOneLaidOnTheBusyBowIsShotWhenItIsReady()
    {
        using var session = Session.At("Level481");
        var player = new Player(session);
        bool Shot(string arrow) => !player.Find(arrow).Get<DraggableItemV2>().Enabled;

        // The bow starts aimed low, well under the target.
        player.Press("vane arrow");
        player.MoveTo("bow");
        player.Wait(1);
        Assert.False(Shot("vane arrow"));
        player.Release();
        player.Wait(0.2f);
        Assert.True(Shot("vane arrow"));

        player.Drag("right arrow", to: "bow");
        player.Wait(0.2f);
        Assert.False(Shot("right arrow"));
        player.WaitUntil(() => Shot("right arrow"), 3);

        player.Drag("left arrow", to: "bow");
        player.WaitUntil(() => session.Failures > 0, 8);
        Assert.Equal(0, session.Passes);
    }
}
