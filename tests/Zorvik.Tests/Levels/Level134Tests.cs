namespace Zorvik.Tests.Levels;

public class Level134Tests
{
    /// <summary>
    /// The girl beams at a target big enough to strike: just short of that size the arrow clears it and she is still
    /// thinking; at it, she beams and the arrow strikes.
    /// </summary>
    [Theory]
    [InlineData(1.6f, false)]
    [InlineData(1.66f, true)]
    public void SheBeamsExactlyWhenTheArrowWillStrike(float scale, bool strikes)
    {
        using var session = Session.At("Level134");
        var player = new Player(session);
        player.Find("target").Scale = Vec.One * scale;
        player.Wait(0.3f);
        var girl = player.Find("girl").Get<Image>();
        Assert.Equal(strikes, girl.Sprite == Cast.Girl.Look(Mood.Happy, Pose.Point));
        player.Tap("bow");
        player.Wait(1.2f);
        Assert.Equal(strikes, LevelOutcome.Current.IsWon);
    }
}
