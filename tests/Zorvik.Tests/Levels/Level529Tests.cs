/*
 * Plays the level by dragging sweets to the witch and checks the level script's own `_cnt` after
 * each stage, so a refused sweet shows as an unchanged count.
 */
namespace Zorvik.Tests.Levels;

public class Level529Tests
{
    /// <summary>A sweet brought while she chews is neither eaten nor counted, and the fifth one swallowed fells her.</summary>
    [Fact]
    public void ASweetBroughtWhileSheChewsStaysOutAndTheFifthSwallowedFellsHer()
    {
        using var session = Session.At("Level529");
        var player = new Player(session);
        var level = Scenes.Root.Tree().Select(node => node.TryGet<global::Zorvik.Levels.Level529>()).First(script => script is not null)!;
        var sweets = player.All("sweet");

        player.Drag(sweets[0], to: "witch");
        // No wait comes before this drag, so it lands while she still chews the first.
        player.Drag(sweets[1], to: "witch");
        player.Wait(1.5f);
        Assert.True(sweets[1].Active);
        Assert.Equal(1, level._cnt);

        // Starts with the refused sweet; the wait lets her finish before the next.
        foreach (var sweet in sweets.Skip(1))
        {
            player.Drag(sweet, to: "witch");
            player.Wait(1.5f);
        }
        // One plus three swallowed makes four, still no win.
        Assert.Equal((4, 0), (level._cnt, session.Passes));

        player.Drag("lollipop", to: "witch");
        player.WaitUntil(() => session.Passes > 0, 6);
        Assert.Equal((5, 0), (level._cnt, session.Failures));
    }
}
