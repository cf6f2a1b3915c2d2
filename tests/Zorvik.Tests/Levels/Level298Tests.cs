using Zorvik.Levels.Staging;

namespace Zorvik.Tests.Levels;

public class Level298Tests
{
    [Fact]
    public void ALidLetGoSinksBackSlowlyAndTheOtherEyeAsksForASecondFinger()
    {
        using var session = Session.At("Level298");
        var player = new Player(session);
        player.DragBy("left lid", (0, 230));
        player.Wait(0.6f);

        // Still seen part open a moment after the finger is lifted, with the cue over the other eye, yet not open.
        var leftLook = player.All("lid")[0].Children[0];
        Assert.InRange(leftLook.Height, 40, 180);
        Assert.Contains(player.All(SecondFinger.CueName), cue => cue.Active);
        player.Wait(2.4f);
        Assert.True(leftLook.Height > 150, $"the left lid is drawn {leftLook.Height} high");
        Assert.DoesNotContain(player.All(SecondFinger.CueName), cue => cue.Active);
        Assert.False(LevelOutcome.Current.IsWon);
    }
}
