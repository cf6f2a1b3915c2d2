namespace Zorvik.Tests.Levels;

public class Level418Tests
{
    /// <summary>
    /// A knight swiped out of its lane and knocked over goes back to its first lane, and from there a swipe takes it
    /// to the lane next to that one: the lane it is seen in is the lane it is judged by.
    /// </summary>
    [Fact]
    public void AfterARestartAKnightIsJudgedByTheLaneItIsSeenIn()
    {
        using var session = Session.At("Level418");
        var player = new Player(session);
        var level = Scenes.Root.Tree().Select(node => node.TryGet<global::Zorvik.Levels.Level418>())
            .First(script => script is not null)!;
        var lanes = level.verticalPositions.Select(lane => lane.WorldPosition.Y).ToArray();
        var paper = player.Find("blue paper 1");

        player.DragBy(paper, (0, 110));
        Assert.Equal((3, lanes[3]), (level.currentPositions[1], paper.WorldPosition.Y));
        player.WaitUntil(() => session.Failures == 1, 10);
        Assert.Equal((2, lanes[2]), (level.currentPositions[1], paper.WorldPosition.Y));

        player.DragBy(paper, (0, -110));
        Assert.Equal((1, lanes[1]), (level.currentPositions[1], paper.WorldPosition.Y));
    }
}
