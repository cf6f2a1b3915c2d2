/*
 * Lets the wolf of level 467 run and checks its direction twice: towards the nearest sheep, then
 * towards the one that was farthest, once that has been put closer. Ordered picks the two sheep,
 * and AssertMakesFor measures a tenth of a second of movement.
 */
using Zorvik.Levels;

namespace Zorvik.Tests.Levels;

/// <summary>A chaser that goes after the nearest, tried on level 467's wolf and sheep.</summary>
public class ChasingTests
{
    [Fact]
    public void TheWolfMakesForTheNearestSheepAndForANearerOneOnceItIsBroughtCloser()
    {
        using var session = Session.At("Level467");
        var player = new Player(session);
        var level = Scenes.Canvas.All<Level467>().Single();
        var wolf = level.wolf.Node;
        player.WaitUntil(() => level.Enabled, 5, "the wolf to wake");
        var (near, far) = Ordered();

        AssertMakesFor(near);
        // Halfway to the nearest sheep: with that one 200 away, this one is now about 100 away.
        far.WorldPosition = wolf.WorldPosition + (near.WorldPosition - wolf.WorldPosition) * 0.5f + (0, 1);
        AssertMakesFor(far);

        (Node, Node) Ordered()
        {
            var byDistance = level.sheeps.OrderBy(sheep => (sheep.WorldPosition - wolf.WorldPosition).Length).ToArray();
            return (byDistance[0], byDistance[^1]);
        }

        void AssertMakesFor(Node sheep)
        {
            var from = wolf.WorldPosition;
            player.Wait(0.1f);
            var (went, towards) = (wolf.WorldPosition - from, sheep.WorldPosition - from);
            Assert.True(went.Length > 0, "the wolf stood still");
            // The cross product is near 0 when both directions lie on one line, but also when they
            // are opposite, so the dot product below must be positive.
            Assert.Equal(0, went.X * towards.Y - went.Y * towards.X, 0.5f);
            Assert.True(went.X * towards.X + went.Y * towards.Y > 0, "the wolf went the other way");
        }
    }
}
