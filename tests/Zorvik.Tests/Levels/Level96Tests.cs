/*
 * Counts calves in Level96 after the cow meets a haystack, the bull, and the bull again.
 */
namespace Zorvik.Tests.Levels;

public class Level96Tests
{
    [Fact]
    public void OnlyTheFirstMeetingWithAnotherCowBringsCalves()
    {
        using var session = Session.At("Level96");
        var player = new Player(session);
        var (cow, bull, haystack) = (player.Find("cow"), player.Find("bull"), player.Find("haystack"));
        // Without a collider the haystack could not touch her, and finding no calf would prove
        // nothing.
        haystack.Add(new Collider());
        haystack.Position = cow.Position;
        player.Wait(2);
        Assert.Empty(player.All("calf"));

        player.Drag(bull, to: cow);
        player.Wait(2);
        player.Tap("calf");
        // 900 takes the bull away, and the cow's own X brings it back to her.
        foreach (var x in new[] { 900, cow.X })
        {
            bull.X = x;
            player.Wait(2);
        }
        Assert.Equal(3, player.All("calf").Length);
    }
}
