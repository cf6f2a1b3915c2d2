/*
 * Lets the spit hit the sheep, moves the sheep away and back onto it for a second hit, and counts
 * success marks and passes.
 */
namespace Zorvik.Tests.Levels;

public class Level415Tests
{
    /// <summary>The script doesn't ask whether the sheep is already white; the shell passes the level once.</summary>
    [Fact]
    public void SpitThatMeetsTheSheepTwiceStillPassesTheLevelOnce()
    {
        using var session = Session.At("Level415");
        var player = new Player(session);
        var level = Scenes.Root.Tree().Select(node => node.TryGet<global::Zorvik.Levels.Level415>())
            .First(script => script is not null)!;
        var sheep = player.Find("sheep");
        sheep.Position = (120, sheep.Y);
        player.Tap("llama");
        player.WaitUntil(() => level.isDone, 2);

        var spit = player.Find("spit");
        sheep.Position = (-400, sheep.Y);
        // The pause with the sheep away ends the first contact, so its return is a new one.
        player.Wait(0.1f);
        sheep.Position = spit.Position;
        // Collected frame by frame, since a mark may vanish before the end; the set counts a mark
        // seen in many frames once.
        var ticks = new HashSet<Node>();
        for (var frames = 0; frames < 360; frames++)
        {
            player.Wait(GameClock.Step);
            ticks.UnionWith(Scenes.Root.Tree().Where(node => node.Name == Effects.SuccessName));
        }

        Assert.Equal((2, 1), (ticks.Count, session.Passes));
    }
}
