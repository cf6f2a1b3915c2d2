namespace Zorvik.Tests.Levels;

public class Level270Tests
{
    [Fact]
    public void ThePhoneTakenThroughTheCallButtonIsLetGoWithTheButton()
    {
        using var session = Session.At("Level270");
        var player = new Player(session);
        player.Wait(0.5f);
        var phone = player.Find("phone");
        var low = phone.Position;

        // A click takes hold of the phone and lets go of it: the next press, higher up, leaves it where it is.
        player.Tap("call");
        player.Hold("mast", 0.3f);
        Assert.Equal(low, phone.Position);

        // Held through the button, the phone rises with the mouse, and stays where it is let go.
        player.DragBy("call", (0, 300));
        var raised = phone.Position;
        Assert.True(raised.Y > low.Y + 250, $"the phone rose only to {raised.Y}");
        player.MoveBy((0, -300));
        Assert.Equal(raised, phone.Position);
        player.ExpectNoWin(1);
    }
}
